# A player unlocks a kind, levels it, buys and pauses its dropper, adds a ball, equips it by key and buys Max with
# Tab held; all of it is there after a restart.
given_save '{ "points": 1000000, "playedTutorial": true }'
start_game
# Each waits for what it changes, so that the next meets it.
panel="760 -270 300 150"
shows "635 20 160 120" click 635 -8    # the bouncy ball's unlock price
shows "$panel" click 635 50            # its tile, which opens its panel below it, clear of the counters
shows "813 -193 130 40" click 813 -193 # a level
shows "813 -193 130 40" click 813 -193 # and another
shows "813 -273 130 40" click 813 -273 # the dropper
shows "553 -293 60 40" click 553 -293  # and its pause
shows "813 -349 130 40" click 813 -349 # one more ball
shows "$panel" click -300 0            # a click on the board closes the panel
shows "590 288 300 40" key 2           # the bouncy ball, by its number, is equipped
shows "$panel" click 635 50
xdotool keydown Tab
shows "813 -193 130 40" click 813 -193 # as many levels as the gold buys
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
shows "470 490 250 50" click -816 509 # one gift of gold
quit_game
expect "with --dev, the panel gives gold" saved_is points '== 100000'
