#!/usr/bin/env bash
# Publishes the game for Linux and measures it under software OpenGL, against an empty window: start-up, memory, the
# share of a core at rest, frame times, whether partial painting matches painting everything, level building, and growth
# over 200 levels. It takes about four minutes, and wants a machine with nothing to do.
# The frames of the engine and of a level without a window: dotnet run --configuration Release --project benchmarks/headless
set -euo pipefail
cd "$(dirname "$0")"
source tools/require.sh

require_dotnet
require_on_linux "${window_needs[@]}" Xvfb:xvfb xauth:xauth xdotool:xdotool openbox:openbox

publish() {
  dotnet publish "$1" --configuration Release --runtime linux-x64 --output "$2" --verbosity quiet
}

publish src/desktop artifacts/speed/game
publish benchmarks/window artifacts/speed/meter

LIBGL_ALWAYS_SOFTWARE=1 xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24 -noreset' \
  artifacts/speed/meter/Ductlander.Speed artifacts/speed/game/Ductlander
