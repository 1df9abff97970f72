#!/usr/bin/env bash
# Checks the real window and the real program. Run it, once all is built, on a display of its own.
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

game=(dotnet "$(built Skyvantor)")
shipped=(dotnet "$(built Skyvantor Release)")
most_seconds_to_the_menu=1.5
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
export SKYVANTOR_DATA="$scratch/data"
unset WAYLAND_DISPLAY
status=0

# verdict NAME COMMAND...: a command may leave what it measured in $scratch/note, for the verdict's line.
verdict() {
    rm -f "$scratch/note"
    if "${@:2}" >"$scratch/output" 2>&1; then
        echo "$1: passed$([ -s "$scratch/note" ] && echo " ($(cat "$scratch/note"))")"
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

# seconds_to_the_menu: starts the program as it ships and prints how long after the process began it drew the menu,
# which it says for a developer.
seconds_to_the_menu() {
    timeout --preserve-status 30 "${shipped[@]}" --developer 2>"$scratch/said" &
    local process=$! seconds=""
    for _ in $(seq 100); do
        sleep 0.2
        seconds=$(grep -m 1 'was drawn' "$scratch/said" | grep -oE '[0-9]+\.[0-9]+') && break
    done

    kill -TERM $process
    wait $process
    echo "${seconds:-never}"
}

# The fastest of three starts, since other work on a shared machine slows some of them.
shows_the_menu_in_time() {
    local all=() fastest
    for _ in 1 2 3; do
        all+=("$(seconds_to_the_menu)")
    done

    fastest=$(printf '%s\n' "${all[@]}" | grep -v never | sort -n | head -1)
    echo "the menu was drawn ${fastest:-never} s after the start at best, of ${all[*]} s" | tee "$scratch/note"
    [ -n "$fastest" ] && awk -v s="$fastest" -v most="$most_seconds_to_the_menu" 'BEGIN { exit !(s <= most) }'
}

lime='#9BDD2F'
orange='#FF9A1F'

# shape_at WINDOW COLOUR LEAST MOST: prints the middle of the largest patch of that colour in the window, in its
# pixels, whose width and height lie between the least and the most, each given as WIDTHxHEIGHT.
shape_at() {
    # Reading a window that has gone waits for ever.
    timeout 5 import -window "$1" png:- 2>/dev/null |
        convert png:- -fuzz 12% -fill black +opaque "$2" -fill white -opaque "$2" \
            -define connected-components:verbose=true -define connected-components:area-threshold=1000 \
            -connected-components 8 null: |
        awk -v sizes="$3x$4" '$NF == "srgb(255,255,255)" {
                split(sizes, size, "x")
                split($2, box, /[x+]/)
                if (box[1] >= size[1] && box[1] <= size[3] && box[2] >= size[2] && box[2] <= size[4] && $4 > most) {
                    most = $4
                    split($3, middle, ",")
                    at = int(middle[1]) " " int(middle[2])
                }
            }
            END { if (!at) exit 1; print at }'
}

button_at() { shape_at "$1" "$2" 120x40 500x120; }

# The engine's round button, lit once the engine runs.
is_lit() { shape_at "$1" $lime 50x50 110x110 >/dev/null; }

# press WINDOW COLOUR SECONDS: waits so long at most for a button of that colour to show, then clicks its middle.
press() {
    local end=$((SECONDS + $3)) at
    while [ $SECONDS -lt $end ]; do
        if at=$(button_at "$1" "$2"); then
            xdotool mousemove --window "$1" $at click 1
            return
        fi
        sleep 0.2
    done
    echo "no button of colour $2 showed in $3 s"
    return 1
}

saved() { tr ',' '\n' <"$SKYVANTOR_DATA/preferences.json" | awk -F': *' -v key="\"$1\"" '$1 ~ key { print $2 + 0 }'; }

# Presses the engine's key until its button lights, in case the first press came before the mission took the keys.
start_the_engine() {
    for _ in $(seq 5); do
        sleep 2 && xdotool key r
        for _ in $(seq 10); do
            sleep 0.3
            is_lit "$1" && return
        done
    done

    echo "the engine's button never lit"
    return 1
}

# Climbs a little at a time, pausing to let the game save how high the helicopter is, until it is in the air.
climb() {
    for _ in $(seq 10); do
        xdotool keydown w && sleep 1.5 && xdotool keyup w && xdotool key Escape && sleep 1
        awk -v s="$(saved flighttime)" -v y="$(saved lastposY)" 'BEGIN { exit !(s > 1 && y > 20) }' && return
        xdotool key Escape
    done
}

# From an empty data folder a player clicks consent, Play and GO, walks to the first mission's helicopter, takes
# the mission, starts the engine and climbs. The pause then saves the time flown and where the helicopter is.
takes_off_from_the_menu() {
    local began=$SECONDS
    rm -rf "$SKYVANTOR_DATA"
    timeout --preserve-status 120 "${game[@]}" 2>"$scratch/errors" &
    local process=$!
    local window
    window=$(await_window)

    press "$window" $lime 10 && sleep 1 && press "$window" $lime 10 && sleep 1 && press "$window" $lime 15
    local entered=no
    for _ in $(seq 60); do
        sleep 0.5
        grep -q secfirstlaunch "$SKYVANTOR_DATA/preferences.json" 2>/dev/null && entered=yes && break
    done

    # The player stands a few steps from the first mission's helicopter, facing it.
    sleep 3 && xdotool keydown w && sleep 1.2 && xdotool keyup w &&
        press "$window" $orange 5 && press "$window" $lime 10 && press "$window" $lime 15 &&
        start_the_engine "$window" && climb "$window"
    local driven=$?
    kill -TERM $process
    wait $process
    local flown height
    flown=$(saved flighttime)
    height=$(saved lastposY)
    printf 'flew %.1f s, and was %.0f m high, %d s after the start\n' "${flown:-0}" "${height:-0}" $((SECONDS - began)) |
        tee "$scratch/note"
    echo "xdotool ended with $driven; in the world: $entered"
    cat "$scratch/errors"
    [ $driven = 0 ] && [ $entered = yes ] && awk -v s="$flown" -v y="$height" 'BEGIN { exit !(s > 1 && y > 20) }' &&
        ! grep -q Exception "$scratch/errors"
}

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
verdict no-display refuses display DISPLAY= XDG_RUNTIME_DIR="$scratch"
verdict no-opengl refuses OpenGL MESA_GL_VERSION_OVERRIDE=2.1
verdict no-font refuses font FONTCONFIG_FILE="$scratch/no-fonts.conf"
verdict unknown-option prints_usage
verdict window-opens-and-closes opens_and_closes
verdict menu-shows-in-time shows_the_menu_in_time
verdict window-takes-off-from-the-menu takes_off_from_the_menu
"${playtest[@]}" window window-input || status=1
exit $status
