#!/usr/bin/env bash
# Runs the game server alone on 127.0.0.1: serve.sh --port N --data DIR [--cheats] [--seed N]. --help lists every option.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

for project in assets server; do
  log=$(dotnet build "$root/$project" --nologo --verbosity quiet 2>&1) || { echo "$log" >&2; exit 1; }
done

[[ " $* " == *" --content"[\ =]* ]] || set -- --content "$root/artifacts/content" "$@"
exec dotnet "$root/artifacts/bin/Gildmoor.Server/debug/Gildmoor.Server.dll" "$@"
