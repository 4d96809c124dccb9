#!/usr/bin/env bash
# Builds the game if it has changed, and opens it. ./play.sh --help explains the options.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

stamp=$root/artifacts/play.stamp

# Folders count too: deleting or renaming a file changes nothing else.
has_changed() {
  [[ ! -e $program || ! -e $stamp ]] ||
    [[ -n $(cd "$root" && find assets desktop engine platform server src Directory.* -newer "$stamp" -print -quit) ]]
}

if has_changed; then
  install_packages "${WINDOW_PACKAGES[@]}" || echo "Some packages could not be installed; trying without them." >&2
  echo "Building Gildmoor (the first time takes a minute or two)..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  publish desktop
  mv "$stamp.next" "$stamp"
fi

exec env "${PLAYING_ENVIRONMENT[@]}" dotnet "$program" "$@"
