#!/usr/bin/env bash
# Builds the release packages: one trimmed, self-contained program per system with the window library, the game's
# data, its font, icons, licence and third-party notices beside it.
#   bash scripts/publish.sh                  # linux-x64, win-x64 and osx-arm64
#   bash scripts/publish.sh linux-x64        # only the ones named
# Packages land in dist/: fishgrill-VERSION-linux-x64.tar.gz (a fishgrill-VERSION-linux-x64 folder with install.sh,
# uninstall.sh, the menu entry and the software-centre description), fishgrill-VERSION-win-x64.zip (a FishGrill
# folder) and fishgrill-VERSION-osx-arm64.zip ("Fish Grill.app"). VERSION=1.2.0 sets the version; 1.0.0 otherwise.
# Needs the .NET 10 SDK (it downloads each system's runtime pack once), zip, fonttools (pyftsubset) and
# fonts-noto-cjk, the source of the shipped font.
set -euo pipefail
cd "$(dirname "$0")/.."

version="${VERSION:-1.0.0}"
# One reverse-DNS id names the game for the Linux desktop, the software centres and macOS.
app_id="io.github.fishgrill.FishGrill"
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
dist="$PWD/dist"
work="$dist/work"
project=src/FishGrill.Desktop

for tool in zip pyftsubset; do
  command -v "$tool" >/dev/null 2>&1 || { echo "publish.sh needs $tool (Debian: zip, fonttools)" >&2; exit 2; }
done
grep -q "<release version=\"$version\"" packaging/fishgrill.metainfo.xml || {
  echo "packaging/fishgrill.metainfo.xml has no <release version=\"$version\"> entry: add one for this release" >&2
  exit 2
}
copyright="$(dotnet msbuild "$project" -getProperty:Copyright)"
fill() { # template, output: the template with the release's names filled in
  sed -e "s|@APP_ID@|$app_id|g" -e "s|@VERSION@|$version|g" -e "s|@COPYRIGHT@|$copyright|g" -e "s|@EXEC@|fishgrill|g" "$1" > "$2"
}

rm -rf "$work"
mkdir -p "$work"
echo "Painting the icons ..."
dotnet run -c Release --project "$project" -v q -- --write-icons "$work/icons" >/dev/null

publish() { # rid, output folder, extra msbuild properties...
  local rid="$1" out="$2"
  shift 2
  echo "Building $rid ..."
  # No debug symbols for any of the game's assemblies: the property must reach every project.
  dotnet publish "$project" -c Release -r "$rid" -nologo -v q -p:Version="$version" -p:DebugType=none "$@" -o "$out"
}

papers() { # rid, folder: the licence and the notices of what ships inside
  cp packaging/LICENSE.txt "$2/"
  bash scripts/notices.sh "$1" "$2/THIRD-PARTY-NOTICES.txt"
}

for rid in "${rids[@]}"; do
  name="fishgrill-$version-$rid"
  case "$rid" in
    linux-*)
      folder="$work/$name"
      publish "$rid" "$folder"
      mv "$folder/FishGrill.Desktop" "$folder/fishgrill"
      mkdir -p "$folder/icons"
      cp "$work"/icons/fishgrill-*.png "$folder/icons/"
      fill packaging/fishgrill.desktop "$folder/$app_id.desktop"
      fill packaging/fishgrill.metainfo.xml "$folder/$app_id.metainfo.xml"
      fill packaging/install-linux.sh "$folder/install.sh"
      fill packaging/uninstall-linux.sh "$folder/uninstall.sh"
      papers "$rid" "$folder"
      chmod +x "$folder/fishgrill" "$folder/install.sh" "$folder/uninstall.sh"
      tar -C "$work" -czf "$dist/$name.tar.gz" "$name"
      ;;
    win-*)
      folder="$work/FishGrill"
      publish "$rid" "$folder" -p:ApplicationIcon="$work/icons/fishgrill.ico"
      mv "$folder/FishGrill.Desktop.exe" "$folder/FishGrill.exe"
      papers "$rid" "$folder"
      (cd "$work" && rm -f "$dist/$name.zip" && zip -qr "$dist/$name.zip" FishGrill)
      ;;
    osx-*)
      app="$work/Fish Grill.app/Contents"
      publish "$rid" "$work/$rid"
      mkdir -p "$app/MacOS" "$app/Resources"
      # macOS keeps the program and its libraries in MacOS, everything else in Resources, where the game looks.
      mv "$work/$rid/FishGrill.Desktop" "$app/MacOS/FishGrill"
      mv "$work/$rid"/*.dylib "$app/MacOS/"
      mv "$work/$rid/data" "$app/Resources/data"
      cp "$work/icons/fishgrill.icns" "$app/Resources/"
      fill packaging/Info.plist "$app/Info.plist"
      papers "$rid" "$app/Resources"
      (cd "$work" && rm -f "$dist/$name.zip" && zip -qry "$dist/$name.zip" "Fish Grill.app")
      ;;
    *)
      echo "Unknown system '$rid': use linux-x64, win-x64 or osx-arm64" >&2
      exit 2
      ;;
  esac
  package="$(ls "$dist/$name".*)"
  echo "  $package ($(du -h "$package" | cut -f1))"
done
rm -rf "$work"
