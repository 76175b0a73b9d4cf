#!/usr/bin/env bash
# Renders every scene of the build list in English, Vietnamese and Chinese at phone size (390 × 844) in headless
# Chromium, into contact sheets: gallery-out/sheet-LANG-NN.png, one PNG a scene under gallery-out/scenes/, and
# gallery-out/report.txt (texts that overflow their box, pictures the set lacks). gallery-out/ is not committed.
#   bash tools/gallery.sh                        every scene, three languages
#   bash tools/gallery.sh zh --only 2-20         some scenes, some languages
#   bash tools/gallery.sh en --aspect all        also at 9:16 (360 × 640) and in a desktop window (1280 × 800):
#                                                sheet-9x16-LANG-NN.png, sheet-desktop-LANG-NN.png, scenes/ASPECT/LANG/
#                                                (--aspect phone, 9x16 or desktop for one of them; phone is the default)
#   bash tools/gallery.sh vi --panels            the panels (settings, language, hints, skip, out of keys, easy chooser,
#                                                win) opened by their buttons: sheet-panels-LANG-NN.png, scenes/panels/
#   bash tools/gallery.sh --compare DIR_A DIR_B  the scene PNGs of two renders (copies of gallery-out) whose pixels
#                                                differ, or that one lacks; exits 1 when any does, 0 when all match
# The page runs still (index.html?still): a fixed random seed, set again for every scene opened; no frame but those
# the gallery asks for, each exactly 1/60 s with no input (the phone upright and still); each scene is run 30 frames
# and drawn once every font it uses is loaded, then shot. So every run of one build gives the same pixels, and
# renders of two builds compare scene by scene. The normal page (no ?still) is untouched by any of it.
# Neither Chinese text nor pictures need a font on this machine: the page brings its own where the system has none.
set -euo pipefail
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
if [ "${1:-}" = "--compare" ]; then
  [ $# -eq 3 ] || { echo "usage: bash tools/gallery.sh --compare DIR_A DIR_B" >&2; exit 2; }
  # Resolved where the caller stands, before the move to the repository.
  a=$(cd "$2" && pwd); b=$(cd "$3" && pwd)
  cd "$(dirname "$0")/.."
  exec dotnet run --project tools/gallery -c Release -- --compare "$a" "$b"
fi
cd "$(dirname "$0")/.."
out=gallery-out
rm -rf "$out/app" "$out/scenes"
mkdir -p "$out"
dotnet publish src/Web -c Release -o "$out/app" --artifacts-path "$out/artifacts" -nologo -v q >/dev/null
dotnet run --project tools/gallery -c Release -- "$out/app/wwwroot" "$out" "$@"
