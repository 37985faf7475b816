# Sourced by the commands at the top of the repository. Call `install_packages play` or `install_packages test`.

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null; }
has_program() { command -v "$1" >/dev/null; }
has_font() { has_program fc-list && [ -n "$(fc-list "$1")" ]; }

# Prints the Debian names of what is lacking. It looks for the files themselves, so it is right on any Linux.
missing_packages() {
  has_library libGL.so.1 || echo libgl1
  has_library libX11.so.6 || echo libx11-6
  has_library libXext.so.6 || echo libxext6
  has_library libXcursor.so.1 || echo libxcursor1
  has_library libXfixes.so.3 || echo libxfixes3
  has_library libXi.so.6 || echo libxi6
  has_library libXrandr.so.2 || echo libxrandr2
  has_library libXss.so.1 || echo libxss1
  has_program fc-list || echo fontconfig
  has_font "Noto Serif" || echo fonts-noto-core
  has_font "Noto Serif CJK SC" || echo fonts-noto-cjk
  if [ "$1" = test ]; then
    has_program Xvfb || echo xvfb
    has_program xdotool || echo xdotool
    has_program zip || echo zip
    has_program unzip || echo unzip
  fi
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

# A package that can't be had stops nothing here: the game runs without some of them, and says so if it can't.
install_packages() {
  if ! has_program dotnet; then
    echo "Ravelmoor needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  local missing
  missing=$(missing_packages "$1" | xargs)
  [ -n "$missing" ] || return 0

  if has_program apt-get; then
    echo "Installing system packages: $missing" >&2
    as_root apt-get update -qq >&2 || true
    # shellcheck disable=SC2086
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends $missing >&2 && return 0
  fi
  echo "Please install these system packages (named here as on Debian): $missing" >&2
}
