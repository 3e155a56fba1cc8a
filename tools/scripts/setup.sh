# shellcheck shell=bash
# What play.sh and test.sh need of the machine. Both source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(
    libgl1 libgl1-mesa-dri libglx-mesa0
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1
    libfontconfig1
)
TEST_PACKAGES=(xvfb xauth xdotool openbox x11-utils openssl protobuf-compiler zenity)
# What wine-play.sh needs besides: Wine, and tools to look at the display, read its words and check the builds' files.
WINE_PACKAGES=(wine wine64 x11-apps netpbm tesseract-ocr tesseract-ocr-eng libxml2-utils binutils)
CHINESE_FONT=fonts-noto-cjk

require_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
        echo "Vellmora is built with the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
}

has_chinese_font() {
    [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ]
}

wants_chinese() {
    [[ ${VELLMORA_LANGUAGE:-${LC_ALL:-${LC_MESSAGES:-${LANG:-}}}} =~ ^(zh|Chinese) ]]
}

is_installed() {
    dpkg-query --show --showformat '${db:Status-Status}\n' "$1" 2>/dev/null | grep -qx installed
}

as_root() {
    if [ "$(id -u)" -eq 0 ]; then
        "$@"
    elif [ -t 0 ]; then
        sudo "$@"
    else
        sudo --non-interactive "$@"
    fi
}

# How long apt_get waits for another program to let go of the package manager.
PACKAGE_LOCK_WAIT=${PACKAGE_LOCK_WAIT:-1800}

# Runs apt-get, and waits while another program holds the package manager's lock, as the system's own updates do for
# minutes after a new machine first starts. What apt-get printed is shown on standard error.
apt_get() {
    local output status waited=0
    while :; do
        status=0
        output=$(as_root env DEBIAN_FRONTEND=noninteractive apt-get "$@" 2>&1) || status=$?
        if [ "$status" -eq 0 ] || [ "$waited" -ge "$PACKAGE_LOCK_WAIT" ] ||
            ! grep -qE 'Could not get lock|Unable to acquire the dpkg frontend lock|Unable to lock' <<<"$output"; then
            break
        fi
        if [ "$waited" -eq 0 ]; then
            echo "Another program is using the package manager, as the system's own updates do for a while after" \
                "a machine first starts. Waiting for it to finish, for $((PACKAGE_LOCK_WAIT / 60)) minutes at most." >&2
        fi
        sleep 5
        waited=$((waited + 5))
    done
    [ "$waited" -eq 0 ] || [ "$status" -ne 0 ] || echo "The package manager is free again." >&2
    [ -z "$output" ] || echo "$output" >&2
    return "$status"
}

# Installs those of the given Debian packages that are missing. Other systems are left to their own package managers.
install_missing() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    apt_get update -qq || true
    if ! apt_get install -qq -y --no-install-recommends "${missing[@]}"; then
        echo "Some packages are missing. Install them with:" >&2
        echo "    sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

# Runs a command and shows what it printed only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
