#!/usr/bin/env bash
# Kills the game with its local server at random moments of play, and checks that no player ever loses anything.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

usage="Usage: scripts/kills.sh [PLAYERS or FIRST-LAST] [KILLS_EACH]"
run_seeds kills "${1:-5}" "${2:-10}"
