# Shared by play.sh, playtest and test.sh, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing_packages=()

has_command() { command -v "$1" >/dev/null; }

has_library() { { ldconfig -p || /sbin/ldconfig -p; } 2>/dev/null | grep -F "$1" >/dev/null; }

has_chinese_font() { has_command fc-list && [ -n "$(fc-list :lang=zh-cn)" ]; }

# need PACKAGE CHECK...: notes the Debian package as missing unless the check succeeds.
need() {
    local package=$1
    shift
    "$@" || missing_packages+=("$package")
}

need_game_packages() {
    [ "$(uname)" = Linux ] || return 0
    need libgl1 has_library libGL.so.1
    need libx11-6 has_library libX11.so.6
    need libxext6 has_library libXext.so.6
    need libxcursor1 has_library libXcursor.so.1
    need libxi6 has_library libXi.so.6
    need libxfixes3 has_library libXfixes.so.3
    need libxrandr2 has_library libXrandr.so.2
    need fontconfig has_command fc-list
    need fonts-noto-cjk has_chinese_font
}

need_virtual_display_packages() {
    [ "$(uname)" = Linux ] || return 0
    need xvfb has_command xvfb-run
    need xauth has_command xauth
    if has_command dpkg; then
        need libgl1-mesa-dri has_debian_package libgl1-mesa-dri
    fi
}

has_debian_package() { dpkg -s "$1" >/dev/null 2>&1; }

install_missing_packages() {
    [ ${#missing_packages[@]} -gt 0 ] || return 0
    local as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    if ! has_command apt-get || ! has_command "${as_root[0]:-env}"; then
        echo "Please install these first (by their Debian names): ${missing_packages[*]}" >&2
        exit 1
    fi

    echo "Installing the system packages that Skyvantor needs: ${missing_packages[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing_packages[@]}" >&2
    missing_packages=()
}

# build [PROJECT [CONFIGURATION]]: silent unless it fails.
build() {
    if ! has_command dotnet; then
        echo "Please install the .NET 10 SDK first." >&2
        exit 1
    fi

    local output
    if ! output=$(dotnet build "$root/${1:-}" --configuration "${2:-Debug}" --verbosity quiet 2>&1); then
        echo "$output" | awk '!seen[$0]++' >&2
        exit 1
    fi
}

# built NAME [CONFIGURATION]: the path of a project's assembly.
built() { local configuration=${2:-Debug}; echo "$root/artifacts/bin/$1/${configuration,,}/$1.dll"; }

on_virtual_display() { xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24 -noreset" "$@"; }
