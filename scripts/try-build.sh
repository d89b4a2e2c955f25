#!/usr/bin/env bash
# Starts a self-contained Linux build in a real window, with no .NET to be found, and checks that it draws its first
# frame, takes a click, and quits in order with its save written.
# Usage: xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' scripts/try-build.sh [FOLDER]
set -uo pipefail
BUILD=$(realpath "${1:-artifacts/systems/linux-x64}")
cd "$(dirname "$0")/../tests/window"
source desk.sh

[[ -x $BUILD/Pegvault ]] || fail "$BUILD holds a build for Linux"
given_save '{ "playedTutorial": true }'
started=$(date +%s.%N)
(cd / && exec env --default-signal=INT -u DOTNET_ROOT PATH=/nonexistent "$BUILD/Pegvault") &
game_pid=$!
expect "the window opens" eventually find_window
expect "the first frame is drawn" eventually grep -qs 'First frame' "$DATA/log.txt"
echo "   $(awk -v a="$started" -v b="$(date +%s.%N)" 'BEGIN { printf "%.1f", b - a }') s to the first frame, or less"
expect "the runtime is the build's own" grep -q "$BUILD/libcoreclr.so" "/proc/$game_pid/maps"
sleep 2
click -320 0 # a shot at the board
sleep 2
expect "it quits in order" quit_game
expect "and has saved the shot" saved_is totalBallsShot '>= 1'
