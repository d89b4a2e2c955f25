# A medal of the achievements tab tells its goal on hover: a tooltip appears just above it (below it in the first row,
# which has the count above it), and goes when the pointer leaves. Medals of the first row, the middle and the last,
# and the far right corner, where it must stay on the screen.

pictures=$(mktemp -d)

# screen_box X Y [SIDE]: the screen pixels, from the top left, of a strip of the tooltip above a medal at canvas
# (X, Y), or below it if SIDE is -1.
screen_box() {
  local X Y WIDTH HEIGHT WINDOW SCREEN side=${3:-1}
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local x=$((WIDTH / 2 + $1 * WIDTH / 1920)) y=$((HEIGHT / 2 - $2 * HEIGHT / 1080))
  echo $((x - 50)) $((y - (side > 0 ? 80 : -45))) 100 35
}

grab() { python3 grab.py "$pictures/$1.png"; }

# changed FIRST SECOND X Y WIDTH HEIGHT: a tenth of the box's pixels or more differ between the two pictures.
changed() { python3 grab.py --changed "$pictures/$1.png" "$pictures/$2.png" "${@:3}"; }
unchanged() { ! changed "$@"; }

# seen NAME TEST BOX...: a picture now, which passes the test against the one without a tooltip.
seen() { grab "$1" && "$2" none "$1" "${@:3}"; }

given_save '{ "playedTutorial": true }'
start_game
shows "0 0 400 200" key Escape
shows "0 -100 900 300" click -172 315 # the achievements tab
point_at 0 470 # the screen's title, where no medal is
grab none
for medal in "-682 130 -1" "-186 38" "-62 -146" "682 -422"; do
  set -- $medal
  point_at "$1" "$2"
  expect "the tooltip of the medal at $1, $2 shows" eventually seen medal changed $(screen_box "$@")
done
point_at 0 470
expect "and goes when the pointer leaves" eventually seen left unchanged $(screen_box 682 -422)
expect "the game still runs, and quits in order" quit_game
rm -rf "$pictures"
