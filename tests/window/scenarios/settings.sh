# The window's mode and size are chosen on the settings screen and hold after a restart; its quit button quits.
size_is() {
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  [[ "${WIDTH}x$HEIGHT" == "$1" ]]
}
preference() { sed -nE "s/^ *\"$1\": ([^,]*),?$/\1/p" "$DATA/preferences.json"; }
preference_is() { [[ "$(preference "$1")" == "$2" ]]; }

given_save '{ "playedTutorial": true }'
start_game
expect "the first start fills the screen" size_is 1280x720
shows "0 0 400 200" key Escape
shows "-390 24 100 50" click -390 24 # the full-screen toggle, to a window
shows "-530 -100 250 200" click -530 124 # the list of sizes, which opens below it
click -550 47 # 800 x 600
expect "the window takes the size chosen" eventually size_is 800x600
expect "which is stored" eventually preference_is ScreenWidth 800
expect "with the window's mode" preference_is SaveFullScreen 1
# The pointer comes onto quit once the game draws at the new size, which the button's hover look shows.
shows "520 -230 240 70" point_at 520 -230
xdotool click 1
expect "the quit button quits in order" game_ends

start_game
expect "the next start keeps the window and its size" size_is 800x600
shows "0 100 600 150" click 0 -200 # the welcome back's OK
shows "0 0 400 200" click 232 482 # the settings button
click -390 24 # back to full screen
expect "the toggle stores a full screen" eventually preference_is SaveFullScreen 0
expect "and fills the screen again" eventually size_is 1280x720
expect "and quits in order" quit_game
