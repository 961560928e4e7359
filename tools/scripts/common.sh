# Shared by the launchers, which set $root before reading this.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fontconfig fonts-dosis fonts-noto-cjk)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
virtual_screen_packages=(xvfb xauth openbox xdotool wmctrl)

command -v dotnet >/dev/null || { echo "Tidewick needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# need PACKAGE...: on Debian and Ubuntu, installs those that are missing. Other systems are left to their owner.
need() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null ||
        { echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2; return 1; }
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c "$2" -v q 2>&1 </dev/null) || { echo "$output" >&2; return 1; }
}
