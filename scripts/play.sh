#!/usr/bin/env bash
# Installs what the game needs (once), builds it when its sources changed, and plays it.
# Extra arguments go to the game, e.g. --data-dir DIR.
set -euo pipefail
cd "$(dirname "$0")/.."
. scripts/apt-need.sh
apt_need "${GAME_PACKAGES[@]}"
game=src/Desktop/bin/Release/net10.0/pethouse.dll
# A build that is up to date still takes seconds; skip it when no source is newer than the game.
if [ ! -f "$game" ] || [ -n "$(find src Directory.Build.props Directory.Packages.props BannedSymbols.txt -newer "$game" -type f \
        -not -path '*/bin/*' -not -path '*/obj/*' -print -quit)" ]; then
    dotnet build -c Release src/Desktop -v quiet -nologo
fi
# The runtime's diagnostic socket and debugger pipes would stay in the temporary folder after every killed run;
# nobody attaches tools to a played game, so they are off unless the player asks for them.
export DOTNET_EnableDiagnostics="${DOTNET_EnableDiagnostics:-0}"
exec dotnet "$game" "$@"
