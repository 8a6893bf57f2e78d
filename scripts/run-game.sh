#!/usr/bin/env bash
# Starts the game window. Installs the libraries the window needs when they are missing, builds
# on first use, and passes its arguments on to the game (for example --screenshot out.png --frames 60).
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/debian-packages.sh

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed (https://dot.net)." >&2; exit 2; }
install_missing_debian_packages "${WINDOW_PACKAGES[@]}"
exec dotnet run --project src/Vestrel.Desktop -c Release -- "$@"
