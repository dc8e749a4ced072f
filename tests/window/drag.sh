# The pointer is followed while the button is held, in the real window with a real mouse: a list moves under a drag
# before the release, the heroes' aim sweeps across the field with the held pointer, and a barricade's preview follows
# it from its button to where the release builds it.
source "$(dirname "$0")/screen.bash"
workbench=$(ls -t "$root"/artifacts/bin/Quintar.Workbench/debug*/Quintar.Workbench.dll | head -n 1)
tree=$scratch/tree

# Opens a showcase entry in the window, which writes what it shows to $tree every tenth of a second.
show() {
    rm -f "$tree"
    (cd "$scratch" && ALSOFT_DRIVERS=null exec dotnet "$workbench" show "$1" --tree "$tree" >/dev/null 2>&1) &
    shown=$!
    eventually find_window
    eventually test -s "$tree"
}

unshow() {
    kill "$shown"
    wait "$shown" || true
    eventually sh -c '! xdotool search --name "^Warden Towers$" >/dev/null'
}

# Moves the held pointer from one canvas pixel to another in small steps, as a hand does.
sweep() {
    local steps=8 i
    for ((i = 1; i <= steps; i++)); do
        point_at $(($1 + ($3 - $1) * i / steps)) $(($2 + ($4 - $2) * i / steps))
        sleep 0.05
    done
}

# The window's pixels are coarser than the canvas's, so a canvas pixel comes back within a few of itself.
near() { [ $(($1 - $2)) -le 4 ] && [ $(($2 - $1)) -le 4 ]; }
# Whether the window's last report has the pointer near that canvas pixel, held or up.
pointer_is() {
    local x y
    read -r x y < <(sed -nE "s/^pointer \[([0-9-]+) ([0-9-]+)\] $3\$/\1 \2/p" "$tree")
    [ -n "$x" ] && near "$x" "$1" && near "$y" "$2"
}
held_at() { pointer_is "$1" "$2" held; }
# Presses the button on a canvas pixel once the window has seen the pointer come there, so that a window still
# settling after it opened cannot lose the press.
press_at() {
    point_at "$1" "$2"
    eventually pointer_is "$1" "$2" up
    xdotool mousedown 1
    eventually held_at "$1" "$2"
}
first_cell_top() { sed -nE 's/^ *LevelCell .*\[[0-9]+ ([0-9]+) .*/\1/p' "$tree" | head -n 1; }
# Whether the list is shown and has come to rest: its first cell is where it was a moment ago.
list_at_rest() {
    local top
    top=$(first_cell_top)
    sleep 0.3
    [ -n "$top" ] && [ "$top" = "$(first_cell_top)" ]
}
moved_up() { [ "$(first_cell_top)" -le $(($1 - $2)) ]; }
# A node of that name, with no box, has its middle near that canvas pixel.
placed_near() {
    local x y
    while read -r x y; do near "$x" "$2" && near "$y" "$3" && return 0; done < <(sed -nE "s/^ *$1 \[([0-9-]+) ([0-9-]+) 0x0\]$/\1 \2/p" "$tree")
    return 1
}

# Every hero aims at the pointer's X.
all_aim_at() {
    local aims x
    aims=$(sed -nE 's/^ *Aim \[([0-9-]+) .*/\1/p' "$tree")
    [ -n "$aims" ] || return 1
    for x in $aims; do near "$x" "$1" || return 1; done
}

start_screen

show home/level-list
eventually list_at_rest
before=$(first_cell_top)
press_at 540 1300
sweep 540 1300 540 900
eventually held_at 540 900
moved_up "$before" 200 || fail "The level list stayed at $(first_cell_top) while dragged up from $before; the pointer was held."
xdotool mouseup 1
unshow

show battle/start
press_at 150 700
eventually all_aim_at 150
sweep 150 700 930 700
eventually held_at 930 700
eventually all_aim_at 930
xdotool mouseup 1
press_at 85 620
sweep 85 620 640 900
eventually placed_near BarrierMarker 640 900
xdotool mouseup 1
eventually placed_near Barrier1 640 900
unshow
