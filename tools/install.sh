# Sourced by ./play, ./test and ./dev: finds what is missing on this machine and installs it where it can.

PLAY_PACKAGES="libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 fonts-quicksand fonts-noto-core fonts-wqy-microhei
  espeak-ng pocketsphinx pocketsphinx-en-us"
TEST_PACKAGES="xvfb xauth xdotool"
WINE_PACKAGES="wine64 imagemagick"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

need_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "Prindle needs the .NET 10 SDK, with 'dotnet' on the PATH." >&2
    exit 1
  fi
}

# Installs the Debian packages named. Where that cannot be done, it says so and goes on.
need_packages() {
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not Debian, so nothing was installed. Prindle uses the equivalents of: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing ${missing[*]}"
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null; then
    echo "Could not install them; going on without. To do it yourself: sudo apt-get install ${missing[*]}" >&2
  fi
}

# Builds a program and compiles it ahead of time, which halves the wait for each new scene, and prints its folder.
# Where the compiler cannot be had, the plain build serves.
build_ready() {
  if dotnet publish "$1" -c Release -p:PublishReadyToRun=true >/dev/null 2>&1; then
    echo "artifacts/publish/$2/release"
  else
    build "$1"
    echo "artifacts/bin/$2/release"
  fi
}

# Builds in Release, and says nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$@" -c Release -v q -clp:NoSummary 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
}
