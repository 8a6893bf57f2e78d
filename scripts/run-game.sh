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

# Publishes a project with its assemblies (and the libraries they use) compiled ahead of time
# (ReadyToRun) into the given folder, so a start runs precompiled code instead of waiting on the JIT.
# The publish runs only when its inputs changed since the last one: a stamp beside the folder
# (FOLDER.stamp) keeps the fingerprint of what that program builds from (build_folders: the
# sources and project files of its own project and of those it references, and the asset folders
# they link in, plus the shared props and package files; path, size and modification time of each,
# which a pull or an edit changes), the installed SDKs and the publish command. A start with
# nothing changed goes straight to the program, and an edit publishes again only the programs
# that build from it.
ready_to_run() {
    local stamp="$2.stamp" fingerprint
    local command=(publish "$1" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true)
    local folders
    mapfile -t folders < <(build_folders "$1" | LC_ALL=C sort -u)
    fingerprint="$( {
        printf '%s\n' "${command[*]}"
        ls "$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk" 2>/dev/null || true
        find "${folders[@]}" -type d \( -name bin -o -name obj \) -prune -o -type f -printf '%p %s %T@\n'
        find . -maxdepth 1 -type f \( -name '*.props' -o -name '*.targets' -o -name '*.slnx' -o -name global.json -o -iname nuget.config \) \
            -printf '%p %s %T@\n'
    } | LC_ALL=C sort | sha256sum | cut -d ' ' -f 1)"
    if [ -d "$2" ] && [ -f "$stamp" ] && [ "$(cat "$stamp")" = "$fingerprint" ]; then return 0; fi
    rm -f "$stamp"
    dotnet "${command[@]}" -o "$2" -v quiet -nologo
    echo "$fingerprint" >"$stamp"
}

# The folders the project in the given folder builds from, one a line: its own folder, the folders
# of the projects it references (followed through theirs), and the folders its project files link
# files in from (an Include path with a folder, such as ../../assets/fonts/**).
build_folders() {
    local pending=("$(realpath -m --relative-to=. "$1")") seen=" " dir include
    while [ ${#pending[@]} -gt 0 ]; do
        dir="${pending[0]}"
        pending=("${pending[@]:1}")
        case "$seen" in *" $dir "*) continue ;; esac
        seen+="$dir "
        echo "$dir"
        while read -r include; do
            case "$include" in
                */*.csproj) pending+=("$(realpath -m --relative-to=. "$dir/$(dirname "$include")")") ;;
                */*) realpath -m --relative-to=. "$dir/$(dirname "${include%%\**}/x")" ;;
            esac
        done < <(sed -n 's/.*Include="\([^"]*\)".*/\1/p' "$dir"/*.csproj)
    done
}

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
# the game cannot read stops the start: the game would play on the default ports instead.
world_dir=server/Vestrel.DemoWorld/bin/Release/ready-to-run
ready_to_run server/Vestrel.DemoWorld "$world_dir" >/dev/null
if ! read -r host port text_port < <(dotnet "$world_dir/Vestrel.DemoWorld.dll" --read-game-settings "$settings"); then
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
            echo "The demo world exited (code $code); the game finds no server on $host:$port." >&2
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
