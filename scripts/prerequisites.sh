# Sourced by run.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The fonts, and what the window and Skia load from the system.
GAME_PACKAGES=(fonts-comfortaa fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri)
TEST_PACKAGES=(xvfb xauth openbox xdotool python3 x11-utils)

# global.json takes the .NET 10 SDK of the 4xx band, at any patch. Fails, saying so, without one.
require_sdk() {
  dotnet --version >/dev/null 2>&1 && return 0
  echo "This needs the .NET 10 SDK of the 4xx band (global.json), for instance from dotnet-install.sh --channel 10.0.4xx" >&2
  return 1
}

# Installs those of the Debian packages that are missing. Fails if it cannot.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
