# Shared by ./play, ./test and .ci/run, which source it from the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

TEXT_PACKAGES=(libfontconfig1 fonts-inter fonts-noto-core fonts-noto-cjk)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libgl1 libgl1-mesa-dri)

if ! command -v dotnet >/dev/null; then
    echo "Quorvane needs the .NET 10 SDK, and dotnet is not on the PATH." >&2
    exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
install_missing() {
    command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query --show --showformat='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; going on without them." >&2
}

# Makes sure of each PROGRAM=PACKAGE that a script runs: installs the packages of missing programs where it can, then stops
# the script if any is still missing, naming it and its package.
need_programs() {
    local pair packages=() missing=0
    for pair in "$@"; do
        command -v "${pair%%=*}" >/dev/null || packages+=("${pair#*=}")
    done
    ((${#packages[@]})) || return 0

    install_missing "${packages[@]}"
    for pair in "$@"; do
        command -v "${pair%%=*}" >/dev/null && continue
        echo "$(basename "$0") needs ${pair%%=*}, which is not on the PATH. On Debian or Ubuntu: sudo apt-get install ${pair#*=}" >&2
        missing=1
    done
    ((missing == 0)) || exit 1
}
