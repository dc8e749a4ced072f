# On a disk that refuses the settings, which the game saves every second, the player is told once: a real click closes
# the alert, and the title then takes a real click to the home screen.
source "$(dirname "$0")/screen.bash"

# Canvas pixels, from the drive scripts' tree of the same screens.
close=(540 1060)
start=(540 1530)

told_times() { grep -cs 'prefs.json could not be saved' "$scratch/save/log.txt"; }

printf 'save middle\n' | "$root/dev" drive - --data "$scratch/save" >/dev/null 2>&1 || fail "No save to start from."
# Where each new settings file is written first, there is no room for it.
mkdir "$scratch/save/prefs.json.tmp"

start_screen
ALSOFT_DRIVERS=null start_game
eventually grep -qs 'prefs.json could not be saved' "$scratch/save/log.txt"
# The title goes on loading behind the alert, and lets the player on a few seconds after it closes; a slow machine
# may want a second try of each.
for _ in 1 2 3 4 5; do
    sleep 3
    click "${close[@]}"
    sleep 3
    click "${start[@]}"
done
# With room again, the settings are written as the game closes: the home screen's arrival among them.
rmdir "$scratch/save/prefs.json.tmp"
close_game
grep -qs '"curLanguage"' "$scratch/save/prefs.json" || fail "The title could not be passed by clicking past the alert."
[ "$(told_times)" = 1 ] || fail "The failing settings were told $(told_times) times, not once."
