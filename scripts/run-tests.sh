#!/usr/bin/env bash
# Builds the solution and runs every test project. Prints one line "N passed, N failed" at the end
# and exits non-zero when anything failed. Installs what the desktop tests need when it is missing.
set -uo pipefail
cd "$(dirname "$0")/.."

source scripts/debian-packages.sh
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed (https://dot.net)." >&2; exit 2; }
if [ -d tests/Vestrel.Desktop.Tests ]; then
  # The window tests run in a virtual X server with software OpenGL; one of them puts a window
  # manager (openbox) on a display of its own.
  install_missing_debian_packages "${WINDOW_PACKAGES[@]}" xvfb xauth openbox
fi

dotnet build Vestrel.slnx -c Release -nologo -v quiet || { echo "0 passed, 1 failed"; exit 1; }

passed=0; failed=0; status=0
run() {
  local out
  out=$("$@" 2>&1); local rc=$?
  printf '%s\n' "$out" | grep -E "^(Passed|Failed)!|error|\[FAIL\]" || true
  local p f
  p=$(printf '%s\n' "$out" | grep -oE "Passed: +[0-9]+" | awk '{s+=$2} END {print s+0}')
  f=$(printf '%s\n' "$out" | grep -oE "Failed: +[0-9]+" | awk '{s+=$2} END {print s+0}')
  passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
  if [ $rc -ne 0 ]; then status=1; [ "${f:-0}" -eq 0 ] && failed=$((failed + 1)); fi
}
for proj in tests/Vestrel.Engine.Tests tests/Vestrel.Game.Tests; do
  [ -d "$proj" ] && run dotnet test "$proj" -c Release --no-build -nologo
done
if [ -d tests/Vestrel.Desktop.Tests ]; then
  run xvfb-run -a -s "-screen 0 1280x1024x24" env LIBGL_ALWAYS_SOFTWARE=1 dotnet test tests/Vestrel.Desktop.Tests -c Release --no-build -nologo
fi
echo "$passed passed, $failed failed"
exit $status
