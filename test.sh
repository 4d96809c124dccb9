#!/usr/bin/env bash
# Installs what the machine lacks, checks the formatting, builds, and runs every test and the tour.
set -uo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"
cd "$root"

results=$root/artifacts/test-results
tour=$root/artifacts/tour
failed_steps=()

step() {
  printf '\n== %s\n' "$1"
  "${@:2}" || { failed_steps+=("$1"); return 1; }
}

count_tests() { grep -rhoE "<UnitTestResult [^>]* outcome=\"$1\"" "$results" | wc -l; }

rm -rf "$results" "$tour"
mkdir -p "$results"
export VSTestLogger=trx VSTestResultsDirectory=$results

step "System packages" install_packages \
  "${WINDOW_PACKAGES[@]}" "${OFFSCREEN_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}" xdotool
step "Formatting (dotnet format whitespace --folder mends it)" \
  dotnet format whitespace --folder --exclude artifacts --verify-no-changes
if step "Build" build Gildmoor.slnx; then
  step "Tests" dotnet test Gildmoor.slnx --no-build --filter 'FullyQualifiedName!~Gildmoor.Playthroughs.' \
    --blame-hang-timeout 10m --blame-hang-dump-type none
  step "Playthroughs" scripts/playthroughs.sh "$results" --no-build
  step "Tour" scripts/tour.sh "$tour" --no-build
fi

passed=$(count_tests Passed)
failed=$(count_tests Failed)
skipped=$(count_tests NotExecuted)
echo
if ((${#failed_steps[@]})); then
  printf 'Failed: %s\n' "${failed_steps[@]}"

  # A step that broke without any test to blame still counts as a failure.
  ((failed)) || failed=${#failed_steps[@]}
fi
echo "$passed passed, $failed failed, $skipped skipped"
((failed == 0 && passed > 0))
