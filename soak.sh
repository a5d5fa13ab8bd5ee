#!/usr/bin/env bash
# The long trial before a release: monkeys, every stage, memory, kills and damaged saves. See docs/soak.md.
# Usage: ./soak.sh [monkey] [stages] [memory] [kills] [damage]     (all five by default; JOBS=N processes at once)
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 out=artifacts/soak

# Each line is a name for the log, then the devkit's arguments.
list_jobs() {
  local scene first stage fps
  case $1 in
    monkey)
      for scene in scene_main pipe_demo; do
        echo "monkey-$scene-1 play --monkey --scene $scene --seeds 1-20"
        for first in 21 41 61 81; do
          echo "monkey-$scene-$first play --monkey --veteran --scene $scene --seeds $first-$((first + 19))"
        done
      done
      ;;
    stages)
      for stage in {10..1}; do
        for scene in scene_main pipe_demo; do
          echo "stages-$scene-$stage-60 play --veteran --scene $scene --stage $stage --seeds 1-10"
          for fps in 20 240; do
            echo "stages-$scene-$stage-$fps play --veteran --scene $scene --stage $stage --seeds $fps --fps $fps"
          done
        done
      done
      ;;
    memory | kills | damage) echo "$1 soak $1" ;;
    *) echo "There is no trial '$1'." >&2 && return 1 ;;
  esac
}

run_job() {
  local name=$1 limit=30m
  shift
  timeout "$limit" nice dotnet "$out/devkit/devkit.dll" "$@" >"$out/$name.log" 2>&1 ||
    echo "FAILED: devkit $* (see $out/$name.log)" | tee -a "$out/failures"
}
export -f run_job

(($#)) || set -- memory monkey damage kills stages
jobs=$(for trial in "$@"; do list_jobs "$trial" || exit; done)

# The trial runs on a copy of the game, so that work on the checkout can go on meanwhile.
dotnet build tools/devkit --verbosity quiet
rm -rf "$out"
mkdir -p "$out"
cp -r artifacts/bin/Cinderline.Devkit/debug "$out/devkit"
cp -r content artifacts/baked "$out/devkit/"

xargs -P "${JOBS:-3}" -L 1 bash -c 'run_job "$@"' _ <<<"$jobs"

for trial in "$@"; do
  case $trial in
    monkey | stages) echo "$trial:" $(cat "$out/$trial"-*.log | grep -oP '"result":"\K\w+' | sort | uniq -c) ;;
    *) tail -n 1 "$out/$trial.log" ;;
  esac
done

echo "Took $((SECONDS / 60)) minutes."
[[ ! -e $out/failures ]]
