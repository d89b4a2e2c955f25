# A new player's first game, in both layouts: the tutorial's six messages, the first shots and purchases, a
# Vaultrising, and a complete reset from the settings. The developers' panel adds the gold and prestige points that
# would otherwise take half an hour of play; everything else is a click of the player's, and on the phone only taps.
# With SHOTS set to a folder, the screen is captured there at each step. It takes about five minutes, and so is played
# only by name.

# The places of the controls that move with the fonts, from the game itself: NAME X Y on each line.
places=
find_places() {
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  places=$(dotnet run --project ../../tools/Pegvault.Tools -c Release --no-build -- places \
    --size "${WIDTH}x$HEIGHT" "$@") || fail "the tools give the places of the tutorial's buttons"
  local message
  for message in 1 2 3 4 5 6; do
    [[ -n $(place "tutorial-ok-$message") ]] || fail "the tools know message $message"
  done
}
place() { awk -v name="$1" '$1 == name { print $2, $3 }' <<<"$places"; }

snapshot() {
  [[ -n ${SHOTS:-} ]] || return 0
  mkdir -p "$SHOTS"
  python3 grab.py "$SHOTS/$layout-$1.png"
}

# ok_box MESSAGE: a box of the canvas inside the OK of that message's bubble.
ok_box() { echo "$(place "tutorial-ok-$1") 150 50"; }

# ok MESSAGE [NEXT]: presses the OK of the tutorial's message, which has come and stands still, and waits until the
# bubble of the next message has done the same; with no next, until this bubble has gone.
ok() {
  snapshot "message-$1"
  local at
  read -r -a at <<<"$(place "tutorial-ok-$1")"
  shows "$(ok_box "${2:-$1}")" click "${at[@]}"
}

# Fires at spots all over the board until it is cleared: held down with a pointer, one tap at a time on a phone. The
# pauses are play, not waits for the game: how long the held press dwells at each spot, firing all the while, and the
# pace of the taps.
clear_the_board() {
  local spots=("-900 200" "-700 -100" "-520 -320" "-320 -330" "-120 -320" "80 -100" "250 200" "-880 420" "240 420")
  local round spot
  [[ $layout == desktop ]] && xdotool mousedown 1
  for round in {1..40}; do
    for spot in "${spots[@]}"; do
      # shellcheck disable=SC2086
      point_at $spot
      if [[ $layout == desktop ]]; then sleep 0.4; else xdotool click 1 && sleep 0.2; fi
    done
    saved_is firstTimeClearBoard '== "true"' && break
  done
  [[ $layout == desktop ]] && xdotool mouseup 1
  saved_is firstTimeClearBoard '== "true"'
}

# Fires once, at one of a few spots over the board in turn, and tells whether the save holds gold earned.
shoot_and_earn() {
  local spots=("-320 100" "-700 0" "100 0" "-320 -200")
  # shellcheck disable=SC2086
  click ${spots[shot++ % ${#spots[@]}]}
  saved_is totalGold '> 0'
}

# The developers' buttons, each waiting for what it changes: the gold or prestige points that the counters show, or
# the gift of gold that the gold button gives.
gold_counter="495 490 130 40"
prestige_counter="825 490 130 40"
dev_gold() { shows "$gold_counter" click -816 509; }
dev_times_ten() { shows "-800 509 150 36" click -624 509; }
dev_prestige_points() { shows "$prestige_counter" click -752 451; }

first_game() {
  layout=$1
  local phone=()
  [[ $layout == phone ]] && phone=(--phone)
  rm -rf "$DATA"
  start_game --dev "${phone[@]}"
  find_places "${phone[@]}"

  # The first four messages, one after another. The first has come by the time the game has started.
  ok 1 4
  ok 4 5
  ok 5 6
  ok 6
  expect "four OKs leave the tutorial unfinished" eventually saved_is playedTutorial '== "false"'

  # Aim and fire for real, until the game has saved some gold earned.
  shot=0
  expect "the first shots earn gold" eventually shoot_and_earn
  snapshot shots
  expect "and are counted" saved_is totalBallsShot '> 0'

  # Enough gold to buy what the first half hour would, then the bouncy ball: the message of the first new ball.
  dev_gold
  dev_times_ten
  dev_times_ten
  dev_gold
  shows "$(ok_box 3)" click 635 -3 # the bouncy ball's price
  expect "the bouncy ball is bought" eventually saved_is bouncyBallPurchased '== "true"'
  ok 3

  # The regular ball's level, dropper and stock, bought at once, each waiting for its button's price to change.
  if [[ $layout == phone ]]; then
    local panel="0 20 600 400"
    shows "222 4 120 50" click 297 45      # the buy-mode tab, which slides out 1X and Max
    shows "222 4 120 50" click 222 4       # Max, which lights up
    shows "$panel" click 432 52            # the regular ball's tile, which opens its panel in the middle
    snapshot ball-panel
    shows "285 138 130 40" click 285 138   # its levels
    shows "285 12 130 40" click 285 12     # its dropper
    shows "285 -110 130 40" click 285 -110 # and its stock
    shows "$panel" click 390 213           # the panel's close button
  else
    local panel="590 -260 400 250"
    shows "$panel" click 432 52 # the regular ball's tile, which opens its panel below it
    xdotool keydown Tab
    shows "768 -193 130 40" click 768 -193
    shows "768 -273 130 40" click 768 -273
    shows "768 -349 130 40" click 768 -349
    snapshot ball-panel
    xdotool keyup Tab
    shows "$panel" click 832 -138 # the panel's close button
  fi
  expect "the regular ball levels up" eventually saved_is regularBallLevel '> 10'

  # The first clear brings its message.
  shows "$(ok_box 2)" expect "the board is cleared" clear_the_board
  ok 2
  expect "the sixth OK ends the tutorial" eventually saved_is playedTutorial '== "true"'
  expect "after the first clear's message" saved_is clickedOkFirstClear '== "true"'

  # A Vaultrising: the prestige page, its confirmation, the tree's root, the level choice.
  dev_prestige_points
  shows "635 100 400 200" click 766 -497 # the prestige tab
  snapshot prestige-page
  shows "0 0 400 200" click 783 -412 # Vaultrise
  snapshot confirmation
  shows "0 300 800 200" click 230 -240 # and yes: the tree comes
  # The root of the tree, bought at a click, or on the phone from the panel that a tap opens: the tree's counter of
  # prestige points shows its price paid.
  local tree_counter="40 480 90 40"
  if [[ $layout == phone ]]; then
    shows "0 -27 200 60" click 0 0 # the panel's Buy comes
    snapshot node-panel
    shows "$tree_counter" click 0 -27
  else
    shows "$tree_counter" click 0 0
  fi
  snapshot tree
  shows "0 0 800 300" click 720 480 # on to the level choice
  snapshot levels
  click 260 -405 # start
  expect "the Vaultrising buys the tree's root" eventually saved_is purchasedFirstUpgrade '== "true"'
  expect "for its price" saved_is totalPrestigePointSpent '== 5'
  expect "and counts the node" saved_is prestigeUpgradesPurchased '== 1'
  expect "and starts a new run without the bouncy ball" eventually saved_is bouncyBallPurchased '== "false"'
  expect "on the first level" saved_is levelSelected '== 1'
  expect "keeping the prestige points" saved_is prestigePoints '> 0'
  snapshot new-run

  # The complete reset, from the settings.
  shows "0 0 400 200" click 232 482 # the settings button
  snapshot settings
  # The reset button, which has the quit button's place on the phone, and its confirmation.
  local reset=(519 -108)
  [[ $layout == phone ]] && reset=(470 -170)
  shows "0 -100 500 200" click "${reset[@]}"
  snapshot reset
  click -200 -160 # and yes
  expect "the complete reset leaves no prestige points" eventually saved_is prestigePoints '== 0'
  expect "no node" saved_is purchasedFirstUpgrade '== "false"'
  expect "no gold" saved_is points '== 0'
  expect "no level of the regular ball" saved_is regularBallLevel '== 1'
  expect "no statistics" saved_is totalBoardsCleared '== 0'
  expect "and no second tutorial" saved_is playedTutorial '== "true"'
  snapshot after-reset
  expect "and quits in order" quit_game
}

first_game desktop
first_game phone
