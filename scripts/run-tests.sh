# Runs every test of the Release build, an area (a namespace of the tests) per test host, several hosts at once.
#
# Each journey plays on a fresh copy of the game's assemblies. One host that holds dozens of copies at a time spends most of its
# time waiting on the runtime's own locks, so a few small hosts side by side finish many times sooner than one large one.
# The tests that open a real window run last, in a host of their own, with the machine to themselves. Each run keeps the time
# that every area took, and the next run starts the slowest first.
run_tests() {
  local tests=$root/tests/Torvanel.Tests results=$root/artifacts/test-results times=$root/artifacts/test-times.txt
  local hosts=$(($(nproc) / 2)) threads=3 windows=Windows
  ((hosts >= 2)) || hosts=2
  rm -rf "$results" && mkdir -p "$results"

  # Areas by the seconds they took last time, slowest first, then those never timed by the size of their sources, largest
  # first, so that the long ones do not start last.
  local areas=() area
  mapfile -t areas < <(grep -rlE '^namespace Torvanel\.Tests\.[A-Za-z]+;' "$tests" --include='*.cs' |
    xargs wc -c | awk '$2 != "total" { print $2, $1 }' |
    while read -r file size; do echo "$(grep -oE '^namespace Torvanel\.Tests\.[A-Za-z]+' "$file" | cut -d. -f3) $size"; done |
    awk -v skip="$windows" -v times="$times" '
      BEGIN { while ((getline line < times) > 0) { split(line, f, " "); took[f[1]] = f[2] } }
      $1 != skip { size[$1] += $2 }
      END { for (a in size) print (a in took ? 1e9 + took[a] : size[a]), a }' | sort -rn | cut -d' ' -f2)

  # Whatever is in no area (or a namespace that the list above missed) still runs, in a host of its own.
  local rest=() filter
  for area in "${areas[@]}" "$windows"; do rest+=("FullyQualifiedName!~Torvanel.Tests.$area."); done
  filter=$(IFS='&' && echo "${rest[*]}")

  # A busy machine can take longer than the runner's default to start a test host; that is slowness, not a failure.
  export VSTEST_CONNECTION_TIMEOUT=${VSTEST_CONNECTION_TIMEOUT:-600}
  local failed=0 started=$SECONDS
  run_area() { # NAME FILTER THREADS
    local log=$results/$1.log code=0 begun=$SECONDS
    dotnet test -c Release --no-build --filter "$2" --results-directory "$results" \
      --logger "trx;LogFileName=$1.trx" -- "xUnit.MaxParallelThreads=$3" >"$log" 2>&1 || code=$?
    echo "$1 $((SECONDS - begun))" >>"$results/times.txt"
    grep -q 'No test matches the given testcase filter' "$log" && code=0
    local summary
    summary=$(grep -oE '(Passed|Failed)!.*Duration: [^-]*' "$log" | tail -1 || true)
    if ((code)); then
      echo "$1: FAILED ${summary:-(no summary)}"
      grep -E '^\s+(Failed|Error Message|Stack Trace)|^\s+at |Assert|Exception' "$log" | head -80
      echo "(whole log: $log)"
      return 1
    fi
    echo "$1: ${summary:-no tests}"
  }

  local running=0
  for area in "${areas[@]}"; do
    if ((running >= hosts)); then
      wait -n || failed=1
      ((running--))
    fi
    run_area "$area" "FullyQualifiedName~Torvanel.Tests.$area." "$threads" &
    ((++running))
  done
  run_area other "$filter" "$threads" &
  while ((running-- >= 0)); do wait -n || failed=1; done

  run_area "$windows" "FullyQualifiedName~Torvanel.Tests.$windows." 1 || failed=1
  mv "$results/times.txt" "$times"
  echo "All tests: $((SECONDS - started)) s, $( ((failed)) && echo "SOME FAILED" || echo "all passed")"
  return "$failed"
}
