# Shared by ./play, ./test and ./dev: checks for the SDK and installs the system packages that are missing.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(fontconfig fonts-noto-cjk libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
test_packages=(xvfb xauth xdotool)

command -v dotnet >/dev/null || { echo "Torvanel needs the .NET 10 SDK: https://dot.net/download" >&2; exit 1; }

# Elsewhere than on Debian and its relatives, the packages are left to the user.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# build PROJECT_FOLDER CONFIGURATION: quiet unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c "$2" -v:q -nodeReuse:false -p:RunAnalyzers=false 2>&1) || { echo "$output" >&2; exit 1; }
}
