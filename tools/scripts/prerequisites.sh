# Sourced by ./run and ./test: finds out which system packages are missing and installs them, or names them.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1)
VIRTUAL_SCREEN_PACKAGES=(xvfb)
if [ -z "$(fc-list :lang=zh-cn 2>/dev/null)" ]; then
    WINDOW_PACKAGES+=(fontconfig fonts-noto-cjk)
fi

fail() {
    echo "$1" >&2
    exit 1
}

# Other systems than Debian and its relatives are left alone: the game itself says what it misses.
require_packages() {
    command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
    command -v dpkg-query >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ "$(dpkg-query -W -f='${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local advice="Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}"
    if [ "$(id -u)" != 0 ]; then
        sudo -n true 2>/dev/null || fail "$advice"
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "$advice"
}

# Builds a project or the solution in Release, and speaks only when that fails.
build() {
    local output
    output=$(dotnet build "$1" -c Release -v q 2>&1) || fail "$(awk '!seen[$0]++' <<<"$output")"
}
