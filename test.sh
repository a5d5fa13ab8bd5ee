#!/usr/bin/env bash
# Checks the formatting and the content, runs every test, and tries the published game.
# Arguments are passed on to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en

# The window tests need a virtual display, a tool that clicks on it, and software OpenGL.
install_window_tools() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "== Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_window_tools

echo "== Build"
dotnet build --verbosity quiet

# The remaining steps all run, so that one pass shows everything that is wrong.
status=0

echo "== Format"
dotnet format --no-restore --verify-no-changes || status=1

echo "== Content"
dotnet run --no-build --project tools/devkit -- check || status=1

echo "== Tests"
no_tests_in_project=8
dotnet test --no-build --no-ansi --no-progress --ignore-exit-code "$no_tests_in_project" "$@" || status=1

echo "== Published game"
xvfb-run --auto-servernum bash tools/try-published.sh || status=1

exit "$status"
