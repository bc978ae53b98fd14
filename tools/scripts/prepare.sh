# Shared by play.sh and test.sh: finds out what this machine lacks, and installs it where that is possible.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libxi6 libxcursor1 libxrandr2 libxinerama1)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

require_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' ||
    fail "Tagrun needs the .NET SDK 10 or later: https://dotnet.microsoft.com/download"
}

# Systems without Debian's package tools are left alone: a desktop there has these libraries already.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || fail "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}"
    as_root=(sudo -n)
  fi

  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# Quiet unless it fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$output"
}
