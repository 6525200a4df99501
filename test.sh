#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to `dotnet test`, as in: ./test.sh --filter Hose
set -euo pipefail
cd "$(dirname "$0")"
source tools/require.sh

require_dotnet
require_on_linux "${window_needs[@]}" Xvfb:xvfb xdotool:xdotool import:imagemagick openbox:openbox \
  xmessage:x11-utils ffmpeg:ffmpeg pulseaudio:pulseaudio parec:pulseaudio-utils

dotnet build --verbosity quiet -consoleLoggerParameters:NoSummary

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
# An assembly in which no test has started or ended for this long is stopped, and the tests that hang are named.
dotnet test --no-build -terminalLogger:off --blame-hang-timeout "${HANG_TIMEOUT:-5m}" --blame-hang-dump-type none \
  --results-directory artifacts/test-results "$@" | tee "$log" || status=$?

# Each test assembly ends with a line such as "Passed!  - Failed: 0, Passed: 12, Skipped: 0, …"; as they run side by
# side, two of them may share a line of the output.
{ grep -oE '(Passed|Failed)! +- Failed: +[0-9]+, Passed: +[0-9]+|Test Run Aborted' "$log" || true; } |
  awk -F '[:,] *' '/Aborted/ { aborted = ", and a test crashed or hung"; next } { failed += $2; passed += $4 }
  END { printf "%d passed, %d failed%s\n", passed, failed, aborted }'
exit $status
