#!/usr/bin/env bash
# Makes a self-contained build of the game for one system, which runs there without .NET installed.
# Usage: scripts/build-for.sh SYSTEM [FOLDER]
#   SYSTEM is linux-x64, linux-arm64, win-x64, osx-x64 or osx-arm64; FOLDER is artifacts/systems/SYSTEM by default.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

system=${1:-}
# The window, the sound and the glyphs each need one native library of the system's own kind.
case $system in
  linux-*) natives=(libSDL2-2.0.so.0 libopenal.so libSkiaSharp.so libHarfBuzzSharp.so) program=Pegvault ;;
  win-*) natives=(SDL2.dll openal.dll libSkiaSharp.dll libHarfBuzzSharp.dll) program=Pegvault.exe ;;
  osx-*) natives=(libSDL2-2.0.0.dylib libopenal.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib) program=Pegvault ;;
  *) echo "Usage: $0 linux-x64|linux-arm64|win-x64|osx-x64|osx-arm64 [FOLDER]" >&2; exit 2 ;;
esac
out=${2:-artifacts/systems/$system}

rm -rf "$out"
# Each system builds apart from the others and from the everyday build, so none of them undoes another's restore.
dotnet publish src/Pegvault.Desktop -c Release -r "$system" --self-contained -v quiet \
  --artifacts-path "artifacts/for/$system" -o "$out"
# The debugging symbols of the native libraries are most of a Windows build's size, and no player needs them.
rm -f "$out"/lib*.pdb

missing=()
for file in "$program" "${natives[@]}" content/tree/nodes.txt; do
  [[ -e $out/$file ]] || missing+=("$file")
done
if ((${#missing[@]})); then
  echo "The build for $system lacks ${missing[*]}" >&2
  exit 1
fi
echo "$out: $(du -sh "$out" | cut -f1), start it with $out/$program"
