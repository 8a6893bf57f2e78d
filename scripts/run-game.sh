#!/usr/bin/env bash
# Starts the game window. Installs the libraries the window needs when they are missing, builds
# on first use, and passes its arguments on to the game (for example --screenshot out.png --frames 60).
#
# Unless settings.json points the client at another host, the demo world (server/Vestrel.DemoWorld)
# is started on the ports of the settings and stopped when the game exits. It keeps its accounts in
# demo-world.db in the data directory.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/debian-packages.sh

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed (https://dot.net)." >&2; exit 2; }
install_missing_debian_packages "${WINDOW_PACKAGES[@]}"

settings="${XDG_DATA_HOME:-$HOME/.local/share}/vestrel/settings.json"

# The value of a key of settings.json (a string or a number), empty when absent. The key may sit
# anywhere in the file, so a settings file written on one line is read as well as the game's own.
setting() {
    [ -f "$settings" ] || return 0
    { grep -o -i "\"$1\"[[:space:]]*:[[:space:]]*\"\{0,1\}[^\",}[:space:]]*" "$settings" || true; } | head -n 1 |
        sed 's/^[^:]*:[[:space:]]*"\{0,1\}//'
}

host="$(setting ServerHost)"
port="$(setting RequestPort)"
text_port="$(setting TextRequestPort)"
host="${host:-127.0.0.1}"
port="${port:-1256}"
text_port="${text_port:-1236}"

# Publishes a project with its assemblies (and the libraries they use) compiled ahead of time
# (ReadyToRun) into the given folder, so a start runs precompiled code instead of waiting on the JIT.
# The publish runs only when its inputs changed since the last one: a stamp beside the folder
# (FOLDER.stamp) keeps the fingerprint of the sources, assets, project and package files (path,
# size and modification time of each, which a pull or an edit changes), the installed SDKs and
# the publish command; a start with nothing changed goes straight to the program.
publish_inputs=""
ready_to_run() {
    local stamp="$2.stamp" fingerprint
    local command=(publish "$1" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true)
    if [ -z "$publish_inputs" ]; then
        publish_inputs="$( {
            ls "$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk" 2>/dev/null || true
            find src server assets -type d \( -name bin -o -name obj \) -prune -o -type f -printf '%p %s %T@\n'
            find . -maxdepth 1 -type f \( -name '*.props' -o -name '*.targets' -o -name '*.slnx' -o -name global.json -o -iname nuget.config \) \
                -printf '%p %s %T@\n'
        } | LC_ALL=C sort)"
    fi
    fingerprint="$(printf '%s\n%s\n' "${command[*]}" "$publish_inputs" | sha256sum | cut -d ' ' -f 1)"
    if [ -d "$2" ] && [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$fingerprint" ]; then return 0; fi
    rm -f "$stamp"
    dotnet "${command[@]}" -o "$2" -v quiet -nologo
    echo "$fingerprint" >"$stamp"
}

world_pid=""
stop_world() {
    if [ -n "$world_pid" ]; then
        kill "$world_pid" 2>/dev/null || true
        wait "$world_pid" 2>/dev/null || true
    fi
}

case "$host" in
    127.0.0.1|localhost|::1)
        world_dir=server/Vestrel.DemoWorld/bin/Release/ready-to-run
        ready_to_run server/Vestrel.DemoWorld "$world_dir" >/dev/null
        log_dir="${XDG_DATA_HOME:-$HOME/.local/share}/vestrel"
        mkdir -p "$log_dir"
        dotnet "$world_dir/Vestrel.DemoWorld.dll" --port "$port" --text-port "$text_port" \
            >"$log_dir/demo-world.log" 2>&1 &
        world_pid=$!
        trap stop_world EXIT
        echo "Demo world on $host:$port (accounts in $log_dir/demo-world.db, log: $log_dir/demo-world.log)."
        ;;
    *)
        echo "Playing against $host:$port from settings.json."
        ;;
esac

game_dir=src/Vestrel.Desktop/bin/Release/ready-to-run
ready_to_run src/Vestrel.Desktop "$game_dir"
"$game_dir/Vestrel.Desktop" "$@"
