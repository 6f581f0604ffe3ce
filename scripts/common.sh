# Shared by ./play, ./playtest and ./test. Sourced from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
repository=$(dirname "$(dirname "$(realpath "${BASH_SOURCE[0]}")")")

FONT_PACKAGES=(libfontconfig1 fonts-inter fonts-noto-cjk fonts-noto-color-emoji)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
# The native build is linked by the system's C toolchain.
NATIVE_BUILD_PACKAGES=(gcc libc6-dev binutils)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth)
VIRTUAL_DISPLAY=(xvfb-run --auto-servernum --server-args="-screen 0 1280x1080x24")

# Installs those of the named Debian packages that are missing. Does nothing on other systems.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed missing=() sudo=()
    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null | grep '^installed ')
    read -r -a missing <<<"$(printf '%s\n' "$@" | grep -vxF -f <(cut -d ' ' -f 2 <<<"$installed" | cut -d : -f 1) | tr '\n' ' ')"
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Compiles a project ahead of time into artifacts/publish/NAME/release, so that it starts quickly: the game and the
# bare window to native code, the playtest tool for the JIT. The tool hosts the game in its own process, but starts the
# game and the bare window themselves from its own folder, so they are put there as they ship. A project whose inputs
# are the same as at its last build is not built again.
publish() {
    local project name folder inputs started
    project=$(realpath "$1")
    name=$(basename "$project")
    folder="$repository/artifacts/publish/$name/release"
    inputs=$(fingerprint "$project")
    if [ -x "$folder/$name" ] && [ "$(cat "$folder/.inputs" 2>/dev/null)" = "$inputs" ]; then
        copy_programs_into "$project"
        return 0
    fi

    need_packages "${NATIVE_BUILD_PACKAGES[@]}"
    started=$SECONDS
    if [ -x "$folder/$name" ]; then
        say "Building $name, as its sources have changed."
    else
        say "Building $name for the first time. $(first_build_note "$project")"
    fi
    rm -f "$folder/.inputs"
    show_progress "$name" dotnet publish "$project" --configuration Release --verbosity minimal -nologo
    echo "$inputs" >"$folder/.inputs"
    say "Built $name in $(minutes $((SECONDS - started)))."
    copy_programs_into "$project"
}

# The playtest tool's folder holds the game and the bare window as they ship.
copy_programs_into() {
    [ "$(basename "$1")" = Kestrune.Playtest ] || return 0
    local program name folder="$repository/artifacts/publish/Kestrune.Playtest/release"
    for program in src/Kestrune.Desktop tools/Kestrune.BareWindow; do
        publish "$repository/$program"
        name=$(basename "$program")
        [ "$folder/$name" -nt "$repository/artifacts/publish/$name/release/$name" ] ||
            cp "$repository/artifacts/publish/$name/release/$name" "$folder/"
    done
}

first_build_note() {
    case $(basename "$1") in
    Kestrune.Desktop) echo "It compiles the game to native code, which takes 2 to 5 minutes." ;;
    Kestrune.Playtest) echo "It takes about a minute." ;;
    esac
}

# The files beside the projects that can change what a build makes.
BUILD_FILES=(Directory.Build.props Directory.Build.targets Directory.Packages.props Kestrune.slnx .editorconfig global.json
    nuget.config NuGet.Config scripts/common.sh)

# What a build reads: the project's folder and those of the projects that it refers to, the solution's build files,
# these scripts, and which SDK builds it. Each file counts by its name and contents.
fingerprint() {
    local dotnet
    dotnet=$(realpath "$(command -v dotnet)")
    {
        uname -m
        echo "$dotnet"
        ls "$(dirname "$dotnet")/sdk" 2>/dev/null
        cd "$repository"
        find $(project_folders "$1" | sort -u) $(ls -d "${BUILD_FILES[@]}" 2>/dev/null) -type f -print0 |
            sort -z | xargs -0 sha1sum
    } | sha1sum | cut -d ' ' -f 1
}

# The project's folder and, one after another, those of the projects that it refers to, relative to the repository.
project_folders() {
    local folder reference
    folder=$(realpath --relative-to="$repository" "$1")
    echo "$folder"
    for reference in $(grep -o '<ProjectReference Include="[^"]*"' "$1"/*.csproj | cut -d '"' -f 2); do
        project_folders "$(dirname "$(realpath "$1/$reference")")"
    done
}

# Runs a build in the background, shows what it has done as it goes, and says at least every 20 s that it still runs.
show_progress() {
    local name=$1 log pid started=$SECONDS said=$SECONDS status=0 shown=0 seen phase="building"
    shift
    log=$(mktemp)
    "$@" >"$log" 2>&1 &
    pid=$!
    trap "kill $pid 2>/dev/null; rm -f '$log'" EXIT
    while kill -0 "$pid" 2>/dev/null; do
        sleep 1
        seen=$(show_lines_after "$shown" "$log")
        [ "$seen" = "$shown" ] || said=$SECONDS
        shown=$seen
        if [ "$phase" = building ] && grep -q "^ *$name -> .*\.dll$" "$log"; then
            phase="compiling $name ahead of time"
            say "  $phase, the longest part"
            said=$SECONDS
        fi
        if [ $((SECONDS - said)) -ge 20 ]; then
            say "  still $phase: $(minutes $((SECONDS - started))) so far"
            said=$SECONDS
        fi
    done
    wait "$pid" || status=$?
    trap - EXIT
    show_lines_after "$shown" "$log" >/dev/null
    rm -f "$log"
    [ "$status" = 0 ] || say "Building $name failed."
    return "$status"
}

# Shows the build's lines after the first N, shortened, and gives how many it has shown.
show_lines_after() {
    local count
    count=$(wc -l <"$2")
    tail -n "+$(($1 + 1))" "$2" | head -n "$(($count - $1))" |
        sed -E -e '/Determining projects to restore|are up-to-date for restore|Generating native code/d' \
            -e 's# -> .*# built#' -e 's# \[[^]]*\.csproj\]$##' -e 's#^ *#  #' >&2
    echo "$count"
}

minutes() {
    printf '%d:%02d' $(($1 / 60)) $(($1 % 60))
}

say() {
    echo "$*" >&2
}

has_display() {
    [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}" ]
}
