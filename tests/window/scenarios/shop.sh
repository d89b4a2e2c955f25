# A player unlocks a kind, levels it, buys and pauses its dropper, adds a ball, equips it by key and buys Max with
# Tab held; all of it is there after a restart.
given_save '{ "points": 1000000, "playedTutorial": true }'
start_game
click 635 -8    # the bouncy ball's unlock price
click 635 50    # its tile, which opens its panel below it, clear of the counters
click 813 -193  # a level
click 813 -193  # and another
click 813 -273  # the dropper
click 553 -293  # and its pause
click 813 -349  # one more ball
click -300 0    # a click on the board closes the panel
key 2           # the bouncy ball, by its number
click 635 50
xdotool keydown Tab
sleep 0.3
click 813 -193  # as many levels as the gold buys
xdotool keyup Tab
quit_game
expect "the kind is unlocked" saved_is bouncyBallPurchased '== "true"'
expect "Max bought dozens of levels at once" saved_is redBallLevel '> 40'
expect "its dropper is bought and paused" saved_is isRedBallAutoPurchased '== "true"'
expect "and paused" saved_is isBall2AutoTurnedOff '== "true"'
expect "it owns two balls" saved_is totalRedBalls '== 2'
expect "it is equipped" saved_is ballNumberEquipped '== 2'
expect "and no gold went below zero" saved_is points '>= 0'

start_game
quit_game
expect "and all of it is there after a restart" saved_is redBallLevel '> 40'
expect "still equipped" saved_is ballNumberEquipped '== 2'
expect "still paused" saved_is isBall2AutoTurnedOff '== "true"'

# Started with --dev, the game has the developers' panel.
given_save '{ "points": 0, "playedTutorial": true }'
start_game --dev
click -816 509  # one gift of gold
quit_game
expect "with --dev, the panel gives gold" saved_is points '== 100000'
