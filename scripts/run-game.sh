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
source scripts/ready-to-run.sh

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed (https://dot.net)." >&2; exit 2; }
install_missing_debian_packages "${WINDOW_PACKAGES[@]}"

settings="${XDG_DATA_HOME:-$HOME/.local/share}/vestrel/settings.json"

world_pid=""
game_args=()
stop_world() {
    if [ -n "$world_pid" ]; then
        kill "$world_pid" 2>/dev/null || true
        wait "$world_pid" 2>/dev/null || true
    fi
}

# The server the game plays against, read from settings.json by the game's own settings reader
# (through the demo world's build), so the world starts where the game will look for it. A file
# the game cannot read stops the start: the game would play on the default ports instead. What the
# reader found is kept beside the world's stamp (FOLDER.settings) with what it was read from: the
# inode, size and times of the world's stamp and of the file (or of none). It is read again when
# any of these differs: after an edit, a replacement or a removal of the file, or a new publish.
world_dir=server/Vestrel.DemoWorld/bin/Release/ready-to-run
ready_to_run server/Vestrel.DemoWorld "$world_dir" >/dev/null
read_settings() {
    local kept="$world_dir.settings" source found=()
    source="$(stat -L -c '%n %i %s %y %z' "$world_dir.stamp" "$settings" 2>/dev/null || true)"
    [ -f "$kept" ] && mapfile -t found <"$kept"
    if [ ${#found[@]} -gt 1 ] && [ "$(printf '%s\n' "${found[@]:1}")" = "$source" ]; then
        echo "${found[0]}"
        return 0
    fi
    found=("$(dotnet "$world_dir/Vestrel.DemoWorld.dll" --read-game-settings "$settings")") || return 1
    printf '%s\n' "${found[0]}" "$source" >"$kept"
    echo "${found[0]}"
}
if ! read -r host port text_port < <(read_settings); then
    echo "Not started: mend settings.json as said above, or move it aside to play on the default settings." >&2
    exit 2
fi

case "$host" in
    127.0.0.1|localhost|::1)
        log_dir="${XDG_DATA_HOME:-$HOME/.local/share}/vestrel"
        mkdir -p "$log_dir"
        # The world appends to its log (kept across starts, the older half in demo-world.log.1) and
        # writes there too the one line it stops on; that line also shows here, on its error output.
        # It runs under a watcher whose id is world_pid: stopped (at the game's exit), the watcher
        # stops the world; when the world exits by itself, the watcher says so in one line and ends.
        (
            world=""
            trap '[ -z "$world" ] || kill "$world" 2>/dev/null; wait; exit 0' TERM
            dotnet "$world_dir/Vestrel.DemoWorld.dll" --port "$port" --text-port "$text_port" \
                --log "$log_dir/demo-world.log" >/dev/null &
            world=$!
            code=0
            wait "$world" || code=$?
            echo "The demo world exited (code $code); the game finds no demo world on $host:$port." >&2
        ) &
        world_pid=$!
        trap stop_world EXIT
        # The world may still be starting when the game sends its first requests: the game's requests
        # off the frame wait for it to listen (its window does not), so no start loses the notice or
        # the zone list, and wait no longer once the watcher has ended.
        game_args=(--world-starting "$world_pid")
        echo "Demo world on $host:$port (accounts in $log_dir/demo-world.db, log: $log_dir/demo-world.log)."
        ;;
    *)
        echo "Playing against $host:$port from settings.json."
        ;;
esac

game_dir=src/Vestrel.Desktop/bin/Release/ready-to-run
ready_to_run src/Vestrel.Desktop "$game_dir"
"$game_dir/Vestrel.Desktop" "${game_args[@]}" "$@"
