#!/usr/bin/env bash
# Measures the game on software GL at 540x960 against bare SDL, and the server under fifty players.
# "bench.sh lists" measures the long lists of friends, clans and chat messages instead, and "bench.sh first" only the first
# session, quickly enough for a profiler (with DOTNET_DiagnosticPorts set, the bench waits for one).
# The last line is the figures as one JSON object.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

install_packages "${WINDOW_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}" xdotool
publish desktop
publish tests/bench

# Xvfb names a free display once it is ready. Its size is the window's, so that the pointer's place is known.
exec {announcement}< <(exec Xvfb -displayfd 1 -screen 0 540x960x24 -noreset -nolisten tcp 2>/dev/null)
trap "kill $!" EXIT
read -r -t 60 -u "$announcement" display || { echo "Xvfb did not start." >&2; exit 1; }

env "${PLAYING_ENVIRONMENT[@]}" DISPLAY=:$display SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy LIBGL_ALWAYS_SOFTWARE=1 \
  dotnet "$root/artifacts/publish/Gildmoor.Bench/release/Gildmoor.Bench.dll" "$program" "$@"
