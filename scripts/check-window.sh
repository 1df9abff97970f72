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

# Prints the game's window once it shows, waiting up to a minute.
await_window() {
    for _ in $(seq 60); do
        sleep 1
        xdotool search --onlyvisible --name '^Skyvantor$' && return
    done
}

opens_and_closes() {
    timeout --preserve-status 120 "${game[@]}" 2>"$scratch/errors" &
    local process=$!
    local window
    window=$(await_window)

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

# From an empty data folder a player clicks consent, Play and GO, and the world records the first launch in the save.
clicks_into_the_world() {
    rm -rf "$SKYVANTOR_DATA"
    timeout --preserve-status 120 "${game[@]}" 2>"$scratch/errors" &
    local process=$!
    local window
    window=$(await_window)

    click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }
    sleep 3 && click 812 551 && sleep 2 && click 1082 168 && sleep 5 && click 770 466
    local driven=$?
    local entered=no
    for _ in $(seq 60); do
        sleep 1
        grep -q secfirstlaunch "$SKYVANTOR_DATA/preferences.json" 2>/dev/null && entered=yes && break
    done

    kill -TERM $process
    wait $process
    echo "xdotool ended with $driven; in the world: $entered"
    cat "$scratch/errors"
    [ $driven = 0 ] && [ $entered = yes ] && ! grep -q Exception "$scratch/errors"
}

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
verdict no-display refuses display DISPLAY= XDG_RUNTIME_DIR="$scratch"
verdict no-opengl refuses OpenGL MESA_GL_VERSION_OVERRIDE=2.1
verdict no-font refuses font FONTCONFIG_FILE="$scratch/no-fonts.conf"
verdict unknown-option prints_usage
verdict window-opens-and-closes opens_and_closes
verdict window-clicks-into-the-world clicks_into_the_world
"${playtest[@]}" window window-input || status=1
exit $status
