#!/usr/bin/env bash
# Runs every built test, in batches of about the same length, a process to a core. Each sandbox leaves a copy of the
# game behind, so one process that ran them all would grow slow and large: a batch holds a few dozen tests at most.
set -euo pipefail
cd "$(dirname "$0")/../.."

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# The slowest projects first, so that their listing is not what the first batches wait for.
projects=(Journeys Game Content Framework StandIns Desktop Engine)

# About how many seconds each test takes on a busy core, by the start of its name. The tests named here go out one by
# one, with the rest of their class, so that a long class is spread over the cores; all others go out a class at a
# time. A test not named here takes its project's time, or half a second.
# When a run ends with one core working long after the others, its slowest tests belong here: the results of each
# batch are in artifacts/test-results.
slow_tests() {
  cat <<'EOF'
Plucky.Journeys.Tests.ParityTests.AurasRewindsEggsTrapsAndLastRuns 310
Plucky.Journeys.Tests.ParityTests.HitsHooksRescuesGearsAndEscapes 230
Plucky.Journeys.Tests.ParityTests.ChargesRepairBotsBombsSnaresAndCures 190
Plucky.Journeys.Tests.ParityTests. 120
Plucky.Journeys.Tests.OnlineSkillTests. 230
Plucky.Journeys.Tests.GuidePlacementTests.Every_ring 200
Plucky.Journeys.Tests.OnlineMatchTests. 170
Plucky.Journeys.Tests.NewPlayerTests.TheLessonsAndTheFirstMatchesBringEveryGuideOnce 150
Plucky.Journeys.Tests.OnlineRecoveryTests. 110
Plucky.Journeys.Tests.MemoryTests. 80
Plucky.Journeys.Tests.MainRoadTests. 70
Plucky.Desktop.Tests.KillTests. 60
Plucky.Journeys.Tests.GuideProgressTests. 40
Plucky.Game.Tests.StillHunter 32
Plucky.Journeys.Tests.TutorialTests.APlayerWhoDawdlesAndComesFromEverySideStillFinishes 30
Plucky.Game.Tests.ShortClock 22
Plucky.Journeys.Tests.BotMatchTests. 21
Plucky.Game.Tests.ElbowRoomTests. 18
Plucky.Journeys.Tests.LessonPointerTests. 15
Plucky.Journeys.Tests.HuntLessonTests. 15
Plucky.Journeys.Tests.TutorialTests. 13
Plucky.Game.Tests.TimeEndTests. 12
Plucky.Journeys.Tests.LessonPanelTests. 11
Plucky.Game.Tests.BotTests. 9
Plucky.Game.Tests.LocalMatchTests. 9
Plucky.Game.Tests.StillBoxedChicken 7
Plucky.Game.Tests.GapTests. 7
Plucky.Game.Tests.ViewTests. 4
Plucky.Game.Tests.HudTests. 3
Plucky.Content.Tests.LevelGroundTests. 2
EOF
}
project_seconds() {
  cat <<'EOF'
Plucky.Journeys.Tests. 8
Plucky.Game.Tests. 2
Plucky.Content.Tests. 1
EOF
}

# A batch is cut where its tests would take longer than this many seconds, or number more than this.
batch_seconds=90 batch_tests=40

fail() {
  echo "$*" >&2
  exit 1
}

# Lists each project's tests, the projects side by side: "assembly test name" a line.
list_tests() {
  local project assembly
  for project in "${projects[@]}"; do
    assembly=artifacts/bin/Plucky.$project.Tests/debug/Plucky.$project.Tests.dll
    dotnet test "$assembly" --list-tests |
      sed -nE "/^The following Tests are available:/,\$ s#^    (.*[^ ]) *\$#$assembly \1#p" >"$logs/list.$project" &
  done
  wait
  for project in "${projects[@]}"; do
    [ -s "$logs/list.$project" ] || fail "No tests were listed for Plucky.$project.Tests."
    cat "$logs/list.$project"
  done
}

# Prints "seconds<TAB>tests<TAB>assembly<TAB>filter" for each test of a class that the slow list names, and for each
# other class.
units() {
  list_tests >"$logs/tests"
  awk '
    function class_of(name, class) {
      class = name
      sub(/\(.*/, "", class)
      sub(/[^.]+$/, "", class)
      return class
    }
    function slow_seconds_of(name, i) {
      for (i = 1; i <= slows; i++)
        if (index(name, slow[i]) == 1)
          return slow_seconds[i]
      return ""
    }
    FNR == 1 { file++ }
    file == 1 { slow[++slows] = $1; slow_seconds[slows] = $2; next }
    file == 2 { project[++projects] = $1; project_seconds[projects] = $2; next }
    {
      assembly = $1
      name = substr($0, length(assembly) + 2)
      class = class_of(name)
    }
    # The tests are read twice: first to find the classes that go out one by one.
    file == 3 { if (slow_seconds_of(name) != "") split_up[class] = 1; next }
    {
      for (i = 1; i <= projects && index(name, project[i]) != 1; i++) {}
      seconds = i <= projects ? project_seconds[i] : 0.5
      if (class in split_up) {
        if (slow_seconds_of(name) != "")
          seconds = slow_seconds_of(name)
        # The filter language takes these characters for its own unless they are escaped.
        escaped = name
        gsub(/[\\()&|=!~]/, "\\\\&", escaped)
        unit = "DisplayName=" escaped
      } else {
        unit = "FullyQualifiedName~" class
      }
      key = assembly "\t" unit
      if (!(key in total)) order[++units] = key
      total[key] += seconds
      count[key]++
    }
    END { for (i = 1; i <= units; i++) printf "%.1f\t%d\t%s\n", total[order[i]], count[order[i]], order[i] }
  ' <(slow_tests) <(project_seconds) "$logs/tests" "$logs/tests"
}

# Packs the units, longest first, into batches of about the same length, and prints "assembly filter" for each batch,
# the longest first, so that no core is left with a long one at the end.
plan() {
  units | sort -t$'\t' -k3,3 -k1,1gr | awk -F'\t' -v most_seconds="$batch_seconds" -v most_tests="$batch_tests" '
    function cut() {
      if (filter != "")
        printf "%09.1f\t%s\t%s\n", seconds, assembly, filter
      filter = ""
      seconds = tests = 0
    }
    {
      if ($3 != assembly || seconds + $1 > most_seconds || tests + $2 > most_tests)
        cut()
      assembly = $3
      filter = filter == "" ? $4 : filter "|" $4
      seconds += $1
      tests += $2
    }
    END { cut() }
  ' | sort -r | cut -f2-
}

# Shows a batch's summary, or all that it said if it failed.
run_batch() {
  local assembly=${1%%$'\t'*} filter=${1#*$'\t'} log
  log=$(mktemp "$logs/batch.XXXXXX")
  if dotnet test "$assembly" --filter "$filter" --settings tests/tests.runsettings \
    --results-directory artifacts/test-results --logger "trx;LogFilePrefix=$(basename "$log")" \
    --blame-hang-timeout 8m --blame-hang-dump-type none -- xUnit.ParallelizeTestCollections=false >"$log" 2>&1; then
    grep '^Passed!' "$log"
  else
    cat "$log"
    return 1
  fi
}
export -f run_batch
export logs

plan >"$logs/plan"
# What is left there speaks of this run alone.
rm -rf artifacts/test-results
listed=$(wc -l <"$logs/tests")

status=0
xargs -d '\n' -P "$(nproc)" -n 1 bash -c 'run_batch "$1"' _ <"$logs/plan" || status=1
total() { cat "$logs"/batch.* | sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=$(total Passed) failed=$(total Failed) skipped=$(total Skipped)
echo "$passed passed, $failed failed, in $(wc -l <"$logs/plan") batches"
# A theory whose cases cannot be listed one by one is listed once and runs them all, so more may run than were listed,
# but fewer means that a filter missed some.
if [ $((passed + failed + skipped)) -lt "$listed" ]; then
  echo "$listed tests were listed, but only $((passed + failed + skipped)) ran." >&2
  status=1
fi
exit $status
