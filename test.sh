#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, and plays the published game in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh
require_sdk

install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "== Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check .

echo "== Build"
dotnet build -c Release -v quiet

echo "== Tests"
dotnet test -c Release --no-build | tee artifacts/tests.log

echo "== Damaged files and random hands"
dotnet run --project tools/Pegvault.Tools -c Release --no-build -- faults saves --cases 300
dotnet run --project tools/Pegvault.Tools -c Release --no-build -- faults input --events 40000

echo "== The real window"
dotnet publish src/Pegvault.Desktop -c Release --no-build -v quiet -o artifacts/game
xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' tests/window/play.sh "$PWD/artifacts/game/Pegvault.dll"

sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 passed, \1 failed/p' artifacts/tests.log
