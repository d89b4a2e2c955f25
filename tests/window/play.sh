#!/usr/bin/env bash
# Plays the real window with real clicks and checks what came of them. Usage: play.sh PEGVAULT_DLL [SCENARIO...]
# Without names it plays every scenario under scenarios/; those under long/ take minutes and are played by name.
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
  name=$(basename "$scenario" .sh)
  if [[ -e long/$name.sh ]]; then source "long/$name.sh"; else source "scenarios/$name.sh"; fi
done
