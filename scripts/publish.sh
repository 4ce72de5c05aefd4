#!/usr/bin/env bash
# Builds the release packages: one self-contained program per system, with the game's data beside it and its icon.
#   bash scripts/publish.sh                  # linux-x64, win-x64 and osx-arm64
#   bash scripts/publish.sh linux-x64        # only the ones named
# Packages land in dist/: a .tar.gz for Linux (with a menu entry and install.sh), a .zip for Windows and one
# holding "Fish Grill.app" for macOS. VERSION=1.2.0 sets the version; 1.0.0 otherwise.
set -euo pipefail
cd "$(dirname "$0")/.."

version="${VERSION:-1.0.0}"
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
dist="$PWD/dist"
work="$dist/work"
rm -rf "$work"
mkdir -p "$work"

echo "Painting the icons ..."
dotnet run -c Release --project src/FishGrill.Desktop -v q -- --write-icons "$work/icons" >/dev/null

publish() { # rid, output folder, extra msbuild properties...
  local rid="$1" out="$2"
  shift 2
  echo "Building $rid ..."
  dotnet publish src/FishGrill.Desktop -c Release -r "$rid" --self-contained -nologo -v q \
    -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:DebugType=none \
    -p:Version="$version" "$@" -o "$out"
}

for rid in "${rids[@]}"; do
  name="fishgrill-$version-$rid"
  case "$rid" in
    linux-*)
      folder="$work/fishgrill-$rid"
      publish "$rid" "$folder"
      mv "$folder/FishGrill.Desktop" "$folder/fishgrill"
      cp "$work/icons/fishgrill.png" packaging/fishgrill.desktop "$folder/"
      cp packaging/install-linux.sh "$folder/install.sh"
      chmod +x "$folder/fishgrill" "$folder/install.sh"
      tar -C "$work" -czf "$dist/$name.tar.gz" "fishgrill-$rid"
      ;;
    win-*)
      folder="$work/FishGrill"
      publish "$rid" "$folder" -p:ApplicationIcon="$work/icons/fishgrill.ico"
      mv "$folder/FishGrill.Desktop.exe" "$folder/FishGrill.exe"
      (cd "$work" && rm -f "$dist/$name.zip" && zip -qr "$dist/$name.zip" FishGrill)
      rm -rf "$folder"
      ;;
    osx-*)
      app="$work/Fish Grill.app/Contents"
      publish "$rid" "$app/MacOS"
      mv "$app/MacOS/FishGrill.Desktop" "$app/MacOS/FishGrill"
      mkdir -p "$app/Resources"
      cp "$work/icons/fishgrill.icns" "$app/Resources/"
      sed "s|@VERSION@|$version|g" packaging/Info.plist > "$app/Info.plist"
      (cd "$work" && rm -f "$dist/$name.zip" && zip -qry "$dist/$name.zip" "Fish Grill.app")
      rm -rf "$work/Fish Grill.app"
      ;;
    *)
      echo "Unknown system '$rid': use linux-x64, win-x64 or osx-arm64" >&2
      exit 2
      ;;
  esac
  echo "  $dist/$(ls "$dist" | grep -F "$name" | head -1)"
done
