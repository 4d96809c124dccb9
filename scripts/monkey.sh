#!/usr/bin/env bash
# Lets a monkey loose on the game over a bad line, once for each seed, and checks that the game plays on afterwards.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

usage="Usage: scripts/monkey.sh [SEEDS or FIRST-LAST] [GAME_MINUTES]"
run_seeds monkey "${1:-50}" "${2:-10}"
