# Shared by ./play, ./playtest and ./test. Sourced from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

FONT_PACKAGES=(libfontconfig1 fonts-inter fonts-noto-cjk fonts-noto-color-emoji)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
# The native build is linked by the system's C toolchain.
NATIVE_BUILD_PACKAGES=(gcc libc6-dev binutils)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth)
VIRTUAL_DISPLAY=(xvfb-run --auto-servernum --server-args="-screen 0 1280x1080x24")

# Installs those of the named Debian packages that are missing. Does nothing on other systems.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() sudo=()
    for package in "$@"; do
        dpkg-query --show --showformat='${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null ||
            missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Compiles a project ahead of time into artifacts/publish/NAME/release, so that it starts quickly: the game and the
# bare window to native code, the playtest tool for the JIT. The tool hosts the game in its own process, but starts the
# game and the bare window themselves from its own folder, so they are put there as they ship.
publish() {
    need_packages "${NATIVE_BUILD_PACKAGES[@]}"
    dotnet publish "$1" --configuration Release --verbosity quiet >&2
    [ "$(basename "$(realpath "$1")")" = Kestrune.Playtest ] || return 0

    local root program folder
    root=$(dirname "$(dirname "$(realpath "${BASH_SOURCE[0]}")")")
    folder="$root/artifacts/publish/Kestrune.Playtest/release"
    for program in src/Kestrune.Desktop tools/Kestrune.BareWindow; do
        publish "$root/$program"
        cp "$root/artifacts/publish/$(basename "$program")/release/$(basename "$program")" "$folder/"
    done
}

has_display() {
    [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}" ]
}
