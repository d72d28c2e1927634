# Sourced by ./run, ./test and ./bench: moves to the repository and installs what is missing.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
    libluajit-5.1-2 lua-cjson
    libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    libpulse0
    libfontconfig1 fonts-dejavu-core fonts-wqy-microhei
)
TEST_PACKAGES=(xvfb xdotool openbox x11-apps xclip protobuf-compiler zip unzip iputils-ping)

install_packages() {
    local missing=() package sudo=
    if ! command -v dpkg-query >/dev/null; then
        echo "This is not a Debian system: see that the equivalents of these are installed: $*" >&2
        return
    fi
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || sudo=sudo
    echo "Installing ${missing[*]}"
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Leaves the two programs in out/, compiled ahead of time so that they start quickly.
publish() {
    local project
    for project in Player Packer; do
        dotnet publish "src/$project" -c Release -p:PublishReadyToRun=true -o out -v quiet
    done
}

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: install it and put 'dotnet' on the PATH." >&2
    exit 1
fi
