#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: see ./play.sh --help.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/prepare.sh

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}"
game=artifacts/bin/Tagrun.Desktop/release/Tagrun.Desktop.dll
if [ ! -f "$game" ] || [ -n "$(find src Directory.*.props -newer "$game" -type f -print -quit)" ]; then
  echo "Building the game; the first time takes about half a minute."
fi
build src/desktop
exec dotnet "$game" "$@"
