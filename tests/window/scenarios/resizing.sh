# Every picture fills the window, whatever size it takes, from its first frames on, however quickly the sizes come,
# and when the window manager reports a size late, after the window has changed again.
given_save '{ "playedTutorial": true }'
echo '{ "SaveFullScreen": 1, "ScreenWidth": 800, "ScreenHeight": 600 }' >"$DATA/preferences.json"
(cd / && exec env --default-signal=INT dotnet "$GAME") &
game_pid=$!
eventually find_window || fail "the window opens"
expect "the window is drawn whole through resizes at once and later, and late reports of its size" \
  python3 drawn.py "$window" 13 0:1000x640 0.05:640x480 0.3:1200x650 1:900x300 1.02:400x600 3.5:1100x650 \
  4:late:800x480 7:700x600 7.1:1200x600 8:late:640x360 11:800x600
expect "and quits in order" quit_game
