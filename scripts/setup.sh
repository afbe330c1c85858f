# shellcheck shell=bash
# Shared by run.sh, editor.sh and test.sh: system packages and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)
virtual_display_packages=(xvfb xauth)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 2; }

# Installs those of the given Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || {
      echo "These system packages are missing: ${missing[*]}. Install them as root (apt-get install ${missing[*]})," \
        "then run this again." >&2
      exit 2
    }
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  apt_get update
  apt_get install -y --no-install-recommends "${missing[@]}"
}

# apt-get as root, quietly. While another program holds the package manager, as a fresh machine's automatic updates do
# for a while after it starts, it says so and tries again for up to five minutes. Its own wait for a lock covers only
# some of the locks that an update and an install take. Its messages are kept in English, in which they are recognised.
apt_get() {
  local errors waited=0
  until errors=$("${as_root[@]}" env LC_ALL=C DEBIAN_FRONTEND=noninteractive apt-get -qq "$@" 2>&1 >&2); do
    if [[ $errors != *"Could not get lock"* ]] || [ $waited -ge 300 ]; then
      echo "$errors" >&2
      return 1
    fi
    [ $waited -gt 0 ] || echo "Another program is using the package manager; waiting for it, for up to 5 minutes." >&2
    sleep 2
    waited=$((waited + 2))
  done
  [ -z "$errors" ] || echo "$errors" >&2
}

# Whether the words ask for help, which is printed without setting anything up.
asks_for_help() {
  local word
  for word in "$@"; do
    case "$word" in -h | --help | -\?) return 0 ;; esac
  done
  return 1
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
