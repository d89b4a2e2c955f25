# The phone layout, played by taps: the settings button opens the screen, whose reset starts a new game.
given_save '{ "points": 5000, "prestigePoints": 70, "playedTutorial": true }'
echo '{ "languageSelected": 7 }' >"$DATA/preferences.json"
start_game --phone
shows "0 0 400 200" click 232 482 # the settings button
shows "0 -100 500 200" click 470 -170 # reset
click -200 -160 # and yes
expect "the complete reset saves a new game" eventually saved_is points '== 0'
expect "with no prestige points" saved_is prestigePoints '== 0'
expect "the desktop's French is kept" grep -qs '"languageSelected": 7' "$DATA/preferences.json"
expect "and quits in order" quit_game
