#!/usr/bin/env bash
# Publishes the game as a folder that runs with no .NET installed, for each target named, or for linux-x64, win-x64
# and osx-arm64. A target whose runtime cannot be had is reported and skipped; the linux-x64 folder must stay under
# 120 MB and, where a virtual display can be had, start from a copy in another folder and draw its menu there. It
# builds apart from the usual output, so that a build or a test may run meanwhile.
set -o pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

most_linux_megabytes=120
output=${PUBLISH_FOLDER:-$root/artifacts/publish}
targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(linux-x64 win-x64 osx-arm64)
status=0
has_command dotnet || { echo "Please install the .NET 10 SDK first." >&2; exit 1; }

# runs_from_elsewhere FOLDER: starts a copy of the folder from another one, with a data folder of its own, on a
# virtual display; it must draw its menu, which it says for a developer, and quit in good order.
runs_from_elsewhere() {
    local elsewhere drawn
    elsewhere=$(mktemp -d)
    cp -r "$1" "$elsewhere/game"
    (cd / && on_virtual_display bash -c '
        SKYVANTOR_DATA="$2" "$1" --developer 2>"$3" &
        game=$!
        for _ in $(seq 600); do
            sleep 0.2
            grep -q "was drawn" "$3" && break
        done
        kill -TERM $game
        wait $game' _ "$elsewhere/game/Skyvantor" "$elsewhere/data" "$elsewhere/said")
    local ended=$?
    drawn=$(grep -m 1 'was drawn' "$elsewhere/said")
    [ -n "$drawn" ] && [ $ended = 0 ] && echo "$drawn, started from a copy in another folder" ||
        { cat "$elsewhere/said"; echo "it ended with $ended"; }
    rm -rf "$elsewhere"
    [ -n "$drawn" ] && [ $ended = 0 ]
}

for target in "${targets[@]}"; do
    folder="$output/$target"
    rm -rf "$folder"
    if ! log=$(dotnet publish "$root/src/desktop" --configuration Release --runtime "$target" --self-contained true \
        --artifacts-path "$output/build" -p:DebugType=none --output "$folder" --verbosity quiet 2>&1); then
        echo "$target: could not be built:"
        echo "$log" | awk '!seen[$0]++' | tail -5
        status=1
        continue
    fi

    # The native libraries' symbols come with their packages; a player has no use for them.
    find "$folder" -name '*.pdb' -delete
    megabytes=$(du -sm "$folder" | cut -f1)
    echo "$target: $megabytes MB in $folder"
    if [ "$target" = linux-x64 ] && [ "$megabytes" -ge $most_linux_megabytes ]; then
        echo "$target: over $most_linux_megabytes MB"
        status=1
    fi

    if [ "$target" = linux-x64 ] && [ "$(uname -sm)" = "Linux x86_64" ] && has_command xvfb-run; then
        runs_from_elsewhere "$folder" | sed "s/^/$target: /" || status=1
    fi
done

exit $status
