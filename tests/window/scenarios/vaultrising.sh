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

# Yes stands over a node that is for sale once the tree opens: neither the click on Yes, nor a second press held
# while the door closes, nor a quick click from a hand that has drifted a pixel meanwhile buys it. The pointer goes
# on to another node, which a click buys.
given_save '{
  "prestigePoints": 5000,
  "purchasedFirstUpgrade": true,
  "NP_Upgrade1Purchased": true,
  "NP_Upgrade2Purchased": true,
  "NP_Upgrade3Purchased": true,
  "NP_Upgrade4Purchased": true,
  "playedTutorial": true
}'
start_game
shows "635 100 400 200" click 766 -497 # the prestige tab
shows "0 0 400 200" click 783 -412     # the prestige page's Vaultrise
point_at 230 -240
xdotool click 1 mousedown 1 # yes, and again, held
sleep 0.5
xdotool mousemove_relative -- 1 0
sleep 1.1
xdotool mouseup 1 click 1 # 1.7 s after yes
shows "-121 76 90 90" click -121 76 # the gold branch's first node
shows "0 0 800 300" click 720 480   # on to the level choice
click 260 -405                      # start
expect "the new run saves the node clicked" eventually saved_is G_Upgrade1Purchased '== "true"'
expect "and not the node under Yes" saved_is NP_Upgrade5Purchased '== "false"'
expect "paying for one node" saved_is prestigePoints '== 4992'
expect "and quits in order" quit_game
