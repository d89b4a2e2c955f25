#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh
require_sdk

install_missing "${GAME_PACKAGES[@]}" || echo "They could not be installed: the game will use the fonts that are there."
output=$(dotnet build src/Pegvault.Desktop -c Release -v quiet) || { echo "$output"; exit 1; }
exec dotnet artifacts/bin/Pegvault.Desktop/release/Pegvault.dll "$@"
