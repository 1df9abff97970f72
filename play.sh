#!/usr/bin/env bash
# Builds and starts the game.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_game_packages
install_missing_packages
# The game as it ships, compiled ahead for this machine, which starts quicker than the build that the tests use.
[ -f "$(built Skyvantor Release)" ] || echo "Building Skyvantor; the first time takes a minute or two." >&2
build src/desktop Release
exec dotnet "$(built Skyvantor Release)" "$@"
