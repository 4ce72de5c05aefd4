#!/usr/bin/env bash
# Removes what install.sh put in place: the game, the fishgrill command, the menu entry, the icons and the
# software-centre description. Your restaurant stays: the save folder and the services folder are left as they are.
set -euo pipefail
app_id="@APP_ID@"
data_home="${XDG_DATA_HOME:-$HOME/.local/share}"
target="$data_home/$app_id"
launcher="$HOME/.local/bin/fishgrill"

# Only the launcher install.sh wrote: a fishgrill command of another origin is not ours to remove.
if [ -f "$launcher" ] && grep -q "Fish Grill launcher, written by install.sh" "$launcher"; then rm -f "$launcher"; fi
rm -f "$data_home/applications/$app_id.desktop" "$data_home/metainfo/$app_id.metainfo.xml"
for icon in "$data_home"/icons/hicolor/*/apps/"$app_id".png; do rm -f "$icon"; done
rm -rf "$target"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data_home/icons/hicolor" 2>/dev/null || true
saves="${FISHGRILL_DATA_DIR:-$data_home/FishGrill}"
echo "Fish Grill is removed. Your restaurant is kept in $saves and ${FISHGRILL_SERVICES_DIR:-$saves-services}:"
echo "delete those two folders as well to remove it for good."
