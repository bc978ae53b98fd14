#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: see ./play.sh --help.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/prepare.sh

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}"
build src/desktop
exec dotnet artifacts/bin/Tagrun.Desktop/release/Tagrun.Desktop.dll "$@"
