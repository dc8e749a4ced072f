# A new player plays the first battle in the real window with real mouse clicks: the opening's Next and tap, the tap
# lesson, the skill lesson the moment it opens, Skip once it comes, and Home on the win; the save then holds the lesson's pay.
source "$(dirname "$0")/screen.bash"

# Canvas pixels of what is clicked, from the drive scripts' tree of the same screens.
next=(890 1713)
skill=(63 1861)
skip=(971 230)
home=(540 1455)

# Off its targets a click is a tap on the field, which only shoots.
play_on() {
    click "${next[@]}"
    click "${skill[@]}"
    click "${skip[@]}"
}
go_home() { click "${home[@]}"; }

start_screen
ALSOFT_DRIVERS=null start_game
# The win writes the lesson's mark to the settings, and the home screen the player's language.
repeat_until "The first battle was not won by clicking." "has_pref ReadyTutorial" play_on
repeat_until "Home on the win did not lead home." "has_pref curLanguage" go_home
close_game
said=$(printf 'show results/progress\nexpect gems 150\nexpect hero 1, lesson 1\n' | "$root/dev" drive - --data "$scratch/save" 2>&1) ||
    fail "The save after the first battle is not as it should be: $said"
