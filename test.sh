#!/usr/bin/env bash
# Every test: the headless suites, then the window tests (serial) under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
dotnet test tests/Engine.Tests -c Release
dotnet test tests/Game.Tests -c Release
if [ -n "${DISPLAY:-}" ]; then
  dotnet test tests/Engine.Raylib.Tests -c Release
else
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test tests/Engine.Raylib.Tests -c Release
fi
