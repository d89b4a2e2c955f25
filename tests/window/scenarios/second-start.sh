# A second start on the folder of a game that runs, as a player's second click on the icon makes one: it brings the
# game's window forward, says so and leaves, and no file of the folder changes; the first game plays on and keeps what
# it buys. A game killed outright leaves nothing that stops the next start.

# Each file of the folder with its content and the times at which it and its entry last changed.
folder_state() {
  local file
  for file in "$DATA"/*; do
    echo "$(basename "$file") $(stat -c '%y %z' "$file") $(md5sum <"$file")"
  done
}

# second_start ARGUMENTS...: starts another game while the first stands still, so that none of the first one's own
# writes comes between the two looks at the folder. Sets second_status, and keeps what it wrote in second.out and
# second.err.
second_start() {
  local before
  kill -STOP "$game_pid"
  before=$(folder_state)
  (cd / && exec timeout 60 dotnet "$GAME" "$@") >"$XDG_DATA_HOME/second.out" 2>"$XDG_DATA_HOME/second.err"
  second_status=$?
  folder_after=$(folder_state)
  kill -CONT "$game_pid"
  [[ $folder_after == "$before" ]] || diff <(echo "$before") <(echo "$folder_after") >&2
  folder_before=$before
}

says_already_running() {
  ((second_status == 0)) && [[ ! -s $XDG_DATA_HOME/second.out ]] &&
    [[ $(cat "$XDG_DATA_HOME/second.err") == "Pegvault is already running." ]]
}

given_save '{ "points": 5000, "playedTutorial": true }'
start_game
expect "the game's window is minimised" within 10 minimise
second_start
expect "a second start says that the game runs, and ends well" says_already_running
expect "leaving every file of the folder as it was" [ "$folder_after" == "$folder_before" ]
expect "the running game's window comes back" within 10 is_shown
expect "in front" within 10 is_active

shows "635 20 160 120" click 635 -8 # the bouncy ball's unlock price
second_start --phone
expect "a second start in the phone layout says so too" says_already_running
expect "and leaves the folder as it was" [ "$folder_after" == "$folder_before" ]
expect "the first game quits in order" quit_game
expect "and its save holds what it bought" saved_is bouncyBallPurchased '== "true"'

# Two starts a moment apart, as a double click makes: one game plays, and the other leaves at once.
(cd / && exec env --default-signal=INT dotnet "$GAME") 2>"$XDG_DATA_HOME/one.err" &
one=$!
sleep 0.3
(cd / && exec env --default-signal=INT dotnet "$GAME") 2>"$XDG_DATA_HOME/other.err" &
other_pid=$!
one_is_gone() { ! kill -0 "$one" 2>/dev/null || ! kill -0 "$other_pid" 2>/dev/null; }
expect "of two quick starts, one leaves" eventually one_is_gone
if kill -0 "$one" 2>/dev/null; then
  wait "$other_pid"
  left_status=$? left=other game_pid=$one
else
  wait "$one"
  left_status=$? left=one game_pid=$other_pid
fi
other_pid=
expect "and ends well" [ "$left_status" == 0 ]
expect "saying why" [ "$(cat "$XDG_DATA_HOME/$left.err")" == "Pegvault is already running." ]
expect "while the other plays" eventually find_window
eventually grep -qs 'Started' "$DATA/log.txt" || fail "the start-up routines run"

kill -9 "$game_pid"
wait "$game_pid" 2>/dev/null
game_pid=
rm -f "$DATA/log.txt"
start_game --phone
expect "after a kill, the next start plays" quit_game
expect "on the same save" saved_is bouncyBallPurchased '== "true"'
