# The real window opens with no sound device and can be resized; without a display or OpenGL, or on a save in use, the game says so.
source "$(dirname "$0")/screen.bash"
game=$(player_build)

refused() {
    local words=$1 said
    shift
    ! said=$(timeout -s KILL $patience "$@" 2>&1) && [[ $said == *"$words"* ]] && [ "$(wc -l <<<"$said")" = 1 ] || fail "Expected one line with \"$words\", got: $said"
}

refused "needs a display" env -u DISPLAY "$game" --data "$scratch/save"
start_screen -extension GLX
refused "OpenGL" "$game" --data "$scratch/save"
start_screen
ALSOFT_DRIVERS=none start_game
refused "Another copy" "$game" --data "$scratch/save"
xdotool windowsize --sync "$window" 1100 600
# The game shows nothing of its size outside, so it is given some frames at the new one before it is closed.
sleep 2
close_game
