#!/usr/bin/env bash
# Runs every built test, a few classes to a process and a process to a core. Each sandbox leaves a copy of the game
# behind, so one process that ran them all would grow slow and large.
set -euo pipefail
cd "$(dirname "$0")/../.."

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# Prints "assembly filter" for each batch of a project's test classes.
batches() {
  local assembly=artifacts/bin/Plucky.$1.Tests/debug/Plucky.$1.Tests.dll classes_per_batch=$2
  dotnet test "$assembly" --list-tests | sed -nE 's/^ +([A-Za-z]+\.[^(]*\.)[^.(]+(\(.*)?$/FullyQualifiedName~\1/p' | sort -u |
    grep . | xargs -n "$classes_per_batch" | tr ' ' '|' | sed "s#^#$assembly #"
}

# Shows a batch's summary, or all that it said if it failed.
run_batch() {
  local log
  log=$(mktemp "$logs/batch.XXXXXX")
  if dotnet test "$1" --filter "$2" --settings tests/tests.runsettings --results-directory artifacts/test-results \
    --blame-hang-timeout 8m --blame-hang-dump-type none -- xUnit.ParallelizeTestCollections=false >"$log" 2>&1; then
    grep '^Passed!' "$log"
  else
    cat "$log"
    return 1
  fi
}
export -f run_batch
export logs

# The slowest go first, so that no core is left with a long one at the end.
{
  batches Journeys 1
  batches Game 3
  for project in Content Framework StandIns Desktop Engine; do batches $project 8; done
} >"$logs/plan"

status=0
xargs -P "$(getconf _NPROCESSORS_ONLN)" -n 2 bash -c 'run_batch "$@"' _ <"$logs/plan" || status=1
total() { cat "$logs"/batch.* | sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
