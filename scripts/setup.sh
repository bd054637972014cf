# shellcheck shell=bash
# Sourced by ./play, ./test and ./lab: moves to the repository and gives them `require`.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]+\.' >/dev/null; then
  echo "Quimbly Clinic needs the .NET SDK, version 10 or later." >&2
  exit 1
fi

FONT_PACKAGES=(fonts-quicksand)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri)
SOUND_PACKAGES=(libpulse0 libasound2)
# Debian 13 added a suffix to the names of many libraries, this one among them.
if dpkg-query -W libssl3t64 &>/dev/null; then SOUND_PACKAGES[1]+=t64; fi

# Whether PACKAGE or PACKAGE:COMMAND is there. A command counts wherever it came from.
is_present() {
  if [[ $1 == *:* ]]; then
    command -v "${1#*:}" >/dev/null
  else
    [[ $(dpkg-query -W -f '${Status}' "$1" 2>/dev/null) == *"ok installed"* ]]
  fi
}

# Installs the Debian packages that are missing. Fails, naming them, where it may not or cannot.
require() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do is_present "$package" || missing+=("${package%:*}"); done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project or the solution in Release, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}
