#!/usr/bin/env bash
# Self-contained builds of the game for Linux x64, Windows x64 and macOS arm64, each a folder and an
# archive under out/package/. Making them needs the .NET SDK and Node.js (the first build restores the
# font and pictures); playing one needs neither.
#   tools/package.sh                  all three
#   tools/package.sh linux-x64 ...    only those named
set -euo pipefail
cd "$(dirname "$0")/.."

all=(linux-x64 win-x64 osx-arm64)
[ $# -gt 0 ] || set -- "${all[@]}"
for rid in "$@"; do
  case " ${all[*]} " in
    *" $rid "*) ;;
    *) echo "package.sh: no build for '$rid'; choose from: ${all[*]}" >&2; exit 2 ;;
  esac
  if [ "$rid" = win-x64 ] && ! command -v zip >/dev/null 2>&1; then
    echo "package.sh: the Windows build is archived with zip, which is not installed" >&2; exit 2
  fi
done

out=out/package
mkdir -p "$out"
for rid in "$@"; do
  name="LittleItemShop-$rid"
  dir="$out/$name"
  rm -rf "$dir" "$out/$name.tar.gz" "$out/$name.zip"
  echo "== $name"
  # Compiled ahead (ReadyToRun): the first frame comes sooner and less of the code is compiled while playing.
  dotnet publish src/ItemShop.Desktop/ItemShop.Desktop.csproj --nologo -v quiet -c Release -r "$rid" --self-contained \
    -p:DebugType=None -p:DebugSymbols=false -p:PublishReadyToRun=true -o "$dir"
  # A build without its font or pictures would start with blank tiles, and one without their licences may not be
  # handed out: refuse both.
  for f in assets/font/MPLUSRounded1c-Medium.ttf assets/font/OFL.txt assets/emoji/128/1f34e.png assets/emoji/512/1f34e.png assets/emoji/LICENSE.txt; do
    [ -f "$dir/$f" ] || { echo "package.sh: $dir lacks $f" >&2; exit 1; }
  done
  if [ "$rid" = win-x64 ]; then
    # A windows-subsystem program (PE subsystem 2): a console one would open a console window beside the game.
    pe=$(od -An -t u4 -j 60 -N 4 "$dir/ItemShop.Desktop.exe" | tr -d ' ')
    subsystem=$(od -An -t u2 -j $((pe + 92)) -N 2 "$dir/ItemShop.Desktop.exe" | tr -d ' ')
    [ "$subsystem" = 2 ] || { echo "package.sh: $dir/ItemShop.Desktop.exe is PE subsystem $subsystem, not 2 (windows)" >&2; exit 1; }
    (cd "$out" && zip -qr "$name.zip" "$name")
    echo "   $out/$name.zip"
  else
    tar -C "$out" -czf "$out/$name.tar.gz" "$name"
    echo "   $out/$name.tar.gz"
  fi
done
