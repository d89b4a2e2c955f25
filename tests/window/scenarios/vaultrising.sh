# A player with prestige points rises, buys a node of the tree, and starts again on the second level.
given_save '{
  "prestigePoints": 500,
  "purchasedFirstUpgrade": true,
  "purchasedLevel2": true,
  "playedTutorial": true
}'
start_game
shows "635 100 400 200" click 766 -497 # the prestige tab
shows "0 0 400 200" click 783 -412     # the prestige page's Vaultrise
shows "0 300 800 200" click 230 -240   # and yes: the tree comes
shows "-121 76 90 90" click -121 76    # the gold branch's first node
shows "0 0 800 300" click 720 480      # on to the level choice
shows "-288 310 200 150" click -288 310 # level 2
click 260 -405 # start
expect "the new run saves the node, its price and the level" \
  eventually saved_is G_Upgrade1Purchased '== "true"'
expect "paid its own price" saved_is prestigePoints '== 492'
expect "on the level chosen" saved_is levelSelected '== 2'
expect "and quits in order" quit_game
