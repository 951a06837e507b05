#!/usr/bin/env bash
# Installs what the tests need (once) and runs them all: engine, game behaviour, store and the end-to-end
# test that plays the real program on a virtual screen, then checks that the game's sounds reach a real sound
# server (a private PulseAudio with a null sink). Prints the test runner's summary.
set -euo pipefail
cd "$(dirname "$0")/.."
. scripts/apt-need.sh
# The listening test: a private sound server with a virtual microphone, a speaking voice and sox to shape it.
apt_need "${GAME_PACKAGES[@]}" xvfb xauth xdotool imagemagick pulseaudio pulseaudio-utils espeak-ng sox
dotnet test PetHouse.sln -c Release -nologo "$@"
tests/SoundCheck/check-ui-sounds.sh
