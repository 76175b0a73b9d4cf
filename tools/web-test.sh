#!/usr/bin/env bash
# Runs the browser host's tests (tests/Web.Tests) in the system's headless Chromium.
#   tools/web-test.sh          the tests
#   tools/web-test.sh bench    the browser benchmark only: prints frame cost, first-frame time and download size
# Chromium comes from the system (chromium on PATH, /usr/bin/chromium, or CHROMIUM_PATH); when it is missing and
# apt-get is at hand it is installed from the distribution. Playwright's own browser download is never used.
# Extra arguments after the mode go to dotnet test (e.g. --artifacts-path DIR).
set -uo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

mode=test
if [ "${1:-}" = "bench" ]; then mode=bench; shift; fi

have_chromium() {
  [ -n "${CHROMIUM_PATH:-}" ] && [ -x "$CHROMIUM_PATH" ] && return 0
  command -v chromium >/dev/null 2>&1 || command -v chromium-browser >/dev/null 2>&1 || [ -x /usr/bin/chromium ]
}

if ! have_chromium; then
  if command -v apt-get >/dev/null 2>&1; then
    sudo=""
    [ "$(id -u)" -ne 0 ] && command -v sudo >/dev/null 2>&1 && sudo="sudo"
    echo "web-test: installing chromium with apt-get"
    $sudo apt-get update -y >/dev/null && DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y chromium >/dev/null
  fi
  if ! have_chromium; then
    echo "web-test: no Chromium found. Install it (Debian/Ubuntu: apt-get install chromium; Fedora: dnf install chromium;"
    echo "          macOS: brew install --cask chromium) or set CHROMIUM_PATH to a Chromium or Chrome binary."
    exit 1
  fi
fi

if [ "$mode" = bench ]; then
  WEB_BENCH=1 dotnet test tests/Web.Tests -c Release --filter "Category=Benchmark" --logger "console;verbosity=detailed" "$@" \
    | grep -E "bench:|Passed!|Failed!|error" 
  exit "${PIPESTATUS[0]}"
fi
exec dotnet test tests/Web.Tests -c Release --filter "Category!=Benchmark" "$@"
