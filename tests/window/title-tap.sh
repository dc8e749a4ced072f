# A returning player's title says "Tap to play": real clicks on its picture, away from Start, lead home once it has loaded.
source "$(dirname "$0")/screen.bash"

away_from_start=(540 700)

printf 'save start\nuntil Splash/Start\n' | "$root/dev" drive - --data "$scratch/save" >/dev/null ||
    fail "The returning player's save could not be made."
start_screen
ALSOFT_DRIVERS=null start_game
tap_the_title() { click "${away_from_start[@]}"; }
# The home screen writes the player's language as it opens; before the title has loaded a click is not yet taken.
repeat_until "A click on the title away from Start did not lead home." "has_pref curLanguage" tap_the_title
close_game
