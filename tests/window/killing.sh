# Kills the real game with SIGKILL at random moments, some of them in the middle of writing a file, and checks
# that every next start loads the save and has lost at most one saving period of play. Source it after desk.sh.

# Between two writes of the save; the first comes 5 s after the start.
SAVING_PERIOD=20
# For the timer's own start-up and a loaded machine.
SLACK=3

now() { date +%s.%N; }

# Seconds since the file was last changed, at the given moment.
age_at() { awk -v then="$(date -r "$2" +%s.%N)" -v at="$1" 'BEGIN { printf "%.2f", at - then }'; }

# Waits until the game is writing a file, and says so; gives up after half a minute.
until_writing() {
  local end=$((SECONDS + 30))
  while ((SECONDS < end)); do
    for _ in {1..200}; do
      [[ -e $DATA/save.json.tmp || -e $DATA/save.json.bak.tmp || -e $DATA/preferences.json.tmp ]] && return 0
    done
  done
  return 1
}

launch() {
  (cd / && exec env --default-signal=INT dotnet "$GAME") &
  game_pid=$!
  launched=$(now)
}

# kill_runs COUNT [SEED] [LONGEST]: a random moment comes up to LONGEST seconds after the start.
kill_runs() {
  local count=$1 longest=${3:-30} run moment killed lost dropped before=0 had_save=false
  RANDOM=${2:-$RANDOM}
  given_save '{ "playedTutorial": true, "isRegularBallAutoPurchased": true, "basicBallAutoDropTime": 0.5 }'
  for ((run = 1; run <= count; run++)); do
    launch
    case $((run % 4)) in
      0) moment="while writing a file"
        eventually find_window || fail "the window opens"
        # A write on a fast disk can come and go between two looks.
        until_writing || moment="half a minute on, with no write caught" ;;
      1) moment="at a random moment"
        sleep "$((RANDOM % longest)).$((RANDOM % 10))" ;;
      2) moment="while starting"
        sleep "$((RANDOM % 3)).$((RANDOM % 10))" ;;
      3) moment="just after a write of the save"
        local written=$(date -r "$DATA/save.json" +%s.%N 2>/dev/null)
        eventually find_window || fail "the window opens"
        local end=$((SECONDS + 30))
        while [[ $(date -r "$DATA/save.json" +%s.%N 2>/dev/null) == "$written" ]] && ((SECONDS < end)); do :; done ;;
    esac
    kill -9 "$game_pid"
    killed=$(now)
    wait "$game_pid" 2>/dev/null
    game_pid=

    [[ -f $DATA/save.json ]] && had_save=true
    # What the next start loads is either what this run wrote, or what this run started from.
    lost=$(age_at "$killed" "$DATA/save.json")
    lost=$(awk -v lost="$lost" -v up="$(awk -v a="$killed" -v b="$launched" 'BEGIN { print a - b }')" \
      'BEGIN { printf "%.1f", lost < up ? lost : up }')
    awk -v lost="$lost" "BEGIN { exit !(lost <= $SAVING_PERIOD + $SLACK) }" ||
      fail "run $run lost $lost s of play, more than one saving period"

    rm -f "$DATA/log.txt"
    launch
    eventually grep -qs 'First frame' "$DATA/log.txt" || fail "after run $run, the game starts"
    if $had_save; then
      ! grep -q 'No data was found' "$DATA/log.txt" || fail "after run $run, the save is found"
    fi
    ! grep -q 'Failed to load\|roll back' "$DATA/log.txt" || fail "after run $run, the save loads as it is"
    [[ ! -e $DATA/save.json.damaged ]] || fail "after run $run, no file is damaged"
    kill -9 "$game_pid"
    wait "$game_pid" 2>/dev/null
    game_pid=
    dropped=$(saved totalBallsDropped)
    ((${dropped:-0} >= before)) || fail "after run $run, the save went back from $before to $dropped balls dropped"
    echo "   run $run: killed $moment, $lost s of play lost; the save has dropped ${dropped:-0} balls"
    before=${dropped:-0}
  done
  echo "ok: $count kills, each next start loaded"
}
