#!/usr/bin/env bash
# Starts the built game in a real window, and checks that it reaches the home scene, keeps a second copy out, saves when it
# is told to quit, and leaves nothing in the temporary folder.
set -euo pipefail
game=(dotnet artifacts/bin/Desktop/release/FerroWind.dll)
FERROWIND_DATADIR=$(mktemp -d) TMPDIR=$(mktemp -d)
# As in a desktop session, the sound system's files for this user go to a folder of the user's own, not among the
# temporary ones, where the check looks for what the game leaves.
XDG_RUNTIME_DIR=$(mktemp -d)
export FERROWIND_DATADIR TMPDIR XDG_RUNTIME_DIR
save=$FERROWIND_DATADIR/ComData/ComSave errors=$FERROWIND_DATADIR/errors

fail() { echo "Window check failed: $1" >&2; cat "$errors" >&2; exit 1; }

"${game[@]}" 2>"$errors" &
pid=$!
trap 'kill -KILL $pid 2>/dev/null || true; rm -rf "$FERROWIND_DATADIR" "$TMPDIR" "$XDG_RUNTIME_DIR"' EXIT

timeout 30 xdotool search --sync --name '^Ferro Wind$' >/dev/null || fail "no window opened"
# Well past the loading screen: a signal before it has given way ends the game at once, with nothing played to save.
sleep 12
first_save=$(cat "$save") || fail "the first start wrote no save"
if timeout 20 "${game[@]}" 2>/dev/null; (($? != 1)); then fail "a second copy was not turned away"; fi

kill -TERM $pid || fail "the game had stopped"
wait $pid || fail "the game did not quit cleanly"
[[ $(cat "$save") != "$first_save" ]] || fail "quitting did not save"
! grep -q Exception "$errors" || fail "the game logged an exception"
[[ -z $(ls -A "$TMPDIR") ]] || fail "the game left $(ls -A "$TMPDIR") in the temporary folder"

# Told to quit while it loads, it ends at once, and leaves nothing behind either.
"${game[@]}" 2>"$errors" &
pid=$!
timeout 30 xdotool search --sync --name '^Ferro Wind$' >/dev/null || fail "no window opened the second time"
kill -TERM $pid || fail "the game had stopped while it loaded"
timeout 5 tail --pid=$pid -f /dev/null || fail "the game did not end at once while it loaded"
wait $pid && fail "the game ended as if it had played" || (($? == 143)) || fail "the game did not end as told while it loaded"
[[ -z $(ls -A "$TMPDIR") ]] || fail "the game left $(ls -A "$TMPDIR") in the temporary folder while it loaded"
echo "The window opened, played, saved on quitting and left nothing behind, and quit at once while it loaded."
