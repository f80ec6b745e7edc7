# Shared by play.sh, test.sh and dev.sh, which source this file.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The Debian packages that the game needs: to draw text in every script, and to open a window.
text_packages=(libfontconfig1 fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libgl1)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, but 'dotnet' is not on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. If that fails, it names them and returns 1.
# Other systems name their packages differently and are left alone.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  # One unreachable source fails the update, yet the others may well have what is wanted.
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

# build_and_run PROJECT_FOLDER ASSEMBLY [ARGUMENT...]
# Builds in Release, silently unless that fails, then becomes the program. The working folder stays the caller's,
# and signals reach the program itself.
build_and_run() {
  local project=$root/$1 assembly=$2 output
  shift 2
  [[ -d $project/bin/Release ]] || echo "Building for the first time; this takes a minute." >&2
  if ! output=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  exec dotnet "$project/bin/Release/net10.0/$assembly.dll" "$@"
}
