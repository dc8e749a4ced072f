# For the scripts beside this one: a virtual screen, a throw-away save, and the real game on them.
source "$(dirname "${BASH_SOURCE[0]}")/../../tools/scripts/common.sh"
scratch=$(mktemp -d)
# The player's build, as ./play runs it; ./test makes it beside the tests, and this waits until it is made.
player_build() { native src/desktop/WardenTowers.csproj; }
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
unset WAYLAND_DISPLAY

fail() {
    echo "$1" >&2
    cat "$scratch/save/log.txt" 2>/dev/null || true
    exit 1
}

# How long the game may take over anything that a test waits for. A loaded machine can be many times slower than a
# quiet one, and the wait ends as soon as the thing is seen, so a generous bound costs a passing run nothing.
patience=180

# Runs a command again and again until it succeeds, for at most the patience.
eventually() {
    local end=$((SECONDS + patience))
    until "$@"; do
        [ $SECONDS -lt $end ] || fail "Waited in vain for: $*"
        sleep 0.2
    done
}

# Does an act again and again, a second apart, until a condition holds, for at most the patience: a press that came
# before the game was ready for it is made again. repeat_until "what failed" CONDITION ACT, each a command in a word.
repeat_until() {
    local end=$((SECONDS + patience))
    until $2; do
        [ $SECONDS -lt $end ] || fail "$1"
        $3
        sleep 1
    done
}

# The window's own pixel of a canvas pixel: the canvas is fitted to the window and centred in it.
window_point() {
    local size
    size=$(xdotool getwindowgeometry --shell "$window" | awk -F= '/^WIDTH|^HEIGHT/ { printf "%s ", $2 }')
    awk -v w="${size% *}" -v h="${size#* }" -v cx="$1" -v cy="$2" 'BEGIN {
        s = w / 1080 < h / 1920 ? w / 1080 : h / 1920
        printf "%d %d\n", (w - 1080 * s) / 2 + cx * s, (h - 1920 * s) / 2 + cy * s }'
}

# Puts the pointer on a canvas pixel, as a hand does: the button stays as it is.
point_at() {
    # shellcheck disable=SC2046
    xdotool mousemove --window "$window" $(window_point "$1" "$2")
}

find_window() { window=$(xdotool search --name '^Warden Towers$'); }

# Whether the game has written a setting: the home screen writes the player's language, for one.
has_pref() { grep -qs "\"$1\"" "$scratch/save/prefs.json"; }

game_is_gone() { ! kill -0 $game_process 2>/dev/null; }

start_screen() {
    rm -f "$scratch/display"
    Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp -noreset "$@" 3>"$scratch/display" 2>/dev/null &
    eventually test -s "$scratch/display"
    export DISPLAY=":$(cat "$scratch/display")"
}

# Starts the game on the throw-away save: the one that the build made, or the program given.
start_game() {
    [ $# -gt 0 ] || set -- "$(player_build)"
    "$@" --data "$scratch/save" &
    game_process=$!
    eventually find_window
}

# Asks the game to close, as the window's close button does, and expects a clean end.
close_game() {
    kill -TERM $game_process
    eventually game_is_gone
    wait $game_process || fail "The game did not close cleanly."
    ! grep -qs ' error: ' "$scratch/save/log.txt" || fail "The game logged a fault."
}

# A click of the left button on a canvas pixel.
click() {
    point_at "$1" "$2"
    xdotool click 1
    sleep 0.25
}
