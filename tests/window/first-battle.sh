# A new player plays the first battle in the real window with real mouse clicks: the opening's Next and tap, the tap
# lesson, the skill lesson the moment it opens, Skip once it comes, and Home on the win; the save then holds the lesson's pay.
source "$(dirname "$0")/screen.bash"

# Canvas pixels of what is clicked, from the drive scripts' tree of the same screens.
next=(890 1713)
skill=(63 1861)
skip=(971 230)
home=(540 1347)

start_screen
ALSOFT_DRIVERS=null start_game
end=$((SECONDS + 90))
# The win writes the lesson's mark to the settings. Off its targets a click is a tap on the field, which only shoots.
until has_pref ReadyTutorial; do
    [ $SECONDS -lt $end ] || fail "The first battle was not won by clicking."
    click "${next[@]}"
    click "${skill[@]}"
    click "${skip[@]}"
done
end=$((SECONDS + 20))
until has_pref curLanguage; do
    [ $SECONDS -lt $end ] || fail "Home on the win did not lead home."
    sleep 1
    click "${home[@]}"
done
sleep 1
close_game
said=$(printf 'show results/progress\nexpect gems 150\nexpect hero 1, lesson 1\n' | "$root/dev" drive - --data "$scratch/save" 2>&1) ||
    fail "The save after the first battle is not as it should be: $said"
