#!/usr/bin/env bash
# Measures the published game in a real window with the software renderer, on the heaviest scene: how soon it shows its
# first frame, its memory while it plays, and its processor time while minimised. Run it on an X display of 1920 x 1080:
#   xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' tools/Pegvault.Tools/Bench/desktop.sh PEGVAULT_DLL
set -uo pipefail
GAME=$(realpath "$1")
ROOT=$(cd "$(dirname "$0")/../../.." && pwd)
PLAY_SECONDS=${PLAY_SECONDS:-60}
MINIMISED_SECONDS=${MINIMISED_SECONDS:-30}
export LIBGL_ALWAYS_SOFTWARE=1 GALLIUM_DRIVER=llvmpipe
source "$ROOT/tests/window/desk.sh"

mkdir -p "$DATA"
dotnet run --project "$ROOT/tools/Pegvault.Tools" -c Release --no-build -- bench --save-to "$DATA/save.json"
start_game
grep -q 'Failed to load' "$DATA/log.txt" && fail "the scene's save loads"
echo "$(grep -o 'First frame after [0-9]* ms' "$DATA/log.txt")"

# The window is full screen at the display's size; the launcher fires while the button is held over the board.
point_at -320 0
xdotool mousedown 1
peak=0
for ((second = 0; second < PLAY_SECONDS; second++)); do
  sleep 1
  resident=$(awk '/^VmRSS/ { print $2 }' "/proc/$game_pid/status")
  ((resident > peak)) && peak=$resident
done
xdotool mouseup 1
echo "playing for ${PLAY_SECONDS} s: resident $((resident / 1024)) MB at the end, $((peak / 1024)) MB at most," \
  "$(awk '/^VmHWM/ { print int($2 / 1024) }' "/proc/$game_pid/status") MB high-water mark"

# Processor time (user and system, fields 14 and 15 of /proc/PID/stat) over a stretch of being minimised.
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game_pid/stat"; }
xdotool windowminimize "$window"
sleep 3
before=$(cpu_ticks)
sleep "$MINIMISED_SECONDS"
after=$(cpu_ticks)
hertz=$(getconf CLK_TCK)
echo "minimised for ${MINIMISED_SECONDS} s: $(awk -v t=$((after - before)) -v hz="$hertz" -v s="$MINIMISED_SECONDS" \
  'BEGIN { printf "%.1f", 100 * t / hz / s }')% of one core"
quit_game TERM || echo "the game did not quit in an orderly way"
