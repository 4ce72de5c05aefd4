#!/usr/bin/env bash
# Installs Fish Grill for this user, from the unpacked release folder: the game into ~/.local/share/@APP_ID@,
# the command fishgrill into ~/.local/bin, a menu entry, its icons and the software-centre description.
# Installing again updates the game; your restaurant (the save and services folders) is never touched.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
app_id="@APP_ID@"
data_home="${XDG_DATA_HOME:-$HOME/.local/share}"
bin_home="$HOME/.local/bin"
target="$data_home/$app_id"
launcher="$bin_home/fishgrill"

[ -x "$here/fishgrill" ] && [ -d "$here/data" ] || { echo "Run install.sh from the unpacked Fish Grill folder." >&2; exit 1; }
if [ "$here" -ef "$target" ]; then echo "Fish Grill is already installed here; unpack a new release to update it." >&2; exit 1; fi

# Releases before 1.0.0 installed into ~/.local/share/fishgrill with a 256-pixel icon only. That folder is
# removed only when it holds a game and is not the save folder (on a case-blind file system the two meet).
old="$data_home/fishgrill"
if [ -x "$old/fishgrill" ] && [ -d "$old/data" ] && ! [ "$old" -ef "$data_home/FishGrill" ] && [ ! -e "$old/SaveFile0.dat" ]; then
  rm -rf "$old"
fi
rm -f "$data_home/applications/fishgrill.desktop" "$data_home/icons/hicolor/256x256/apps/fishgrill.png"

rm -rf "$target"
mkdir -p "$target" "$bin_home" "$data_home/applications" "$data_home/metainfo"
cp -r "$here/." "$target/"
rm -f "$target/install.sh"

printf '#!/usr/bin/env bash\n# Fish Grill launcher, written by install.sh\nexec %q "$@"\n' "$target/fishgrill" > "$launcher"
chmod +x "$launcher" "$target/fishgrill" "$target/uninstall.sh"

for icon in "$here"/icons/fishgrill-*.png; do
  size="$(basename "$icon" .png)"
  size="${size#fishgrill-}"
  mkdir -p "$data_home/icons/hicolor/${size}x${size}/apps"
  cp "$icon" "$data_home/icons/hicolor/${size}x${size}/apps/$app_id.png"
done
# The menu entry starts the launcher by its full path: ~/.local/bin is not on every desktop session's PATH.
exec_line="$(printf '%s' "$launcher" | sed 's/[\\"`$]/\\&/g; s/%/%%/g')"
sed "s|^Exec=.*|Exec=\"$exec_line\"|" "$here/$app_id.desktop" > "$data_home/applications/$app_id.desktop"
cp "$here/$app_id.metainfo.xml" "$data_home/metainfo/"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data_home/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data_home/icons/hicolor" 2>/dev/null || true
echo "Fish Grill is installed: find it in your games menu, or run fishgrill."
case ":$PATH:" in
  *":$bin_home:"*) ;;
  *) echo "($bin_home is not on your PATH: add it, or run $launcher.)" ;;
esac
echo "To remove it, run $target/uninstall.sh."
