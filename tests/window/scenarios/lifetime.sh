refuses() {
  local output
  ! output=$("$@" 2>&1) && [[ $output == Pegvault:* && $output != *$'\n'* ]]
}

expect "an unknown argument gets one line and a failure" refuses dotnet "$GAME" --nonsense
expect "so does a missing display" refuses timeout 20 env -u WAYLAND_DISPLAY DISPLAY=:9999 dotnet "$GAME"

ALSOFT_DRIVERS=none start_game
expect "with no audio device, a new game writes its save" eventually test -f "$DATA/save.json"
expect "Ctrl-C is an orderly quit" quit_game INT

rm "$DATA/save.json"
start_game
# The window manager closes the window that has the focus, which a new window may not have been given yet.
timeout 10 xdotool windowactivate --sync "$window" key alt+F4
expect "closing the window is one too" game_ends
expect "and it saves" saved_is levelSelected '== 1'
