# Shared by ./run and ./test: installs what is missing, and builds.

# The fonts, OpenGL, and the X11 libraries that SDL loads.
play_packages=(fonts-lato fonts-noto-core fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
# The window's driver, and the reference that the order of mixed Arabic and Latin text is checked against.
test_packages=(xvfb xauth xdotool libfribidi-bin)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

apt_install() {
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing $*" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

need_packages() {
  if ! command -v apt-get >/dev/null; then
    if [ "$(uname)" = Linux ] && [ ! -d artifacts ]; then
      echo "If anything is amiss, install your system's versions of: $*" >&2
    fi
    return
  fi

  # One query for all, since this is on the way to every start of the game.
  local package installed missing=()
  installed=$(dpkg-query -W -f '<${Package}: ${db:Status-Status}>' "$@" 2>/dev/null) || true
  for package in "$@"; do
    [[ $installed == *"<$package: installed>"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] || apt_install "${missing[@]}" || echo "Going on without: ${missing[*]}" >&2
}

has_dotnet() { [[ $'\n'"$(dotnet --list-sdks 2>/dev/null)" =~ $'\n'[1-9][0-9]\. ]]; }

need_dotnet() {
  has_dotnet && return
  if command -v apt-get >/dev/null && apt_install dotnet-sdk-10.0 && has_dotnet; then
    return
  fi
  echo "Vaultplay needs the .NET 10 SDK. Install it from https://dot.net and try again." >&2
  exit 1
}

# Runs a dotnet command, which is quiet unless it fails, so that a command's own output can be piped.
quietly() {
  local output
  output=$("$@" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
