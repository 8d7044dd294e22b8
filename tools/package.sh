#!/usr/bin/env bash
# Makes self-contained builds in artifacts/packages: tools/package.sh [linux-x64] [win-x64] [osx-arm64]
set -e
source "$(dirname "$0")/prepare.sh"
extras="$root/tools/packaging" packages="$root/artifacts/packages"
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64

big_endian() { printf "$(printf '%08x' "$1" | sed 's/../\\x&/g')"; }

# An .icns file is a tagged list of pictures; one PNG of 512 pixels is enough.
icns() {
  local size
  size=$(wc -c <"$1")
  printf icns; big_endian $((size + 16)); printf ic09; big_endian $((size + 8)); cat "$1"
}

for runtime in "$@"; do
  name="darovi-$runtime" && folder="$packages/$name" && program=$folder
  [[ $runtime != osx-* ]] || program="$folder/Darovi.app/Contents/MacOS"
  rm -rf "$folder"
  dotnet publish "$root/src/Darovi.Desktop" -c Release -r "$runtime" --self-contained -p:PublishReadyToRun=true -p:DebugType=none -v quiet -o "$program"
  find "$program" -name '*.pdb' -delete

  case $runtime in
    linux-*) cp "$extras"/{darovi.desktop,darovi.png,install.sh} "$folder" ;;
    osx-*)
      mkdir -p "$program/../Resources"
      cp "$extras/Info.plist" "$program/.."
      icns "$extras/darovi.png" >"$program/../Resources/darovi.icns"
      ;;
  esac
  tar -C "$packages" -czf "$folder.tar.gz" "$name"
  echo "$folder.tar.gz"
done
