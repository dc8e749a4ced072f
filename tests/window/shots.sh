# A run of shots draws each entry in one window and one process; its memory must not grow with the number of entries.
source "$(dirname "$0")/screen.bash"
workbench=$(ls -t "$root"/artifacts/bin/Quintar.Workbench/debug*/Quintar.Workbench.dll | head -n 1)
most_mb=1000

said=$(cd "$scratch" && timeout -s KILL 300 dotnet "$workbench" shots "$scratch/shots" art 2>&1) || fail "The shots failed: $said"
peak=$(tail -n 1 <<<"$said" | sed -nE 's/.*"peak_mb":([0-9]+).*/\1/p')
[ -n "$peak" ] && [ "$peak" -lt $most_mb ] || fail "The shots of art/ took ${peak:-?} MB, more than $most_mb: $(tail -n 1 <<<"$said")"
