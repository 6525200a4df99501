# Sourced by play.sh and test.sh: sees to it that the system has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# What a window with OpenGL takes on Linux, each as "file:Debian package".
window_needs=(
  libGL.so.1:libgl1 libX11.so.6:libx11-6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6
  libXinerama.so.1:libxinerama1 libXrandr.so.2:libxrandr2
)

has() {
  case $1 in
    /*) [ -e "$1" ] ;;
    *.so.*) PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

require_dotnet() {
  if ! has dotnet || ! dotnet --list-sdks | grep -E '^[1-9][0-9]\.' >/dev/null; then
    echo "Please install the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# What playing the Windows build under Wine takes; Debian's wine runs 64-bit programs with the second.
wine_needs=(wine:wine /usr/lib/wine/wine64:wine64)

# Takes "program, library or path:Debian package" pairs. Installs what is missing where there is apt, and names it elsewhere.
require_on_linux() {
  [ "$(uname)" = Linux ] || return 0

  local need files=() packages=() sudo=()
  for need in "$@"; do
    has "${need%%:*}" || { files+=("${need%%:*}"); packages+=("${need#*:}"); }
  done
  [ ${#packages[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || sudo=(sudo)
  if has apt-get; then
    echo "Installing ${packages[*]}"
    # One unreachable source fails the update, though the others may have all that is needed.
    "${sudo[@]}" apt-get update -qq || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${packages[@]}" && return
  fi

  echo "Please install what provides ${files[*]} (on Debian and Ubuntu: ${packages[*]})." >&2
  exit 1
}
