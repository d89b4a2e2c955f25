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
}
place() { awk -v name="$1" '$1 == name { print $2, $3 }' <<<"$places"; }

snapshot() {
  [[ -n ${SHOTS:-} ]] || return 0
  mkdir -p "$SHOTS"
  python3 grab.py "$SHOTS/$layout-$1.png"
}

# ok MESSAGE: presses the OK of the tutorial's message, which must have come.
ok() {
  sleep 1 # The bubble arrives.
  snapshot "message-$1"
  local at
  at=$(place "tutorial-ok-$1")
  [[ -n $at ]] || fail "the tools know message $1"
  # shellcheck disable=SC2086 # two words, X and Y
  click $at
}

# Fires at spots all over the board until it is cleared: held down with a pointer, one tap at a time on a phone.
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

dev_gold() { click -816 509; }
dev_times_ten() { click -624 509; }
dev_prestige_points() { click -752 451; }

first_game() {
  layout=$1
  local phone=()
  [[ $layout == phone ]] && phone=(--phone)
  rm -rf "$DATA"
  start_game --dev "${phone[@]}"
  find_places "${phone[@]}"

  # The first four messages, one after another.
  for message in 1 4 5 6; do ok $message; done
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
  click 635 -3 # the bouncy ball's price
  expect "the bouncy ball is bought" eventually saved_is bouncyBallPurchased '== "true"'
  ok 3

  # The regular ball's level, dropper and stock, bought at once.
  if [[ $layout == phone ]]; then
    click 297 45 # the buy-mode tab
    click 222 4  # Max
    click 432 52 # the regular ball's tile
    snapshot ball-panel
    click 285 138
    click 285 12
    click 285 -110
    click 390 213 # the panel's close button
  else
    click 432 52
    xdotool keydown Tab
    click 768 -193
    click 768 -273
    click 768 -349
    snapshot ball-panel
    xdotool keyup Tab
    click 832 -138 # the panel's close button
  fi
  expect "the regular ball levels up" eventually saved_is regularBallLevel '> 10'

  clear_the_board || fail "the board is cleared"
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
  click 0 0 # the root of the tree
  if [[ $layout == phone ]]; then
    snapshot node-panel
    click 0 -27 # the panel's Buy
  fi
  snapshot tree
  click 720 480 # on to the level choice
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
  click 232 482 # the settings button
  snapshot settings
  # The reset button, which has the quit button's place on the phone.
  if [[ $layout == phone ]]; then click 470 -170; else click 519 -108; fi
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
