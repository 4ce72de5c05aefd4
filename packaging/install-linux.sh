#!/usr/bin/env bash
# Installs Fish Grill for this user: the game into ~/.local/share/fishgrill, a menu entry and its icon.
# Run it from the unpacked release folder. Your save is not touched (it lives in ~/.local/share/FishGrill).
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
data_home="${XDG_DATA_HOME:-$HOME/.local/share}"
target="$data_home/fishgrill"
mkdir -p "$target" "$data_home/applications" "$data_home/icons/hicolor/256x256/apps"
rm -rf "$target/data"
cp -r "$here/fishgrill" "$here/data" "$target/"
cp "$here/fishgrill.png" "$data_home/icons/hicolor/256x256/apps/fishgrill.png"
sed "s|@EXEC@|\"$target/fishgrill\"|" "$here/fishgrill.desktop" > "$data_home/applications/fishgrill.desktop"
chmod +x "$target/fishgrill"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
echo "Fish Grill is installed: find it in your games menu, or run $target/fishgrill"
