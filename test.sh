#!/usr/bin/env bash
# The project's test command: builds everything and runs every test suite.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build TrickPuzzle.sln -c Release
dotnet test TrickPuzzle.sln -c Release --no-build
