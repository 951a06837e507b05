#!/usr/bin/env bash
# Installs what the game needs (once) and plays it. Extra arguments go to the game, e.g. --data-dir DIR.
set -euo pipefail
cd "$(dirname "$0")/.."
. scripts/apt-need.sh
apt_need "${GAME_PACKAGES[@]}"
dotnet build -c Release src/Desktop -v quiet -nologo
exec dotnet src/Desktop/bin/Release/net10.0/pethouse.dll "$@"
