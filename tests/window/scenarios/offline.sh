# Coming back after an hour away pays the auto-droppers' gold once: at the panel's OK, or at a quit before it.

stamp_hours_ago() {
  stamp=$(date -d "-$1 hour" '+%Y-%m-%dT%H:%M:%S%:z')
  sed -i -E "s/(\"OfflineProgression\": )\"[^\"]*\"/\1\"$stamp\"/" "$DATA/preferences.json"
}
# The game has stamped a time of its own over the one given.
stamped_again() { ! grep -q "\"OfflineProgression\": \"$stamp\"" "$DATA/preferences.json"; }

# An hour of the regular ball, the one kind that a new game has, is 44 gold.
points_are() { saved_is points ">= $1 && value < $1 + 0.1"; }

given_save '{"playedTutorial": true}'
start_game
expect "a quit stamps the time" quit_game
expect "in the preferences" grep -q '"OfflineProgression"' "$DATA/preferences.json"

stamp_hours_ago 1
start_game
shows "0 100 600 150" click 0 -200 # the welcome back's OK
expect "OK pays an hour's gold, and the next save holds it" eventually points_are 44
expect "and the time of that save is stamped" eventually stamped_again
{ kill -9 "$game_pid" && wait "$game_pid"; } 2>/dev/null
game_pid=
rm -f "$DATA/log.txt"
start_game
click 0 -200
quit_game
expect "a crash after that save pays no more" points_are 44

stamp_hours_ago 1
start_game
quit_game
expect "a quit before OK pays too" points_are 88
