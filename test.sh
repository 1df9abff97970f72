#!/usr/bin/env bash
# Checks the formatting, then runs the tests, the playtests, a soak of random play and the checks of the real window.
# All but the playtests run beside them, each reporting once they have played.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"
cd "$root"

passed=0
failed=0
log=$(mktemp)
beside=$(mktemp -d)
trap 'rm -rf "$log" "$beside"' EXIT

# tally PASSED FAILED STATUS: a command that failed without naming a failure counts as one.
tally() {
    passed=$((passed + $1))
    failed=$((failed + $2))
    if [ "$3" != 0 ] && [ "$2" = 0 ]; then
        failed=$((failed + 1))
    fi
}

sum_after() { grep -oE "$1 +[0-9]+" "$log" | awk '{ sum += $2 } END { print sum + 0 }'; }

# start NAME COMMAND...: runs the command in the background, keeping what it says for its report.
start() {
    local name=$1
    shift
    "$@" >"$beside/$name.said" 2>&1 &
    echo $! >"$beside/$name.pid"
}

# finish NAME: waits for a command started beside the playtests and prints what it said; $status is how it ended.
finish() {
    wait "$(cat "$beside/$1.pid")" && status=0 || status=$?
    tee "$log" <"$beside/$1.said"
}

check_formatting() { dotnet format whitespace . --folder --exclude artifacts --verify-no-changes; }

# The window checks need the program as it ships, which builds while the playtests play.
check_window() { build src/desktop Release && on_virtual_display scripts/check-window.sh; }

# count_verdicts STATUS: for a command that printed "NAME: passed" or "NAME: failed" lines.
count_verdicts() { tally "$(grep -cE '^\S+: passed' "$log")" "$(grep -cE '^\S+: failed' "$log")" "$1"; }

need_game_packages
need_virtual_display_packages
need xdotool has_command xdotool
need imagemagick has_command import
install_missing_packages
start formatting check_formatting
build

set +e
playtest=(dotnet "$(built Skyvantor.Playtest)")
start tests env DOTNET_CLI_UI_LANGUAGE=en dotnet test --no-build
start soak "${playtest[@]}" soak --minutes 30 --leg-minutes 3 --seed 1
start window check_window
"${playtest[@]}" run all | tee "$log"
count_verdicts $?

finish tests
tally "$(sum_after Passed:)" "$(sum_after Failed:)" $status
finish soak
count_verdicts $status
finish window
count_verdicts $status
finish formatting
tally $((status == 0)) 0 $status

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
