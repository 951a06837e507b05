#!/usr/bin/env bash
# Makes a self-contained folder of the game for Linux that runs without .NET installed: the program compiled
# ahead of time (ReadyToRun), the runtime, the native libraries beside the executable (raylib, OpenAL for the
# microphone, SQLite), the game's icon drawn by its own art, and a desktop entry.
#   scripts/publish.sh [FOLDER]      (default publish/pethouse-linux-x64; RID=linux-arm64 for another machine)
set -euo pipefail
cd "$(dirname "$0")/.."
. scripts/apt-need.sh
rid="${RID:-linux-x64}"
out="${1:-publish/pethouse-$rid}"
# The icon is drawn in a hidden window: the game's libraries, and a virtual screen where there is no display.
if [ -n "${DISPLAY:-}" ]; then apt_need "${GAME_PACKAGES[@]}"; else apt_need "${GAME_PACKAGES[@]}" xvfb xauth; fi
dotnet publish src/Desktop/Desktop.csproj -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true \
    -p:PublishDocumentationFiles=false -o "$out" -nologo -v quiet
dotnet build tools/IconExport -c Release -nologo -v quiet
icon=(tools/IconExport/bin/Release/net10.0/pethouse-icon "$out/pethouse.png" 256)
if [ -n "${DISPLAY:-}" ]; then "${icon[@]}"; else xvfb-run -a "${icon[@]}"; fi
# Paths in a desktop entry are absolute: the entry is written for the folder where it was made. The runtime's
# diagnostic socket and debugger pipes are off (the runtime reads that only from the environment): a killed run
# would leave them in the temporary folder.
home="$(cd "$out" && pwd)"
cat > "$out/pethouse.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Name=Brumsik's House
Comment=Look after a small furry pet in its house
Exec=env DOTNET_EnableDiagnostics=0 "$home/pethouse"
Icon=$home/pethouse.png
StartupWMClass=pethouse
Categories=Game;KidsGame;
Terminal=false
ENTRY
echo "published to $home (copy pethouse.desktop to ~/.local/share/applications/ for a launcher entry)"
