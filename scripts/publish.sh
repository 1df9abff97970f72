#!/usr/bin/env bash
# Publishes the game as a folder that runs with no .NET installed, for each target named, or for linux-x64, win-x64
# and osx-arm64. A target whose runtime cannot be had is reported and skipped; the linux-x64 folder must stay under
# 120 MB. It builds apart from the usual output, so that a build or a test may run meanwhile.
set -o pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

most_linux_megabytes=120
output=${PUBLISH_FOLDER:-$root/artifacts/publish}
targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(linux-x64 win-x64 osx-arm64)
status=0
has_command dotnet || { echo "Please install the .NET 10 SDK first." >&2; exit 1; }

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
done

exit $status
