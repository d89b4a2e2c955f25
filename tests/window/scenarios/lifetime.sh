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
# Asks the window manager to close the window, as a player's Alt+F4 does. Under a loaded Xvfb the key is now and then
# lost before it reaches the window manager, so it is pressed again a few seconds later.
close_window() {
  local attempt
  for attempt in 1 2 3; do
    timeout 10 xdotool windowactivate --sync "$window" key alt+F4
    for _ in {1..50}; do
      is_gone && { game_ends; return; }
      sleep 0.2
    done
  done
  return 1
}
expect "closing the window is one too" close_window
expect "and it saves" saved_is levelSelected '== 1'
