#!/usr/bin/env bash
# Builds everything and runs every test project, side by side. Those that open a window get a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/prepare.sh

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}"
build Tagrun.slnx

logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

declare -A running
for project in tests/*/*.Tests.csproj; do
  name=$(basename "$project" .csproj)
  dotnet "artifacts/bin/$name/release/$name.dll" -noLogo -noColor >"$logs/$name.log" 2>&1 &
  running[$name]=$!
done

status=0
for name in "${!running[@]}"; do
  if wait "${running[$name]}"; then
    grep 'Total:' "$logs/$name.log"
  else
    status=1
    cat "$logs/$name.log"
  fi
done

sed -nE 's/.*Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+).*/\1 \2 \3/p' "$logs"/*.log |
  awk '{ passed += $1 - $3; failed += $2 + $3 } END { printf "%d passed, %d failed\n", passed, failed }'
exit $status
