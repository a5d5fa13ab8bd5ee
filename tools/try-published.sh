#!/usr/bin/env bash
# Publishes the Linux game outside the checkout and starts it from a third folder, where it cannot find the installed .NET.
# A new player's menu leads into the first run by itself, so its log shows whether all is well. Needs a display.
set -euo pipefail
patience_seconds=120

work=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT

fail() {
  echo "The published game $1." >&2
  cat "$work/data/game.log" >&2 || true
  exit 1
}

dotnet publish "$(dirname "$0")/../src/desktop" --runtime linux-x64 --output "$work/game" --verbosity quiet
for notice in dotnet monogame open-sans; do
  [[ -s $work/game/licenses/$notice.txt ]] || fail "lacks the notice $notice.txt"
done

mkdir "$work/elsewhere"
cd "$work/elsewhere"
DOTNET_ROOT=/nonexistent ALSOFT_DRIVERS=null ../game/cinderline --data-dir ../data &
game=$!
disown

deadline=$((SECONDS + patience_seconds))
until grep -qs 'scene_gameplay is open' ../data/game.log; do
  kill -0 "$game" 2>/dev/null || fail "stopped"
  ((SECONDS < deadline)) || fail "did not reach the first run"
  sleep 0.5
done

sleep 2
kill -0 "$game" 2>/dev/null || fail "stopped in the first run"
! grep -q ' Error' ../data/game.log || fail "logged an error"
echo "The published game starts and reaches its first run."
