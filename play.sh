#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/require.sh

require_dotnet
require_on_linux "${window_needs[@]}"

dotnet build src/desktop --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary
exec dotnet artifacts/bin/Ductlander.Desktop/release/Ductlander.dll "$@"
