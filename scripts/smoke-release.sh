#!/usr/bin/env bash
# Builds the release packages and tries each one as a player's copy: the Linux package is checked, installed,
# played under a virtual display on a returning player's save and removed again; the Windows package plays under
# Wine; the macOS bundle, which cannot run here, has its layout checked.
# Needs xvfb-run, desktop-file-validate, appstreamcli and wine (Debian: xvfb, desktop-file-utils, appstream, wine).
set -euo pipefail
cd "$(dirname "$0")/.."
version="${VERSION:-1.0.0}"
app_id="io.github.fishgrill.FishGrill"
largest_tarball=$((15 * 1024 * 1024))
fixture="$PWD/tests/FishGrill.Tests/persistence/fixtures/SaveFile0.format1.dat"

bash scripts/publish.sh
scratch="$(mktemp -d)"
# Wine's server of the scratch prefix, if one still runs, ends with it.
trap 'WINEPREFIX="$scratch/wine" wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT
fail() { echo "Release check failed: $*" >&2; exit 1; }
has() { [ -e "$1" ] || fail "the package has no $1"; }
# A drawn frame: a blank or one-colour 720 x 1280 PNG packs into a few kilobytes.
drawn() { [ "$(stat -c %s "$1" 2>/dev/null || echo 0)" -gt 50000 ] || fail "$2 drew no screen (screenshot $1 missing or blank)"; }
on_screen=(xvfb-run -a -s "-screen 0 1280x1024x24")

echo "Checking the Linux package ..."
tarball="dist/fishgrill-$version-linux-x64.tar.gz"
[ "$(stat -c %s "$tarball")" -le $largest_tarball ] || fail "$tarball is $(du -h "$tarball" | cut -f1), more than 15 MiB"
tar -xzf "$tarball" -C "$scratch"
linux="$scratch/fishgrill-$version-linux-x64"
for file in fishgrill libraylib.so data/scene.json data/lang/Korean.json install.sh uninstall.sh LICENSE.txt THIRD-PARTY-NOTICES.txt \
  icons/fishgrill-48.png icons/fishgrill-64.png icons/fishgrill-128.png icons/fishgrill-256.png; do
  has "$linux/$file"
done
ls "$linux"/data/font/*.otf >/dev/null 2>&1 || fail "the package has no font in data/font"
[ -z "$(find "$linux" -name '*.pdb')" ] || fail "the package carries debug symbols"
desktop-file-validate "$linux/$app_id.desktop"
appstreamcli validate --no-net "$linux/$app_id.metainfo.xml"

echo "Installing it for a player and playing a returning player's restaurant ..."
home="$scratch/home"
mkdir -p "$home"
saves="$home/.local/share/FishGrill"
mkdir -p "$saves"
cp "$fixture" "$saves/SaveFile0.dat"
echo '{"First": "True"}' > "$saves/settings.json"
as_player() { env -u XDG_DATA_HOME -u FISHGRILL_DATA_DIR -u FISHGRILL_SERVICES_DIR HOME="$home" PATH="$home/.local/bin:$PATH" "$@"; }
as_player "$linux/install.sh" >/dev/null
desktop-file-validate "$home/.local/share/applications/$app_id.desktop"
for size in 48 64 128 256; do has "$home/.local/share/icons/hicolor/${size}x$size/apps/$app_id.png"; done
answer="$(as_player fishgrill --version)"
[[ "$answer" == "$version"* ]] || fail "the installed fishgrill command answers --version with '$answer', not $version"
# The Start button shows once the save is read; taps before it land on the loading screen and do nothing.
as_player "${on_screen[@]}" fishgrill --frames 1400 --tap 0,520@800 --tap 0,520@1000 --screenshot "$scratch/linux.png" >"$scratch/linux.txt" 2>&1 \
  || { cat "$scratch/linux.txt"; fail "the installed game did not run"; }
log="$saves/fishgrill.log"
grep -q "Loading the normal game data" "$log" || { cat "$log"; fail "the game did not load the save"; }
grep -q "Game started" "$log" || { cat "$log"; fail "Start did not open the restaurant"; }
grep -q "Closed after 1400 frames" "$log" || { cat "$log"; fail "the game did not run its frames"; }
cmp -s "$fixture" "$saves/SaveFile0.dat" && fail "quitting wrote no save"
has "$saves/SaveFile0.dat.bak"
drawn "$scratch/linux.png" "the Linux game"
[ ! -e "$home/.net" ] || fail "the game unpacked files into the player's home ($home/.net)"
as_player "$home/.local/share/$app_id/uninstall.sh" >/dev/null
for gone in "$home/.local/bin/fishgrill" "$home/.local/share/$app_id" "$home/.local/share/applications/$app_id.desktop" \
  "$home/.local/share/icons/hicolor/256x256/apps/$app_id.png"; do
  [ ! -e "$gone" ] || fail "uninstall.sh left $gone"
done
has "$saves/SaveFile0.dat"
echo "  the trimmed game installed, loaded a save, started, saved on quitting and was removed, leaving the save"

echo "Playing the Windows package under Wine ..."
unzip -q "dist/fishgrill-$version-win-x64.zip" -d "$scratch/win"
exe="$scratch/win/FishGrill/FishGrill.exe"
has "$scratch/win/FishGrill/raylib.dll"
has "$scratch/win/FishGrill/THIRD-PARTY-NOTICES.txt"
python3 - "$exe" <<'EOF'
import struct, sys
exe = open(sys.argv[1], "rb").read()
header = struct.unpack_from("<I", exe, 0x3C)[0]
subsystem = struct.unpack_from("<H", exe, header + 24 + 68)[0]
if subsystem != 2:
    sys.exit(f"FishGrill.exe is not a GUI program (PE subsystem {subsystem})")
for key, value in [("ProductName", "Fish Grill"), ("CompanyName", "The Fish Grill developers"), ("FileDescription", "Fish Grill")]:
    if (key + "\0").encode("utf-16-le") not in exe or value.encode("utf-16-le") not in exe:
        sys.exit(f"FishGrill.exe has no {key} '{value}' in its version information")
EOF
export WINEPREFIX="$scratch/wine" WINEDEBUG=-all
wineboot -i >/dev/null 2>&1 || true
answer="$(wine "$exe" --version 2>/dev/null | tr -d '\r')"
[[ "$answer" == "$version"* ]] || fail "FishGrill.exe answers --version with '$answer' under Wine, not $version"
# Wine's desktop process, started above without a display, would serve the game's window too: let it end first.
wineserver -w
mkdir -p "$scratch/win-data"
"${on_screen[@]}" wine "$exe" --data-dir "Z:${scratch//\//\\}\\win-data" --frames 300 --screenshot "Z:${scratch//\//\\}\\win.png" >"$scratch/win.txt" 2>&1 \
  || { cat "$scratch/win.txt"; fail "the Windows game did not run under Wine"; }
grep -q "Closed after 300 frames" "$scratch/win-data/fishgrill.log" || { cat "$scratch/win.txt"; fail "the Windows game did not run its frames"; }
drawn "$scratch/win.png" "the Windows game"
echo "  FishGrill.exe is a GUI program with its version information and played 300 frames under Wine"

echo "Checking the macOS bundle ..."
unzip -q "dist/fishgrill-$version-osx-arm64.zip" -d "$scratch/mac"
contents="$scratch/mac/Fish Grill.app/Contents"
for file in MacOS/FishGrill MacOS/libraylib.dylib Resources/data/scene.json Resources/data/lang/Japanese.json Resources/fishgrill.icns \
  Resources/LICENSE.txt Resources/THIRD-PARTY-NOTICES.txt Info.plist; do
  has "$contents/$file"
done
ls "$contents"/Resources/data/font/*.otf >/dev/null 2>&1 || fail "the bundle has no font in Resources/data/font"
[ ! -e "$contents/MacOS/data" ] || fail "the bundle still keeps data in Contents/MacOS"
[ -x "$contents/MacOS/FishGrill" ] || fail "the bundle's program is not executable"
python3 - "$contents" "$app_id" "$version" <<'EOF'
import plistlib, sys
contents, app_id, version = sys.argv[1:]
with open(contents + "/Info.plist", "rb") as f:
    plist = plistlib.load(f)
wanted = {"CFBundleIdentifier": app_id, "CFBundleShortVersionString": version, "CFBundleExecutable": "FishGrill", "CFBundleIconFile": "fishgrill.icns"}
for key, value in wanted.items():
    if plist.get(key) != value:
        sys.exit(f"Info.plist: {key} is {plist.get(key)!r}, not {value!r}")
if "Fish Grill developers" not in plist.get("NSHumanReadableCopyright", ""):
    sys.exit("Info.plist has no copyright")
if sorted(plist.get("CFBundleLocalizations", [])) != ["en", "ja", "ko", "zh-Hans", "zh-Hant"]:
    sys.exit(f"Info.plist localizations: {plist.get('CFBundleLocalizations')}")
icns = open(contents + "/Resources/fishgrill.icns", "rb").read()
at, sizes = 8, {}
while at < len(icns):
    kind, length = icns[at:at + 4].decode(), int.from_bytes(icns[at + 4:at + 8], "big")
    sizes[kind] = int.from_bytes(icns[at + 24:at + 28], "big")  # the PNG's width
    at += length
if sizes.get("ic09") != 512 or sizes.get("ic10") != 1024:
    sys.exit(f"fishgrill.icns lacks the 512 and 1024 pixel pictures: {sizes}")
EOF
echo "  the bundle keeps its program in MacOS, its data and icon in Resources, and names its id, copyright and languages"
echo "The release packages passed."
