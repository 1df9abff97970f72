#!/usr/bin/env bash
# Checks the real window and the real program. Run it, once all is built, on a display of its own.
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

game=(dotnet "$(built Skyvantor)")
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
export SKYVANTOR_DATA="$scratch/data"
unset WAYLAND_DISPLAY
status=0

# verdict NAME COMMAND...
verdict() {
    if "${@:2}" >"$scratch/output" 2>&1; then
        echo "$1: passed"
    else
        echo "$1: failed: $(cat "$scratch/output")"
        status=1
    fi
}

# refuses WORD SETTING...: with those settings the game ends in failure, on one line that holds the word.
refuses() {
    local said
    said=$(timeout 60 env "${@:2}" "${game[@]}" 2>&1) && return 1
    echo "$said"
    [ "$(echo "$said" | wc -l)" = 1 ] && [[ "$said" = *"$1"* ]]
}

prints_usage() { ! "${game[@]}" --no-such-option 2>"$scratch/usage" && grep -q Usage "$scratch/usage"; }

opens_and_closes() {
    timeout --preserve-status 120 "${game[@]}" 2>"$scratch/errors" &
    local process=$!
    local window=""
    for _ in $(seq 60); do
        sleep 1
        window=$(xdotool search --onlyvisible --name '^Skyvantor$') && break
    done

    sleep 6 && xdotool windowsize "$window" 1000 600 && sleep 2 && xdotool key w
    local driven=$?
    kill -TERM $process
    wait $process
    local ended=$?
    echo "xdotool ended with $driven, the game with $ended"
    cat "$scratch/errors"
    [ $ended = 0 ] && [ $driven = 0 ] && ! grep -q Exception "$scratch/errors"
}

playtest=(dotnet "$(built Skyvantor.Playtest)")

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
verdict no-display refuses display DISPLAY= XDG_RUNTIME_DIR="$scratch"
verdict no-opengl refuses OpenGL MESA_GL_VERSION_OVERRIDE=2.1
verdict no-font refuses font FONTCONFIG_FILE="$scratch/no-fonts.conf"
verdict unknown-option prints_usage
verdict window-opens-and-closes opens_and_closes
"${playtest[@]}" window window-input || status=1
exit $status
