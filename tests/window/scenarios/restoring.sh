# A click the moment the window is back from being minimised is the player's, however late the game gets to it; a
# click on the game's window while another window has the focus only brings the game forward.
given_save '{"playedTutorial": true, "totalRegularBalls": 10}'
start_game
point_at -320 0 # the board
for shots in 1 2; do
  expect "the window is minimised" within 10 minimise
  expect "and back in front" within 10 bring_forward
  xdotool click 1
  expect "where the first click fires" within 60 saved_is totalBallsShot "== $shots"
done

xmessage -geometry 300x80+0+0 "Another window" &
other_pid=$!
other_window() { other=$(xdotool search --onlyvisible --name '^xmessage$' 2>/dev/null); }
expect "another window opens" eventually other_window
other_is_active() { [[ $(xdotool getactivewindow 2>/dev/null) == "$other" ]] || { xdotool windowactivate "$other" 2>/dev/null; false; }; }
expect "and takes the focus" within 10 other_is_active
point_at -320 0
xdotool click 1
expect "a click on the game's window brings it forward" within 10 is_active
xdotool click 1
expect "where the next click fires" within 60 saved_is totalBallsShot '== 3'
kill "$other_pid"
other_pid=
expect "the game quits in order" quit_game
expect "and the click that brought it forward fired nothing" saved_is totalBallsShot '== 3'
