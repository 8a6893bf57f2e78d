#!/usr/bin/env bash
# Publishes a project with its assemblies (and the libraries they use) compiled ahead of time
# (ReadyToRun) into a folder, as scripts/run-game.sh does for the game and the demo world.
# Sourced by the run script for ready_to_run; run by itself as
#   bash scripts/ready-to-run.sh PROJECT_FOLDER OUTPUT_FOLDER
# with both folders relative to the repository's root (the first-frame benchmark publishes the
# game and its reference window so).

# Publishes the project in folder $1 into folder $2 when its inputs changed since the last publish.
# A stamp beside the folder ($2.stamp) keeps what that publish was made of: its first lines the
# publish command, the installed SDKs and the shared build files at the root (props, targets,
# solution, global.json, nuget.config), then the folders the program builds from (build_folders).
# The stamp's time is the time that publish began. A start publishes again when that head differs
# or when any file or folder in those folders or any shared build file changed (its inode change
# time, which every edit, addition, removal, rename or copy moves and which no tool sets back)
# after that time; the bin and obj folders are not looked at. So a start with nothing changed
# costs one find, and an edit publishes again only the programs that build from it.
ready_to_run() {
    local stamp="$2.stamp" head kept=() shared=() sdks=() dotnet dir
    local command=(publish "$1" -c Release --use-current-runtime --self-contained false -p:PublishReadyToRun=true)
    dotnet="$(readlink -f "$(command -v dotnet)")"
    shopt -s nullglob
    shared=(./*.props ./*.targets ./*.slnx ./global.jso[n] ./[Nn][Uu][Gg][Ee][Tt].[Cc][Oo][Nn][Ff][Ii][Gg])
    sdks=("${dotnet%/*}"/sdk/*)
    shopt -u nullglob
    head="${command[*]}
sdks: ${sdks[*]##*/}
shared: ${shared[*]}"
    if [ -d "$2" ] && [ -f "$stamp" ] && mapfile -t kept <"$stamp" && [ ${#kept[@]} -gt 3 ] \
        && [ "$(printf '%s\n' "${kept[@]:0:3}")" = "$head" ] \
        && [ -z "$(find "${kept[@]:3}" "${shared[@]}" -type d \( -name bin -o -name obj \) -prune \
            -o -cnewer "$stamp" -print -quit 2>&1)" ]; then
        return 0
    fi
    rm -f "$stamp"
    mapfile -t kept < <(build_folders "$1" | LC_ALL=C sort -u)
    # The build makes bin and obj in each project's folder on its first run: made first, they are
    # older than the stamp, and what the build writes in them is not looked at.
    for dir in "${kept[@]}"; do
        if compgen -G "$dir/*.csproj" >/dev/null; then mkdir -p "$dir/bin" "$dir/obj"; fi
    done
    # Written before the publish, so its time is when the publish began: an edit made during the
    # publish is newer and publishes again at the next start. It becomes the stamp once the publish is done.
    mkdir -p "$(dirname "$stamp")"
    printf '%s\n' "$head" "${kept[@]}" >"$stamp.new"
    # On the error output, as the run command keeps the publish's own output off the terminal.
    echo "Publishing $1 ahead of time into $2: done only after a change to what it is built from, it takes some seconds (longer while its packages are first restored)." >&2
    dotnet "${command[@]}" -o "$2" -v quiet -nologo
    mv -f "$stamp.new" "$stamp"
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

if [ "${BASH_SOURCE[0]}" = "$0" ]; then
    set -euo pipefail
    [ $# -eq 2 ] || { echo "usage: bash scripts/ready-to-run.sh PROJECT_FOLDER OUTPUT_FOLDER" >&2; exit 2; }
    cd "$(dirname "$0")/.."
    ready_to_run "$1" "$2"
fi
