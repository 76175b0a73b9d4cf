#!/usr/bin/env bash
# The project's play command: publishes the browser build (Release: trimmed, precompressed, playable offline after
# the first visit) and serves it on localhost, printing the address to open.
#   bash play.sh [--port N]      the port also from PORT=N; 5080 when neither is given
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
out=artifacts/play
mkdir -p "$out"

# The host is built first so a taken port is said at once, not after the publish.
if ! dotnet build src/Serve -c Release -o "$out/serve" -nologo -v:q >"$out.build.log" 2>&1; then
  cat "$out.build.log"; echo "play: building the host failed"; exit 1
fi
serve() { dotnet "$out/serve/Serve.dll" "$@"; }
serve --check "$@" || exit $?

echo "play: publishing the game (Release; the first time takes a minute or two)"
if ! bash tools/publish-web.sh "$out" >"$out.publish.log" 2>&1; then
  tail -n 30 "$out.publish.log"; echo "play: publishing failed (log: $out.publish.log)"; exit 1
fi
exec dotnet "$out/serve/Serve.dll" --root "$out/app/wwwroot" "$@"
