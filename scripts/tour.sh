#!/usr/bin/env bash
# Plays the tour's stops through the real game and saves a PNG of every screen and popup on the way.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

usage="Usage: scripts/tour.sh DIR [--size WxH] [--language English|German|Russian] [--only PART_OF_A_TEST_NAME] [--no-build]"
refuse() { echo "$usage" >&2; exit 2; }

folder= size=540x960 language= only=() builds=true
while (($#)); do
  case $1 in
    --size) [[ ${2:-} =~ ^[0-9]+x[0-9]+$ ]] || refuse; size=$2; shift ;;
    --language) [[ ${2:-} =~ ^(English|German|Russian)$ ]] || refuse; language=$2; shift ;;
    --only) [[ -n ${2:-} ]] || refuse; only=(--only "$2"); shift ;;
    --no-build) builds=false ;;
    -h | --help) echo "$usage"; exit 0 ;;
    -*) refuse ;;
    *) [[ -z $folder ]] || refuse; folder=$1 ;;
  esac
  shift
done
[[ -n $folder ]] || refuse
mkdir -p "$folder"
folder=$(cd "$folder" && pwd)

install_packages "${OFFSCREEN_PACKAGES[@]}"
if $builds; then build tests/playthroughs; fi

GILDMOOR_TOUR_FOLDER=$folder GILDMOOR_TOUR_SIZE=$size GILDMOOR_TOUR_LANGUAGE=$language \
  "$root/scripts/playthroughs.sh" "${VSTestResultsDirectory:-$folder/results}" --tour "${only[@]}" --no-build
echo "$(find "$folder" -maxdepth 1 -name '*.png' | wc -l) pictures are in $folder"
