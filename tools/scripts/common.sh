# Shared by ./play, ./test and ./dev.
set -euo pipefail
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

# Builds a project unless nothing has changed since the last time, and prints the path of its program.
built() {
    local project=$1 name stamp
    name=$(basename "$project" .csproj)
    stamp=$root/artifacts/$name.stamp
    if [ ! -f "$stamp" ] || [ ! -d "$root/assets/built" ] ||
        [ -n "$(find "$root"/{src,tools,assets,*.props} -path "$root/assets/built" -prune -o -newer "$stamp" -print -quit)" ]; then
        mkdir -p "$root/artifacts/" "$root/assets/built" && touch "$stamp.$$"
        local said
        said=$(dotnet build "$root/$project" -v quiet </dev/null 2>&1) || { sort -u <<<"$said" >&2; return 1; }
        mv "$stamp.$$" "$stamp"
    fi
    ls -t "$root/artifacts/bin/$name"/debug*/"$name.dll" | head -n 1
}
