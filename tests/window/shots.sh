# A run of shots draws every entry of the showcase in one window and one process. Its memory must not grow with the
# number of entries, and no entry may show a label or a button that something of its own screen hides.
source "$(dirname "$0")/screen.bash"
workbench=$(ls -t "$root"/artifacts/bin/Quintar.Workbench/debug*/Quintar.Workbench.dll | head -n 1)
most_mb=1000

# A run still going by then has hung: a quiet machine takes a few minutes, a loaded one several times that.
hung_after=1800

said=$(cd "$scratch" && timeout -s KILL $hung_after dotnet "$workbench" shots "$scratch/shots" 2>&1) || fail "The shots failed: $(grep -v 'overflows its box' <<<"$said")"
peak=$(tail -n 1 <<<"$said" | sed -nE 's/.*"peak_mb":([0-9]+).*/\1/p')
[ -n "$peak" ] && [ "$peak" -lt $most_mb ] || fail "The shots took ${peak:-?} MB, more than $most_mb: $(tail -n 1 <<<"$said")"
