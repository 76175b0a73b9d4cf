#!/usr/bin/env bash
# The project's test command: builds everything, runs every test suite (the browser suite in headless
# Chromium, installed with apt when missing), fuzzes every scene with the headless runner, and ends with one
# summary line "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0

dotnet build TrickPuzzle.sln -c Release 2>&1 | tail -n 3
if [ "${PIPESTATUS[0]}" -ne 0 ]; then
  echo "build failed"
  echo "0 passed, 1 failed"
  exit 1
fi

run_suite() {
  echo "== $1"
  shift
  "$@" 2>&1 | tee -a "$log" | grep -E '^(Passed!|Failed!)|^\s+Failed |error' || true
  [ "${PIPESTATUS[0]}" -eq 0 ] || status=1
}

for p in tests/Engine.Tests tests/Game.Tests tests/Sim.Tests; do
  [ -d "$p" ] && run_suite "$p" dotnet test "$p" -c Release --no-build
done

if [ -x tools/web-test.sh ]; then
  run_suite "tests/Web.Tests" bash tools/web-test.sh
fi

if [ -d src/Sim ]; then
  echo "== monkey over every scene"
  if dotnet run --project src/Sim -c Release --no-build -- monkey --seed 7 --seconds 20; then
    echo "Passed!  - Failed:     0, Passed:     1, Skipped:     0, Total:     1 (monkey)" >>"$log"
  else
    echo "Failed!  - Failed:     1, Passed:     0, Skipped:     0, Total:     1 (monkey)" >>"$log"
    status=1
  fi
fi

# dotnet test prints one line a suite; add them up into the plain closing line.
read -r passed failed < <(grep -E '^(Passed!|Failed!)' "$log" | sed -E 's/.*Failed: *([0-9]+), Passed: *([0-9]+).*/\2 \1/' \
  | awk '{p+=$1; f+=$2} END {print p+0, f+0}')
echo "${passed} passed, ${failed} failed"
[ "$failed" -eq 0 ] || status=1
exit $status
