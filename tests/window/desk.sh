# A desk for playing the real game on the current X display: a window manager, an empty data folder, and the player's
# hands. Source it with GAME set to the path of Pegvault.dll. Places are canvas coordinates.

export XDG_DATA_HOME=$(mktemp -d) ALSOFT_DRIVERS=${ALSOFT_DRIVERS:-null} LANG=en_US.UTF-8
DATA=$XDG_DATA_HOME/Pegvault
game_pid=
other_pid=

openbox >/dev/null 2>&1 &
manager_pid=$!
disown
trap 'kill -9 $game_pid $other_pid $manager_pid 2>/dev/null; rm -rf "$XDG_DATA_HOME"' EXIT

fail() {
  echo "FAILED: $*" >&2
  cat "$DATA/log.txt" >&2 2>/dev/null
  exit 1
}

# expect DESCRIPTION COMMAND...
expect() {
  "${@:2}" || fail "$1"
  echo "ok: $1"
}

# within SECONDS COMMAND...: tries until the command succeeds, for up to that long.
within() {
  local end=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < end)) || return 1
    sleep 0.2
  done
}

# eventually COMMAND...: tries for up to a minute.
eventually() { within 60 "$@"; }

find_window() { window=$(xdotool search --onlyvisible --name '^Pegvault$' 2>/dev/null); }

is_shown() { [[ $(xdotool search --onlyvisible --name '^Pegvault$' 2>/dev/null) == "$window" ]]; }
is_hidden() { ! is_shown; }
is_active() { [[ $(xdotool getactivewindow 2>/dev/null) == "$window" ]]; }

# Ask the window manager again at each look, with within: a request that comes before it manages the window is lost.
minimise() { is_hidden || { xdotool windowminimize "$window" 2>/dev/null; false; }; }
bring_forward() { is_active || { xdotool windowactivate "$window" 2>/dev/null; false; }; }

start_game() {
  (cd / && exec env --default-signal=INT dotnet "$GAME" "$@") &
  game_pid=$!
  eventually find_window || fail "the window opens"
  eventually grep -qs 'First frame' "$DATA/log.txt" || fail "the first frame is drawn"
  eventually grep -qs 'Started' "$DATA/log.txt" || fail "the start-up routines run"
}

# Succeeds if the game ends with status 0.
game_ends() { eventually is_gone && wait "$game_pid" && game_pid= && rm -f "$DATA/log.txt"; }

is_gone() { ! kill -0 "$game_pid" 2>/dev/null; }

quit_game() { kill "-${1:-TERM}" "$game_pid" && game_ends; }

point_at() {
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local scale=$((WIDTH * 1080 < HEIGHT * 1920 ? WIDTH * 1080 : HEIGHT * 1920)) canvas=$((1920 * 1080))
  xdotool mousemove --window "$window" $((WIDTH / 2 + $1 * scale / canvas)) $((HEIGHT / 2 - $2 * scale / canvas))
}

# canvas_box X Y WIDTH HEIGHT: the screen's pixels (left, top, width, height) of that box of the canvas, centred on X, Y.
canvas_box() {
  local X Y WIDTH HEIGHT WINDOW SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local scale=$((WIDTH * 1080 < HEIGHT * 1920 ? WIDTH * 1080 : HEIGHT * 1920)) canvas=$((1920 * 1080))
  echo $((X + WIDTH / 2 + ($1 - $3 / 2) * scale / canvas)) $((Y + HEIGHT / 2 - ($2 + $4 / 2) * scale / canvas)) \
    $(($3 * scale / canvas)) $(($4 * scale / canvas))
}

# shows "X Y WIDTH HEIGHT" ACTION...: does the action, and waits until what it brings has come into that box of the
# canvas and stands still there. The game plays input in order, so what follows meets the game that the action left.
shows() {
  local box kept=$XDG_DATA_HOME/kept.box
  box=$(canvas_box $1)
  python3 grab.py --box "$kept" $box
  "${@:2}"
  python3 grab.py --arrives "$kept" $box || fail "$*: nothing came"
}

# click X Y [BUTTON]: shorter than any frame, at a player's pace.
click() {
  point_at "$1" "$2"
  xdotool click "${3:-1}"
  sleep 0.5
}

key() {
  xdotool key "$1"
  sleep 0.5
}

# saved KEY prints its value in the save.
saved() { sed -nE "s/^ *\"$1\": ([^,]*),?$/\1/p" "$DATA/save.json"; }

# saved_is KEY COMPARISON, such as: saved_is points '> 0'
saved_is() { awk -v value="$(saved "$1")" "BEGIN { exit !(value != \"\" && value $2) }"; }

# given_save JSON: the next start loads this.
given_save() {
  rm -rf "$DATA"
  mkdir -p "$DATA"
  echo "$1" >"$DATA/save.json"
}
