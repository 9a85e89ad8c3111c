# Shared by play, test and playtest: installs what a fresh Debian or Ubuntu machine lacks. Source it from the repository's root.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-lato fonts-wqy-microhei
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
display_packages=(xvfb xauth)

install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2 &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_dotnet() {
  has_sdk() { dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; }
  has_sdk || install_packages dotnet-sdk-10.0 || true
  has_sdk || { echo "Ferro Wind needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }
}

# The tests play under real cultures, and the runtime knows them from ICU. Its package is named after its version.
install_icu() {
  command -v dpkg-query >/dev/null || return 0
  dpkg-query -W -f='${db:Status-Status}\n' 'libicu[0-9]*' 2>/dev/null | grep -qx installed && return 0
  local package sudo=()
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  package=$(apt-cache search --names-only '^libicu[0-9]+$' | cut -d' ' -f1 | sort -V | tail -n 1)
  [[ -n $package ]] || { echo "The tests need ICU, and no package of it was found." >&2; exit 1; }
  install_packages "$package"
}

# Builds a project in Release, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

virtual_display=(xvfb-run -a -s '-screen 0 1280x1080x24')
