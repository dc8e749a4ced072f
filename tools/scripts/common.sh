# Shared by ./play, ./test and ./dev.
set -euo pipefail
# A command substitution stops at its first failure too, so that a failed build never runs the last one that worked.
shopt -s inherit_errexit
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libfontconfig1
    fontconfig fonts-lato fonts-noto-core fonts-noto-cjk)
dev_packages=("${play_packages[@]}" xvfb xauth xdotool)

# On Debian, installs those of the packages that are missing. On another Linux, names them once and goes on.
need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null; then
        [ -d "$root/artifacts" ] || echo "This needs your system's counterparts of: $*" >&2
        return 0
    fi

    local installed missing=() sudo=
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do grep -qx "installed $package" <<<"$installed" || missing+=("$package"); done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=sudo
    { $sudo apt-get update -qq && $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } \
        </dev/null >/dev/null || echo "They could not be installed; going on without them." >&2
}

# Whether anything that a build reads is newer than this stamp.
stale() {
    [ ! -f "$1" ] || [ ! -d "$root/assets/built" ] ||
        [ -n "$(find "$root"/{src,tools,assets,*.props} -path "$root/assets/built" -prune -o -newer "$1" -print -quit)" ]
}

# Runs a dotnet command that makes a program, with its complaints shown once each if it fails.
make_program() {
    local said
    said=$(dotnet "$@" -v quiet </dev/null 2>&1) || { sort -u <<<"$said" >&2; return 1; }
}

# Makes a program (the dotnet command's arguments follow the stamp) unless nothing has changed since its stamp, or
# always after --always. The
# commands started in one checkout take turns, or their bakeries would write the same files at once and leave a damaged
# seed database behind; the one that waited finds the build done. One whose program is built already does not wait for
# another's build to end. The dotnet command does not hold the lock, as its build server outlives it.
build_in_turn() {
    local stamp=$1 lock always=
    shift
    [ "$1" != --always ] || { always=yes && shift; }
    [ -n "$always" ] || stale "$stamp" || return 0
    mkdir -p "$root/artifacts/" "$root/assets/built"
    exec {lock}>"$root/artifacts/build.lock"
    flock "$lock"
    if [ -n "$always" ] || stale "$stamp"; then
        # Until it is done, whoever comes finds the program to be built and waits for it.
        rm -f "$stamp"
        touch "$stamp.$$"
        # Said outright: a caller that tests this function's status turns off the stop at a failure inside it.
        make_program "$@" {lock}>&- || { rm -f "$stamp.$$" && exec {lock}>&- && return 1; }
        mv "$stamp.$$" "$stamp"
    fi
    exec {lock}>&-
}

# Builds a project unless nothing has changed since the last time, and prints the path of its program.
built() {
    local project=$1 name
    name=$(basename "$project" .csproj)
    build_in_turn "$root/artifacts/$name.stamp" build "$root/$project"
    ls -t "$root/artifacts/bin/$name"/debug*/"$name.dll" | head -n 1
}

# As built, but compiled ahead of time, so that each screen opens at once the first time too. The shipped files are
# found in the checkout, so they are not copied. It builds in folders of its own: the ahead-of-time build is made for
# this system alone, and in the plain build's folders it would leave that build unable to find its native libraries.
published() {
    local project=$1 name stamp folder
    name=$(basename "$project" .csproj)
    stamp=$root/artifacts/$name.published.stamp folder=$root/artifacts/published/$name
    build_in_turn "$stamp" publish "$root/$project" -c Debug --no-self-contained -p:PublishReadyToRun=true \
        -p:ShipAssets=false -p:ArtifactsPivots=ahead-of-time -o "$folder"
    echo "$folder/$name.dll"
}

# The player's build as a player has it: compiled to a native program for this system, which needs no .NET runtime.
# The shipped files are found in the checkout. Prints the path of the program. Where the plain build is up to date, its
# assets are baked, and this build leaves them as they are, so that it can run beside the tests that read them.
native() {
    local project=$1 name stamp folder bake=true
    name=$(basename "$project" .csproj)
    stamp=$root/artifacts/$name.native.stamp folder=$root/artifacts/native/$name
    stale "$root/artifacts/Quintar.Workbench.stamp" || bake=false
    build_in_turn "$stamp" publish "$root/$project" -c Debug -p:PublishAot=true -p:ShipAssets=false \
        -p:ArtifactsPivots=native -p:BakeAssets=$bake -o "$folder"
    echo "$folder/$name"
}
