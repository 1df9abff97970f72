#!/usr/bin/env bash
# Builds and starts the game.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_game_packages
install_missing_packages
[ -f "$(built Skyvantor)" ] || echo "Building Skyvantor; the first time takes a minute." >&2
build src/desktop
exec dotnet "$(built Skyvantor)" "$@"
