#!/usr/bin/env bash
# ./dev.sh publish [RID...]: self-contained builds of the game, one a system, each with its content, a README, the
# licences of what it bundles, and an archive. Without arguments it builds for every system below. Each system takes
# about a quarter of a minute once the packages are at hand, and longer the first time.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
cd "$root"

systems=(linux-x64 win-x64 osx-x64 osx-arm64)
if [[ ${1-} == -h || ${1-} == --help || ${1-} == -\? ]]; then
  echo "Usage: ./dev.sh publish [RID...]"
  echo "Makes a self-contained build to hand out for each system named, or for all of: ${systems[*]}."
  echo "Each lands in publish/RID/Skarnwardens/, packed beside it as a .tar.gz, or a .zip for Windows."
  exit 0
fi
(($#)) && systems=("$@")
out=$root/publish
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)

# The native libraries that the game cannot start without, as each system names them.
native_files() {
  local name
  for name in SDL3 libSkiaSharp libHarfBuzzSharp e_sqlite3; do
    case $1 in
      win-*) echo "$name.dll" ;;
      osx-*) echo "lib${name#lib}.dylib" ;;
      *) echo "lib${name#lib}.so" ;;
    esac
  done
}

# Writes the README that lies beside the program.
write_readme() {
  local rid=$2 start program=./Skarnwardens
  case $rid in
    win-*) start='Double-click Skarnwardens.exe.' program=Skarnwardens.exe ;;
    osx-*) start='In a terminal, in this folder: ./Skarnwardens
A download from the web is quarantined, and the program is not notarised: to let it start, run
xattr -dr com.apple.quarantine on this folder.' ;;
    *) start='In a terminal, in this folder: ./Skarnwardens
It needs an X11 or Wayland desktop, fontconfig (libfontconfig1 on Debian and Ubuntu) and OpenGL; for
Chinese, Japanese and Korean, a font that covers them, such as the Noto CJK fonts.' ;;
  esac
  cat >"$1/README.txt" <<EOF
Skarnwardens $version for $rid

A single-player fantasy role-playing game of the idle, tap-to-attack kind: roll the dice, walk the road, and tap
what stands in the way. Nothing needs installing: the .NET runtime and the libraries it uses are in this folder.

To start it:
$start

$program --help lists the options; --data-dir picks the folder that holds the save. The left mouse button
taps, the wheel or a drag scrolls, and Escape goes back. After a crash the details are in crash.log, beside the save.
If the window stays black or flickers, set SKARNWARDENS_RENDERER=cpu to draw without OpenGL.

The game keeps the art, sounds and texts it needs in the folder content/. LICENCES.txt lists the third-party
components that come with it and their licences, whose texts are in the folder licences/.
EOF
}

mkdir -p "$out"
for rid in "${systems[@]}"; do
  echo "Publishing for $rid"
  app=$out/$rid/Skarnwardens
  rm -rf "${out:?}/$rid" "$out/Skarnwardens-$version-$rid".*
  # The lock files list the packages of every system in RuntimeIdentifiers, so a locked restore serves each one.
  dotnet publish src/Skarnwardens.Desktop --configuration Release --runtime "$rid" --self-contained \
    --verbosity quiet --nologo -p:RestoreLockedMode=true \
    -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false --output "$app"
  write_readme "$app" "$rid"

  missing=()
  for file in $(native_files "$rid"); do [[ -f $app/$file ]] || missing+=("$file"); done
  [[ -d $app/content ]] || missing+=(content/)
  [[ -f $app/LICENCES.txt ]] || missing+=(LICENCES.txt)
  if ((${#missing[@]})); then
    echo "The build for $rid lacks ${missing[*]}." >&2
    exit 1
  fi

  if [[ $rid == win-* ]] && command -v zip >/dev/null; then
    archive=$out/Skarnwardens-$version-$rid.zip
    (cd "$out/$rid" && zip -qr -9 "$archive" Skarnwardens)
  else
    archive=$out/Skarnwardens-$version-$rid.tar.gz
    tar -C "$out/$rid" -czf "$archive" Skarnwardens
  fi
  echo "  $(du -h "$archive" | cut -f1) ${archive#"$root"/}"
done
