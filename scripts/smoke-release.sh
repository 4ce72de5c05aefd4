#!/usr/bin/env bash
# Builds the Linux release and plays it for a few frames under a virtual display, as a player's copy would run.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/publish.sh linux-x64
program="dist/work/fishgrill-linux-x64/fishgrill"
folder="$(mktemp -d)"
trap 'rm -rf "$folder"' EXIT
if ! command -v xvfb-run >/dev/null 2>&1; then
  echo "No xvfb-run: the release was built but not started."
  exit 0
fi
xvfb-run -a -s "-screen 0 1280x1024x24" "$program" --data-dir "$folder" --frames 120 --screenshot "$folder/shot.png" >"$folder/out.txt" 2>&1 || {
  cat "$folder/out.txt"
  echo "The release build did not run." >&2
  exit 1
}
[ -s "$folder/shot.png" ] || { cat "$folder/out.txt"; echo "The release build drew no screenshot." >&2; exit 1; }
grep -q "Closed after 120 frames" "$folder/fishgrill.log" || { cat "$folder/fishgrill.log"; echo "The release build did not run its frames." >&2; exit 1; }
echo "The release build ran 120 frames and drew its screen."
