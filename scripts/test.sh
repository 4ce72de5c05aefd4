#!/usr/bin/env bash
# Runs every test. Installs a virtual display, CJK fonts, fonttools (the build cuts the game's font from them) and a
# headless browser (for the simulator's report page) first when they are missing and this user can.
set -euo pipefail
cd "$(dirname "$0")/.."

need=()
command -v xvfb-run >/dev/null 2>&1 || need+=(xvfb xauth)
[ -f /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc ] || need+=(fonts-noto-cjk)
command -v pyftsubset >/dev/null 2>&1 || need+=(fonttools)
command -v chromium >/dev/null 2>&1 || need+=(chromium)
if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing ${need[*]} ..."
    apt-get update -qq >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}" >/dev/null
  else
    echo "Missing ${need[*]}: window and report-page tests will be skipped, and without the shipped font its test fails."
  fi
fi

dotnet build FishGrill.sln -c Release -nologo -v q
if command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test FishGrill.sln -c Release --no-build -nologo -v q "$@"
else
  dotnet test FishGrill.sln -c Release --no-build -nologo -v q "$@"
fi
