#!/usr/bin/env bash
# Renders every scene of the build list in English, Vietnamese and Chinese at phone size (390 × 844) in headless
# Chromium, into contact sheets: gallery-out/sheet-LANG-NN.png, one PNG a scene under gallery-out/scenes/, and
# gallery-out/report.txt (texts that overflow their box, pictures the set lacks). gallery-out/ is not committed.
#   bash tools/gallery.sh                 every scene, three languages
#   bash tools/gallery.sh zh --only 2-20  some scenes, some languages
# Neither Chinese text nor pictures need a font on this machine: the page brings its own where the system has none.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
out=gallery-out
rm -rf "$out/app" "$out/scenes"
mkdir -p "$out"
dotnet publish src/Web -c Release -o "$out/app" --artifacts-path "$out/artifacts" -nologo -v q >/dev/null
dotnet run --project tools/gallery -c Release -- "$out/app/wwwroot" "$out" "$@"
