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
    apt_get update -qq || true
    # Not -qq, which would keep back why a package cannot be installed.
    apt_get install -q -y --no-install-recommends "${packages[@]}" && return
  fi

  echo "Please install what provides ${files[*]} (on Debian and Ubuntu: ${packages[*]})." >&2
  exit 1
}

# Runs apt-get as root. While another program, such as the automatic updates, holds one of the package manager's locks,
# it waits for that program, trying again for up to ten minutes, since apt-get itself gives up at once.
apt_get() {
  local deadline=$((SECONDS + 600)) errors status waiting=
  while true; do
    # What apt-get writes on its standard error is both shown and read.
    errors=$("${sudo[@]}" env LC_ALL=C DEBIAN_FRONTEND=noninteractive apt-get "$@" 2>&1 >&3) && status=0 || status=$?
    if [ $status = 0 ] || [[ $errors != *"Could not get lock"* ]] || [ $SECONDS -ge $deadline ]; then
      [ -z "$errors" ] || echo "$errors" >&2
      return $status
    fi
    if [ -z "$waiting" ]; then
      waiting=yes
      echo "Waiting up to ten minutes for the package manager: $(grep -m 1 'Could not get lock' <<<"$errors" | sed 's/^E: //')"
    fi
    sleep 2
  done
} 3>&1
