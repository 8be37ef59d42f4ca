# Shared by ./run, ./test and ./playtest: installs the system packages that they lack, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names. Text, in Latin, Cyrillic, Thai and Chinese letters:
text_packages=(libfontconfig1 fonts-noto-core fonts-wqy-microhei)
# The window, its graphics and its sound:
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libgl1 libgl1-mesa-dri libpulse0 libasound2)
# A display of the tests' own, and a hand to click in it:
test_packages=(xvfb xdotool)

# Installs those of the named packages that are missing. Where it may not, it says how to and fails.
need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    # Windows and macOS bring their own fonts and graphics.
    if [[ $OSTYPE == linux* ]]; then
      echo "This is not Debian. If anything is missing, install your system's equivalents of: $*" >&2
    fi
    return 0
  fi

  local present package missing=()
  # Later releases have renamed some libraries, with the ending t64.
  present=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' | sed -n 's/t64$//; s/^installed //p')
  for package in "$@"; do
    grep -qxF "$package" <<<"$present" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  # Sudo may ask for a password only if someone is there to type it.
  local as_root=(env)
  if ((EUID != 0)); then
    if [[ -t 0 ]]; then as_root=(sudo); else as_root=(sudo -n); fi
  fi

  echo "Installing ${missing[*]}" >&2
  if command -v "${as_root[0]}" >/dev/null && "${as_root[@]}" bash -c 'export DEBIAN_FRONTEND=noninteractive
      apt-get update -qq; apt-get install -qq -y --no-install-recommends "$@" >/dev/null' apt "${missing[@]}"; then
    return 0
  fi

  echo "They could not be installed. As root, run: apt-get update && apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project, in silence unless that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    return 1
  fi

  local log
  log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$log" >&2; return 1; }
}
