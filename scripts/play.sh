#!/usr/bin/env bash
# Runs the game in a window. Extra arguments go to the game (--data-dir DIR, --frames N, --screenshot FILE).
set -euo pipefail
cd "$(dirname "$0")/.."
exec dotnet run --project src/FishGrill.Desktop -c Release -- "$@"
