#!/usr/bin/env bash
# Checks the formatting, then runs the tests, the playtests, a soak of random play and the checks of the real window.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"
cd "$root"

passed=0
failed=0
log=$(mktemp)
tests_log=$(mktemp)
trap 'rm -f "$log" "$tests_log"' EXIT

# tally PASSED FAILED STATUS: a command that failed without naming a failure counts as one.
tally() {
    passed=$((passed + $1))
    failed=$((failed + $2))
    if [ "$3" != 0 ] && [ "$2" = 0 ]; then
        failed=$((failed + 1))
    fi
}

sum_after() { grep -oE "$1 +[0-9]+" "$log" | awk '{ sum += $2 } END { print sum + 0 }'; }

check_formatting() {
    dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
    tally $(($? == 0)) 0 $?
}

# The unit tests take a core or two, so they run beside the playtests; their report follows those.
start_tests() {
    DOTNET_CLI_UI_LANGUAGE=en dotnet test --no-build >"$tests_log" 2>&1 &
    tests=$!
}

finish_tests() {
    wait $tests
    local status=$?
    tee "$log" <"$tests_log"
    tally "$(sum_after Passed:)" "$(sum_after Failed:)" $status
}

# run_verdicts COMMAND...: for a command that prints "NAME: passed" or "NAME: failed" lines.
run_verdicts() {
    "$@" | tee "$log"
    local status=$?
    tally "$(grep -cE '^\S+: passed' "$log")" "$(grep -cE '^\S+: failed' "$log")" $status
}

need_game_packages
need_virtual_display_packages
need xdotool has_command xdotool
need imagemagick has_command import
install_missing_packages
build
build src/desktop Release

set +e
check_formatting
start_tests
run_verdicts dotnet "$(built Skyvantor.Playtest)" run all
finish_tests
run_verdicts dotnet "$(built Skyvantor.Playtest)" soak --minutes 30 --leg-minutes 3 --seed 1
run_verdicts on_virtual_display scripts/check-window.sh

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
