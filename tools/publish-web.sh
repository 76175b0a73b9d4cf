#!/usr/bin/env bash
# Publishes the browser build as a player downloads it (Release, trimmed, precompressed, with the offline service
# worker) into DIR/app; DIR/artifacts holds its intermediate files, so it never clashes with a build beside it.
# The play command and the browser tests both publish through here, so they run the same build.
#   tools/publish-web.sh DIR [extra dotnet publish arguments]
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -ge 1 ] || { echo "usage: tools/publish-web.sh DIR" >&2; exit 64; }
out=$(realpath -m "$1"); shift
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
exec dotnet publish src/Web -c Release -o "$out/app" --artifacts-path "$out/artifacts" -nologo "$@"
