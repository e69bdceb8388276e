#!/usr/bin/env bash
# Lists the hand-written files of the game that name three or more restaurants outside the places a
# restaurant's knowledge belongs: its own folders and files (kitchens/<restaurant>/, files named after
# it), the save code (state/, whose records keep their stored names) and the registration (QuorvelGame.cs,
# which lists every restaurant's plug-in).
# Each line gives the file and the restaurants it names; the last line gives the count.
set -euo pipefail
cd "$(dirname "$0")/../src/Quorvel.Game"

restaurants=(Breakfast Pizza Ramen Seafood HabibiHouse)
own_file="^($(IFS='|'; echo "${restaurants[*]}"))"

count=0
while IFS= read -r file; do
    name=$(basename "$file")
    [[ $name =~ $own_file ]] && continue
    named=()
    for r in "${restaurants[@]}"; do
        grep -qi "$r" "$file" && named+=("$r")
    done
    if ((${#named[@]} >= 3)); then
        echo "$file: ${named[*]}"
        count=$((count + 1))
    fi
done < <(find . -name '*.cs' -not -path './bin/*' -not -path './obj/*' -not -path './kitchens/*' \
    -not -path './state/*' -not -name 'QuorvelGame.cs' | sort)
echo "$count files name three or more restaurants"
