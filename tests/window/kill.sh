#!/usr/bin/env bash
# Kills the real game at many random moments. Usage: xvfb-run ... kill.sh PEGVAULT_DLL [COUNT] [SEED]
set -uo pipefail
GAME=$(realpath "$1")
cd "$(dirname "$0")"
source desk.sh
source killing.sh
kill_runs "${2:-50}" "${3:-}"
