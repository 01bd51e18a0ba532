#!/usr/bin/env bash
# Every test: the headless suites, then the window tests (serial) under Xvfb when there is no display.
set -euo pipefail
cd "$(dirname "$0")"
log=$(mktemp)
trap 'rm -f "$log"' EXIT
quiet_alsa() { grep -v '^ALSA lib' >&2 || true; }

dotnet test tests/Engine.Tests -c Release 2> >(quiet_alsa) | tee -a "$log"
dotnet test tests/Game.Tests -c Release 2> >(quiet_alsa) | tee -a "$log"
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test tests/Engine.Raylib.Tests -c Release 2> >(quiet_alsa) | tee -a "$log"
else
  # With no display and no xvfb-run the tests that need a window skip themselves and say so.
  [ -n "${DISPLAY:-}" ] || echo "no display and no xvfb-run: the window tests will be skipped (apt-get install xvfb to run them)"
  dotnet test tests/Engine.Raylib.Tests -c Release 2> >(quiet_alsa) | tee -a "$log"
fi
# One closing line for all the suites.
awk '/(Passed|Failed)!/ { for (i = 1; i <= NF; i++) { if ($i == "Passed:") p += $(i+1); if ($i == "Failed:") f += $(i+1) } }
     END { gsub(",", "", p); printf "%d passed, %d failed\n", p, f }' "$log"
