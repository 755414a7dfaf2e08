# Shared by run.sh and test.sh: finds what the system lacks and installs it.

missing=()

need_command() { command -v "$1" >/dev/null || missing+=("$2"); }

need_library() {
  local known
  known=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)
  [[ $known == *"$1"* ]] || missing+=("$2")
}

need_file() { [ -n "$(find "$1" -name "$2" -print -quit 2>/dev/null)" ] || missing+=("$3"); }

need_game_packages() {
  [ "$(uname)" = Linux ] || return 0
  need_library libGL.so.1 libgl1
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_file /usr/lib '*_dri.so' libgl1-mesa-dri
  [ -n "${TAPWARD_FONT:-}" ] || need_file /usr/share/fonts 'NanumSquareRoundB.ttf' fonts-nanum
}

need_test_packages() {
  [ "$(uname)" = Linux ] || return 0
  need_command Xvfb xvfb
  need_command xdotool xdotool
}

# A failed install is not the end: the player may have the same things under other names.
install_missing() {
  if ! command -v dotnet >/dev/null; then
    echo "Tapward needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
    exit 1
  fi
  [ ${#missing[@]} -gt 0 ] || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if [ "$(id -u)" != 0 ]; then
    if [ -t 0 ]; then apt=(sudo "${apt[@]}"); else apt=(sudo -n "${apt[@]}"); fi
  fi
  if command -v apt-get >/dev/null && command -v "${apt[0]}" >/dev/null; then
    echo "Installing ${missing[*]}"
    "${apt[@]}" update || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Could not install what is missing. On Debian, run as root: apt-get install ${missing[*]}" >&2
}

export DOTNET_NOLOGO=1
