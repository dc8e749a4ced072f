# The README's commands that make a folder to hand out, run as they stand in a fresh copy of the checkout: each folder
# holds the program, the assets and the native libraries of its own system, for its processor, and nothing built for
# another; the Linux one, moved out of the checkout, starts from another folder to its title, and Start leads home.
source "$(dirname "$0")/screen.bash"

# What the game loads, by a part of the file's name on every system.
natives=(SDL2 SkiaSharp HarfBuzzSharp e_sqlite3 openal)
declare -A programs=([linux-x64]=WardenTowers [win-x64]=WardenTowers.exe [osx-arm64]=WardenTowers)
# The system that builds gets a native program, which holds the game and its runtime; the others carry the .NET runtime
# beside the game's assemblies.
declare -A runtimes=([linux-x64]="" [win-x64]=coreclr [osx-arm64]=coreclr)
start=(540 1542)

# The first bytes of a file, one number each, in `bytes`.
read_header() { read -ra bytes <<<"$(od -An -v -tu1 -N 4096 "$1" | tr -s ' \n' '  ')"; }

# The number of SIZE bytes at OFFSET of the header, little-endian, or big-endian with a third word.
number_at() {
    local offset=$1 size=$2 order=${3:-little} i
    number=0
    for ((i = 0; i < size; i++)); do
        if [ "$order" = big ]; then
            number=$((number * 256 + ${bytes[offset + i]:-0}))
        else
            number=$((number + (${bytes[offset + i]:-0} << (8 * i))))
        fi
    done
}

# The processor of an ELF machine, a PE machine or a Mach-O CPU type.
processor() {
    case $1 in
    62 | 34404 | 16777223) echo x64 ;;
    183 | 43620 | 16777228) echo arm64 ;;
    3 | 332 | 7) echo x86 ;;
    *) echo "processor-$1" ;;
    esac
}

# The systems that a file is native code for, as runtime names (a Mac library may be for both processors), or nothing
# for a .NET assembly or a file that is not a program.
built_for() {
    local count i pe header
    read_header "$1"
    number_at 0 4 big
    case $number in
    2135247942) # ELF
        number_at 18 2
        echo "linux-$(processor $number)"
        ;;
    3489328638) # Mach-O, little-endian
        number_at 4 4
        echo "osx-$(processor $number)"
        ;;
    3405691582) # Mach-O for several processors
        number_at 4 4 big
        count=$number
        for ((i = 0; i < count; i++)); do
            number_at $((8 + 20 * i)) 4 big
            echo "osx-$(processor $number)"
        done
        ;;
    *)
        [ "${bytes[0]:-}-${bytes[1]:-}" = 77-90 ] || return 0 # MZ
        number_at 60 4
        pe=$number
        number_at $((pe + 24)) 2
        # An assembly has a runtime header: it runs wherever .NET does.
        [ $number = 523 ] && header=$((pe + 24 + 224)) || header=$((pe + 24 + 208))
        number_at $header 4
        [ $number = 0 ] || return 0
        number_at $((pe + 4)) 2
        echo "win-$(processor $number)"
        ;;
    esac
}

# The assets are the checkout's own, and every native file is for the folder's system: the program, the runtime and
# each library that the game loads among them.
check_folder() {
    local folder=$1 system=$2 file name systems found=() native
    if [ -z "${runtimes[$system]}" ]; then
        [ ! -f "$folder/WardenTowers.dll" ] || fail "The $system folder carries the game's assemblies beside its program."
    else
        [ -f "$folder/WardenTowers.dll" ] || fail "The $system folder has no WardenTowers.dll."
    fi
    diff -rq "$copy/assets" "$folder/assets" >&2 || fail "The $system folder's assets are not the game's."
    while IFS= read -r -d '' file; do
        systems=$(built_for "$file" | tr '\n' ' ')
        [ -n "$systems" ] || continue
        name=${file#"$folder/"}
        [[ " $systems" == *" $system "* ]] || fail "The $system folder holds $name, which is for ${systems% }."
        found+=("$name")
    done < <(find "$folder" -path "$folder/assets" -prune -o -type f -print0)

    [[ " ${found[*]} " == *" ${programs[$system]} "* ]] || fail "The $system folder has no program ${programs[$system]}."
    [ -x "$folder/${programs[$system]}" ] || fail "The $system folder's ${programs[$system]} may not be run."
    for native in "${natives[@]}" ${runtimes[$system]}; do
        [[ " ${found[*]}" == *"$native"* ]] || fail "The $system folder has no $native library for $system."
    done
}

# A fresh copy of the checkout: what git knows of, and nothing built.
fresh_copy() {
    mkdir "$1"
    git -C "$root" ls-files -z --cached --others --exclude-standard |
        (cd "$root" && tar --null --ignore-failed-read -T - -cf - 2>/dev/null) | tar -xf - -C "$1"
}

system_of() { sed -nE 's/.* -r ([^ ]+).*/\1/p' <<<"$1"; }

mapfile -t commands < <(grep -E '^dotnet publish ' "$root/README.md" | sed -E 's/ +#.*//')
[ ${#commands[@]} = 3 ] || fail "The README names ${#commands[@]} publish commands, not 3."
# Each command runs in a fresh copy of its own, beside the others.
publishing=()
for command in "${commands[@]}"; do
    system=$(system_of "$command")
    [ -n "${programs[$system]:-}" ] || fail "No folder is expected for $system: $command"
    fresh_copy "$scratch/$system"
    read -ra words <<<"$command"
    (cd "$scratch/$system" && "${words[@]}") >"$scratch/$system.said" 2>&1 </dev/null &
    publishing+=($!)
done
# All are waited for before anything else starts a process: the checks below start thousands, and a finished
# publish's process number taken again by one of them would make the shell forget how that publish ended.
ended=()
for pid in "${publishing[@]}"; do
    wait "$pid" && ended+=(0) || ended+=(1)
done
index=0
for command in "${commands[@]}"; do
    system=$(system_of "$command")
    copy=$scratch/$system
    folder=$copy/$(sed -nE 's/.* -o ([^ ]+).*/\1/p' <<<"$command")
    [ "${ended[index++]}" = 0 ] || fail "$command failed: $(cat "$copy.said")"
    check_folder "$folder" "$system"
    [ "$system" != linux-x64 ] || mv "$folder" "$scratch/linux"
    rm -rf "$copy"
done

"$root/dev" drive - --data "$scratch/save" <<<"save start" >/dev/null
mkdir "$scratch/elsewhere"
cd "$scratch/elsewhere"
start_screen
ALSOFT_DRIVERS=null start_game "$scratch/linux/WardenTowers"
# Start waits until the title has loaded everything.
press_start() { click "${start[@]}"; }
repeat_until "The published game never led from its title to the home screen." "has_pref curLanguage" press_start
close_game
