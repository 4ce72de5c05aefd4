#!/usr/bin/env bash
# Writes THIRD-PARTY-NOTICES.txt for one release: every package that ships inside the program, read from the
# restored packages themselves (name, version, licence, copyright), the .NET runtime and the shipped font, followed
# by the text of each licence. A package whose licence has no text in packaging/licenses stops the release.
#   bash scripts/notices.sh RID OUTPUT_FILE
set -euo pipefail
cd "$(dirname "$0")/.."
rid="$1"
out="$2"
project=src/FishGrill.Desktop
packages="$(dotnet nuget locals global-packages -l | sed 's/^global-packages: //')"
runtime_version="$(dotnet msbuild "$project" -getProperty:BundledNETCoreAppPackageVersion -p:RuntimeIdentifier="$rid")"

field() { # nuspec, element: the element's text
  sed -n "s|.*<$2[^>]*>\([^<]*\)</$2>.*|\1|p" "$1" | head -1
}

declare -A used
entries=""
add() { # name, version, licence, copyright, what it is
  [ -f "packaging/licenses/$3.txt" ] || { echo "$1 $2: no text for its licence '$3' in packaging/licenses" >&2; exit 1; }
  used[$3]=1
  entries+="$1 $2"$'\n'"  $5"$'\n'"  Licence: $3"$'\n'"  ${4:-No copyright line given}"$'\n\n'
}

add ".NET runtime (Microsoft.NETCore.App)" "$runtime_version" MIT "Copyright (c) .NET Foundation and Contributors" \
  "the runtime and base libraries; its own notices follow at the end"
add "Noto Sans CJK JP Bold (cut to the game's characters)" "2.004" OFL-1.1 \
  "Copyright © 2014-2021 Adobe (http://www.adobe.com/), with Reserved Font Name 'Source'." "the font of every text, data/font"

while read -r name version; do
  folder="$packages/${name,,}/$version"
  # Analyzers and other build-time packages bring no library into the program.
  [ -d "$folder/lib" ] || [ -d "$folder/runtimes" ] || continue
  nuspec="$(ls "$folder"/*.nuspec)"
  what="$(field "$nuspec" projectUrl)"
  [ "$name" = Raylib-cs ] && what="$what; holds the raylib window library and the libraries built into it"
  add "$name" "$version" "$(field "$nuspec" license)" "$(field "$nuspec" copyright)" "$what"
done < <(dotnet list "$project" package --include-transitive --no-restore | awk '$1 == ">" { print $2, $NF }')

{
  echo "Fish Grill ships with the following software of others, each under its own licence."
  echo
  printf '%s' "$entries"
  for licence in "${!used[@]}"; do
    echo "==================================================================== $licence"
    echo
    cat "packaging/licenses/$licence.txt"
    echo
  done
  echo "==================================================================== .NET runtime third-party notices"
  echo
  cat "$packages/microsoft.netcore.app.runtime.$rid/$runtime_version/THIRD-PARTY-NOTICES.TXT"
} > "$out"
