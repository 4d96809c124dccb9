#!/usr/bin/env bash
# Runs the playthroughs, or with --tour the tour's stops, each test method in a test host of its own and as many at a time as
# this process may use cores. Games that share a process wait for each other: each loads and compiles its own copy of the
# game's code, and the runtime does much of that one game at a time. In separate processes they do not.
# The results (.trx) go to RESULTS; a method that fails shows its output, and the exit code says whether all passed.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

usage="Usage: scripts/playthroughs.sh RESULTS [--tour] [--only PART_OF_A_TEST_NAME] [--no-build]   (JOBS=N sets how many at a time)"
refuse() { echo "$usage" >&2; exit 2; }

results= kind=plays only= builds=true
while (($#)); do
  case $1 in
    --tour) kind=tour ;;
    --only) [[ -n ${2:-} ]] || refuse; only=$2; shift ;;
    --no-build) builds=false ;;
    -h | --help) echo "$usage"; exit 0 ;;
    -*) refuse ;;
    *) [[ -z $results ]] || refuse; results=$1 ;;
  esac
  shift
done
[[ -n $results ]] || refuse
mkdir -p "$results/output"
results=$(cd "$results" && pwd)

if $builds; then build tests/playthroughs; fi
tests=$root/artifacts/bin/Gildmoor.Playthroughs.Tests/debug/Gildmoor.Playthroughs.Tests.dll
mapfile -t units < <(dotnet "$tests" units "$kind" | grep -F -- "$only")
((${#units[@]})) || { echo "No test method matches '$only'." >&2; exit 1; }

# run_unit METHOD: one method's cases, in order, in a test host of its own. A filter that matches nothing is a failure.
run_unit() {
  local output=$results/output/$1.txt start=$SECONDS
  if dotnet test "$tests" --settings "$root/tests/tests.runsettings" --filter "FullyQualifiedName=$1" \
    --logger "trx;LogFileName=$1.trx" --results-directory "$results" \
    --blame-hang-timeout 10m --blame-hang-dump-type none -- RunConfiguration.TreatNoTestsAsError=true >"$output" 2>&1; then
    printf 'passed  %4d s  %s\n' $((SECONDS - start)) "$1"
  else
    printf 'FAILED  %4d s  %s\n' $((SECONDS - start)) "$1"
    sed 's/^/    /' "$output"
    return 1
  fi
}
export -f run_unit
export tests results root

echo "${#units[@]} test methods, ${JOBS:=$(nproc)} at a time"
start=$SECONDS
failed=0
printf '%s\n' "${units[@]}" | xargs -P "$JOBS" -I UNIT bash -c 'run_unit UNIT' || failed=$?
echo "All ${#units[@]} in $((SECONDS - start)) s"
((failed == 0))
