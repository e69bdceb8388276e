#!/usr/bin/env bash
# Regenerates the save record classes and the handlers' copy code (state/records/*, state/handlers/*.Copy.cs)
# from the key tables in src/Quorvel.Game/state/records/keys. Run it after editing a .keys table.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet run --project tools/Quorvel.SaveRecordGen -- src/Quorvel.Game/state
