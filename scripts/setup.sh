# What ./play, ./test, ./serve and ./dev share: finding the SDK, installing system packages and building.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
PRECOMPILED=$ROOT/artifacts/precompiled
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the game draws, writes and sounds with, and for what the tests add to that: Wine runs the
# Windows build.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libegl1 libfontconfig1 fonts-noto-core fonts-noto-cjk
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libpulse0 libnotify-bin dbus-bin)
TEST_PACKAGES=(xvfb xauth xdotool xclip x11-apps imagemagick postgresql dbus dunst wine)

# Read by the C library as the game's process starts, before any code of the game can set it: two C heaps in place of
# one for each thread that draws; the software rasteriser's threads each kept a heap of their own, and the megabytes
# freed in each stayed there. (The runtime's write-xor-execute guard on compiled code stays on, though its two views of
# the same pages count twice in the resident memory: about 30 MB.)
use_game_environment() {
    export MALLOC_ARENA_MAX=2
}

need_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
        echo "Quillmere Aquarium needs the .NET 10 SDK. Install it, so that 'dotnet' is on the PATH, and try again." >&2
        exit 1
    fi
}

# On Debian and its kin, installs those of the given packages that are missing. Elsewhere it names what it cannot find.
need_packages() {
    if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
        name_missing "$@"
        return
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2; then
        echo "That did not work. Install them as root with: apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

name_missing() {
    [ "$(uname)" = Linux ] || return 0
    local package missing=()
    for package in "$@"; do
        case $package in
            libgl1) ldconfig -p | grep -q 'libGL\.so' ;;
            libegl1) ldconfig -p | grep -q 'libEGL\.so' ;;
            libfontconfig1) ldconfig -p | grep -q 'libfontconfig\.so' ;;
            fonts-noto-cjk) [ -n "$(fc-list :lang=ja)" ] ;;
            fonts-noto-core) [ -n "$(fc-list :lang=th)" ] ;;
            xvfb) command -v Xvfb ;;
            postgresql) command -v initdb ;;
            dbus) command -v dbus-daemon ;;
            imagemagick) command -v convert ;;
            xauth | xdotool | xclip | dunst | wine | wrk) command -v "$package" ;;
        esac >/dev/null 2>&1 || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] || echo "Please install what your system has for these Debian packages: ${missing[*]}" >&2
}

# Builds a project in Release, quietly unless it fails, and runs it with the remaining arguments.
build_and_run() {
    local project=$1 name log
    name=$(basename "$project")
    shift
    [ -d "$ROOT/artifacts/bin/$name" ] || echo "Building for the first time; this takes a minute." >&2
    log=$(dotnet build "$ROOT/$project" -c Release -v quiet -nodeReuse:false 2>&1) || { echo "$log" >&2; exit 1; }
    exec dotnet "$ROOT/artifacts/bin/$name/release/$name.dll" "$@"
}

# Builds a project to machine code in $PRECOMPILED, so that nothing stutters when it runs for the first time.
# Where that compiler is not to be had, the ordinary build will do. Nothing is built while no source has changed.
precompile() {
    local project=$1 folder log
    folder=$PRECOMPILED/$(basename "$project")
    if [ -e "$folder.built" ] && [ -z "$(cd "$ROOT" && find src tools tests content/Text Directory.* -newer "$folder.built" -print -quit)" ]; then
        return
    fi

    [ -d "$folder" ] || echo "Building for the first time; this takes a minute or two." >&2
    mkdir -p "$folder" && touch "$folder.building"
    local publish=(dotnet publish "$ROOT/$project" -c Release --use-current-runtime --no-self-contained -p:UsesCheckoutContent=true
        --artifacts-path "$PRECOMPILED/build" -o "$folder" -v quiet -nodeReuse:false)
    log=$("${publish[@]}" -p:PublishReadyToRun=true 2>&1) || log=$("${publish[@]}" 2>&1) || { echo "$log" >&2; exit 1; }
    mv "$folder.building" "$folder.built"
}
