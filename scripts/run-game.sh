#!/usr/bin/env bash
# Starts the game window. Installs the libraries the window needs when they are missing, builds
# on first use, and passes its arguments on to the game (for example --screenshot out.png --frames 60).
#
# Unless settings.json points the client at another host, the game plays on the demo world
# (server/Vestrel.DemoWorld) on the ports of the settings: the one another game's run command
# started there, or one that something else (a world started by hand) serves there, or else one
# this command starts. A world started so stops when the last game
# playing on it exits. It keeps its accounts in demo-world.db in the data directory of the game
# whose command started it.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/debian-packages.sh
source scripts/ready-to-run.sh

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed (https://dot.net)." >&2; exit 2; }
install_missing_debian_packages "${WINDOW_PACKAGES[@]}"

settings="${XDG_DATA_HOME:-$HOME/.local/share}/vestrel/settings.json"

world_pid=""
game_args=()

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

# The world's watcher, run in a session of its own (so neither a Ctrl+C nor a closed terminal of the
# game that started it reaches the world another game may be playing on): starts the world with the
# command given after its first six arguments and waits. Once it can take the lock alone, no game
# plays on the world any more and it stops the world; when the world exits by itself, it says so in
# one line and ends. Either way it removes the world's record only while the record is its own (its
# last line the watcher's token).
watch_world() {
    local lock=$1 starting=$2 record=$3 token=$4 host=$5 port=$6 world waiter="" done code=0 last begun
    shift 6
    stop() {
        [ -z "$waiter" ] || kill "$waiter" 2>/dev/null || true
        kill "$world" 2>/dev/null || true
        wait "$world" 2>/dev/null || true
    }
    forget() { [ "$(tail -n 1 "$record" 2>/dev/null)" != "$token" ] || rm -f "$record"; }
    "$@" >/dev/null &
    world=$!
    trap 'stop; forget; exit 0' TERM
    # The command that started the world holds its game's share of the lock once it lets go of the start.
    exec {begun}>>"$starting"
    flock -x "$begun"
    flock -u "$begun"
    exec {begun}>&-
    exec {last}>>"$lock"
    flock -x "$last" &
    waiter=$!
    wait -n -p done "$world" "$waiter" || true
    if [ "${done:-}" = "$waiter" ]; then
        waiter=""
        stop
        forget
        exit 0
    fi
    kill "$waiter" 2>/dev/null || true
    wait "$world" || code=$?
    forget
    echo "The demo world exited (code $code); the game finds no demo world on $host:$port." >&2
}

# This game's leaving of the world: its share of the lock goes. When this command started the world
# and no other game plays on it, the world stops now (its watcher takes the lock) and the command
# waits for that; otherwise the world keeps running for the others, and the command says so. Which
# it is, the lock tells without waiting: free, or held alone by the watcher, no game is left; held
# in shares, others play (a share of it can be had).
leave_world() {
    local probe i
    [ -n "${share:-}" ] || return 0
    exec {share}>&-
    [ -n "$world_pid" ] || return 0
    exec {probe}>>"$world_lock"
    if ! flock -x -n "$probe" && flock -s -n "$probe"; then
        exec {probe}>&-
        echo "The demo world on $host:$port keeps running for the other game playing on it; it stops when the last game playing on it exits."
        return 0
    fi
    exec {probe}>&-
    for ((i = 0; i < 100; i++)); do
        kill -0 "$world_pid" 2>/dev/null || return 0
        sleep 0.1
    done
}

# Whether something serves the port on 127.0.0.1, where a world this command starts would listen:
# a world started by hand, say, that no run command recorded. One connection is opened and at once
# closed, with nothing sent on it (a demo world takes that without a word), so the answer costs the
# same however many connections the machine holds. A connection neither made nor refused within a
# second (a listener whose queue is full) counts as served.
listens_on() {
    local code=0
    timeout 1 bash -c 'exec 3<>"/dev/tcp/127.0.0.1/$1"' listens_on "$1" 2>/dev/null || code=$?
    [ "$code" -eq 0 ] || [ "$code" -eq 124 ]
}

case "$host" in
    127.0.0.1|localhost|::1)
        log_dir="${XDG_DATA_HOME:-$HOME/.local/share}/vestrel"
        mkdir -p "$log_dir"
        # The games on a world the run command started are found by the world's request port, in a
        # folder of this user's alone. Each game's command holds a shared lock on demo-world-PORT.lock
        # while its game runs (the game holds it too, so it lasts as long as the game), and the
        # world's watcher stops the world once it can take that lock alone. demo-world-PORT names
        # the watcher, the text port, the database, the log and the watcher's token. Whether to start
        # a world is decided holding demo-world-PORT.start, so two commands started together start one.
        run_dir="${XDG_RUNTIME_DIR:-${TMPDIR:-/tmp}}/vestrel-$(id -u)"
        mkdir -p -m 700 "$run_dir"
        if [ -L "$run_dir" ] || [ ! -O "$run_dir" ]; then
            echo "Not started: $run_dir, where the games on a demo world are counted, is not a folder of yours." >&2
            exit 2
        fi
        world_record="$run_dir/demo-world-$port"
        world_lock="$world_record.lock"
        exec {starting}>>"$world_record.start"
        flock -x "$starting"
        # A world whose last game has just exited may be stopping: the share waits until it has stopped.
        exec {share}>>"$world_lock"
        flock -s "$share"
        trap leave_world EXIT
        record=()
        [ -f "$world_record" ] && mapfile -t record <"$world_record"
        if [ ${#record[@]} -ge 5 ] && kill -0 "${record[0]}" 2>/dev/null; then
            echo "Demo world on $host:$port, started by another game's run command (accounts in ${record[2]}, log: ${record[3]}); it stops when the last game playing on it exits."
            if [ "${record[1]}" != "$text_port" ]; then
                echo "That world's text port is ${record[1]}, but settings.json names $text_port: this game's text requests find no world there." >&2
            fi
            watcher=${record[0]}
        elif listens_on "$port"; then
            echo "Something no run command started already listens on $host:$port, a demo world started by hand perhaps: the game plays on it, whose accounts may not be those in $log_dir/demo-world.db, and it keeps running when the game exits."
            watcher=""
        else
            # The world appends to its log (kept across starts, the older half in demo-world.log.1)
            # and writes there too the one line it stops on; that line also shows here, on its error output.
            token="$$-$RANDOM-$(date +%s%N)"
            setsid -w bash -c "$(declare -f watch_world); watch_world \"\$@\"" watch_world \
                "$world_lock" "$world_record.start" "$world_record" "$token" "$host" "$port" \
                dotnet "$world_dir/Vestrel.DemoWorld.dll" --port "$port" --text-port "$text_port" \
                --log "$log_dir/demo-world.log" </dev/null {share}>&- {starting}>&- &
            world_pid=$!
            watcher=$world_pid
            printf '%s\n' "$world_pid" "$text_port" "$log_dir/demo-world.db" "$log_dir/demo-world.log" "$token" >"$world_record"
            echo "Starting the demo world on $host:$port (accounts in $log_dir/demo-world.db, log: $log_dir/demo-world.log); it stops when the last game playing on it exits."
        fi
        flock -u "$starting"
        exec {starting}>&-
        # The world may still be starting when the game sends its first requests: the game's requests
        # off the frame wait for it to listen (its window does not), so no start loses the notice or
        # the zone list, and wait no longer once the watcher has ended.
        [ -z "$watcher" ] || game_args=(--world-starting "$watcher")
        ;;
    *)
        echo "Playing against $host:$port from settings.json."
        ;;
esac

game_dir=src/Vestrel.Desktop/bin/Release/ready-to-run
ready_to_run src/Vestrel.Desktop "$game_dir"
"$game_dir/Vestrel.Desktop" "${game_args[@]}" "$@"
