#!/usr/bin/env bash
# Checks the real window and the real program. Run it, once all is built, on a display of its own.
# Each wait is long enough for a machine that others load heavily, where getting from the menu into the world has
# taken two minutes, and ends as soon as what it waits for shows: how quickly things show is for the benchmark to say.
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

game=(dotnet "$(built Skyvantor)")
shipped=(dotnet "$(built Skyvantor Release)")
patience=300
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
export SKYVANTOR_DATA="$scratch/data"
unset WAYLAND_DISPLAY
# A desktop session gives every program a runtime folder of its own; without one the system's libraries print a
# line of their own, which would stand between the game's message and the checks that read it.
if [ -z "$XDG_RUNTIME_DIR" ]; then
    export XDG_RUNTIME_DIR="$scratch/runtime"
    mkdir -m 700 "$XDG_RUNTIME_DIR"
fi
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
    said=$(timeout $patience env "${@:2}" "${game[@]}" 2>&1) && return 1
    echo "$said"
    [ "$(echo "$said" | wc -l)" = 1 ] && [[ "$said" = *"$1"* ]]
}

prints_usage() { ! "${game[@]}" --no-such-option 2>"$scratch/usage" && grep -q Usage "$scratch/usage"; }

# Prints the game's window once it shows.
await_window() {
    local end=$((SECONDS + patience))
    while [ $SECONDS -lt $end ]; do
        sleep 1
        xdotool search --onlyvisible --name '^Skyvantor$' && return
    done
}

opens_and_closes() {
    timeout --preserve-status $((3 * patience)) "${game[@]}" 2>"$scratch/errors" &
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

# Starts the program as it ships and waits for it to draw the menu, which it says for a developer, with how long
# after the process began; it must then quit in good order.
shows_the_menu() {
    timeout --preserve-status $((2 * patience)) "${shipped[@]}" --developer 2>"$scratch/said" &
    local process=$! seconds="" end=$((SECONDS + patience))
    while [ $SECONDS -lt $end ]; do
        sleep 0.2
        seconds=$(grep -m 1 'was drawn' "$scratch/said" | grep -oE '[0-9]+\.[0-9]+') && break
    done

    kill -TERM $process
    wait $process
    local ended=$?
    echo "the menu was drawn ${seconds:-never} s after the start" | tee "$scratch/note"
    cat "$scratch/said"
    [ -n "$seconds" ] && [ $ended = 0 ] && ! grep -q Exception "$scratch/said"
}

lime='#9BDD2F'
orange='#FF9A1F'

# Reads a picture of the window into $scratch/window.png. On a loaded machine a read can take seconds, or give no
# picture while the window is drawn anew; it is then read again.
read_window() {
    for _ in 1 2 3 4 5; do
        rm -f "$scratch/window.png"
        # Reading a window that has gone waits for ever.
        timeout 30 import -window "$1" "$scratch/window.png" 2>/dev/null && identify "$scratch/window.png" >/dev/null 2>&1 &&
            return
        sleep 0.5
    done

    echo "the window could not be read" >&2
    return 1
}

# shape_at WINDOW COLOUR LEAST MOST: prints the middle of the largest patch of that colour in the window, in its
# pixels, whose width and height lie between the least and the most, each given as WIDTHxHEIGHT.
shape_at() {
    read_window "$1" &&
        convert "$scratch/window.png" -fuzz 12% -fill black +opaque "$2" -fill white -opaque "$2" \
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

saved() { tr ',' '\n' <"$SKYVANTOR_DATA/preferences.json" | awk -F': *' -v key="\"$1\"" '$1 ~ key { print $2 + 0 }'; }

# press WINDOW COLOUR: waits for a button of that colour to show, then clicks its middle. A picture that could not
# be read, as while the window is drawn anew, is read again.
press() {
    local end=$((SECONDS + patience)) at
    while [ $SECONDS -lt $end ]; do
        if at=$(button_at "$1" "$2"); then
            xdotool mousemove --window "$1" $at click 1
            return
        fi
        sleep 0.2
    done
    echo "no button of colour $2 showed in $patience s"
    return 1
}

# Clicks the button of that colour until it goes, in case a click was lost.
press_away() {
    local end=$((SECONDS + patience)) at
    while at=$(button_at "$1" "$2"); do
        [ $SECONDS -lt $end ] || { echo "the button of colour $2 stayed for $patience s of clicks"; return 1; }
        xdotool mousemove --window "$1" $at click 1
        sleep 2
    done
}

# Walks forward a step at a time until the button of that colour shows, as a player walks up to what it belongs to
# and stops there, then presses it: short steps keep a slow machine from carrying the player past it.
walk_to() {
    local end=$((SECONDS + patience))
    while [ $SECONDS -lt $end ]; do
        if button_at "$1" "$2" >/dev/null; then
            press_away "$1" "$2"
            return
        fi
        xdotool keydown w && sleep 0.25 && xdotool keyup w && sleep 0.5
    done
    echo "no button of colour $2 showed in $patience s of walking"
    return 1
}

# Presses the engine's key until its button lights, in case the first press came before the mission took the keys.
# A mission's dialog that is still up, as when a loaded machine lost the click on its GO, is clicked away first.
start_the_engine() {
    local end=$((SECONDS + patience)) at
    while [ $SECONDS -lt $end ]; do
        if at=$(button_at "$1" $lime); then
            xdotool mousemove --window "$1" $at click 1
            sleep 2
            continue
        fi
        sleep 2 && xdotool key r
        for _ in $(seq 10); do
            sleep 0.3
            is_lit "$1" && return
        done
    done

    echo "the engine's button never lit"
    return 1
}

in_the_world() { grep -q secfirstlaunch "$SKYVANTOR_DATA/preferences.json" 2>/dev/null; }

# Clicks consent, Play and GO, each the largest lime button of its screen, until the game says it is in the world.
# A click that a loaded machine loses leaves the same button where it was; it is clicked again once it has stayed
# there a while, and a screen that moves on is given its own click.
enter_the_world() {
    local end=$((SECONDS + patience)) at clicked="" since=0
    while [ $SECONDS -lt $end ]; do
        in_the_world && return
        if at=$(button_at "$1" $lime); then
            if [ "$at" != "$clicked" ]; then
                xdotool mousemove --window "$1" $at click 1
                clicked=$at
                since=$SECONDS
            elif [ $((SECONDS - since)) -ge 10 ]; then
                clicked=""
            fi
        fi
        sleep 0.5
    done

    echo "not in the world after $patience s of clicks"
    return 1
}

is_up() { awk -v s="$(saved flighttime)" -v y="$(saved lastposY)" 'BEGIN { exit !(s > 1 && y > 20) }'; }

# Climbs a little at a time, pausing to let the game save how high the helicopter is, until it is in the air.
climb() {
    local end=$((SECONDS + patience))
    while [ $SECONDS -lt $end ]; do
        xdotool keydown w && sleep 1.5 && xdotool keyup w && xdotool key Escape && sleep 1
        is_up && return
        xdotool key Escape
    done

    echo "the helicopter was not up after $patience s of climbing"
    return 1
}

# A new player clicks consent, Play and GO, walks to the first mission's helicopter, takes the mission, starts the
# engine and climbs. The pause then saves the time flown and where the helicopter is. The save holds only the two
# refusals of the offer to lower the quality, which the game makes after ten slow seconds in the world and no more
# after two: on a loaded machine it would come up at any step, and take the key or the click meant for that step.
takes_off_from_the_menu() {
    local began=$SECONDS
    rm -rf "$SKYVANTOR_DATA"
    mkdir -p "$SKYVANTOR_DATA"
    echo '{ "checklowfps": 2 }' >"$SKYVANTOR_DATA/preferences.json"
    timeout --preserve-status $((8 * patience)) "${game[@]}" 2>"$scratch/errors" &
    local process=$!
    local window
    window=$(await_window)

    local entered=no
    enter_the_world "$window" && entered=yes

    # The player stands a few steps from the first mission's helicopter, facing it.
    sleep 3 && walk_to "$window" $orange && press "$window" $lime &&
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
    [ $driven = 0 ] && [ $entered = yes ] && is_up && ! grep -q Exception "$scratch/errors"
}

echo '<fontconfig/>' >"$scratch/no-fonts.conf"
verdict no-display refuses display DISPLAY= XDG_RUNTIME_DIR="$scratch"
verdict no-opengl refuses OpenGL MESA_GL_VERSION_OVERRIDE=2.1
verdict no-font refuses font FONTCONFIG_FILE="$scratch/no-fonts.conf"
verdict unknown-option prints_usage
verdict window-opens-and-closes opens_and_closes
verdict menu-shows shows_the_menu
verdict window-takes-off-from-the-menu takes_off_from_the_menu
"${playtest[@]}" window window-input || status=1
exit $status
