#!/usr/bin/env bash
# Plays the real window with real clicks and checks what came of them. Usage: play.sh PEGVAULT_DLL [SCENARIO...]
set -uo pipefail
GAME=$(realpath "$1")
shift
cd "$(dirname "$0")"
source desk.sh

scenarios=("$@")
((${#scenarios[@]})) || scenarios=(scenarios/*.sh)
for scenario in "${scenarios[@]}"; do
  echo "-- $(basename "$scenario" .sh)"
  rm -rf "$DATA"
  source "scenarios/$(basename "$scenario" .sh).sh"
done
