#!/usr/bin/env bash
# Builds the game, checks its formatting and runs every test. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"

# A start that fails says so in a box on the desktop too, which here nobody would close.
export VERDIMERE_NO_MESSAGE_BOX=1

# What the tests need beyond the .NET SDK: fonts, and a virtual display with OpenGL, a pointer and a window manager for the real
# window.
packages=(libfontconfig1 fonts-noto-cjk xvfb xdotool x11-utils openbox libgl1 libgl1-mesa-dri libglx-mesa0)
# And for the Windows build's window: Wine, and the X libraries that it loads without depending on them.
windows_packages=(wine64 libxrandr2 libxi6 libxcursor1 libxrender1)

# Installs those of the packages named that are missing, with apt.
install_packages() {
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  { $updated || { "${as_root[@]}" apt-get update -qq && updated=true; }; } &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The sum of one counter over the test runner's result files.
count() {
  cat "$results"/*.trx 2>/dev/null | grep -o '<Counters [^>]*' | grep -o " $1=\"[0-9]*\"" | tr -dc '0-9\n' | awk '{ sum += $1 } END { print sum + 0 }'
}

# Runs one test class, and shows its output only if it fails.
run_class() {
  dotnet test "$tests" --filter "FullyQualifiedName~$1." --logger "trx;LogFileName=$1.trx" --results-directory "$results" \
    >"$results/$1.log" 2>&1 || { cat "$results/$1.log"; return 1; }
}

tests=artifacts/bin/Verdimere.Tests/release/Verdimere.Tests.dll
results=artifacts/test-results
rm -rf "$results"
status=0

updated=false
if command -v apt-get >/dev/null; then
  install_packages "${packages[@]}" || exit 1
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null || ! command -v openbox >/dev/null; then
  echo "The tests need your system's equivalents of: ${packages[*]}"
fi
# Why the Windows build cannot be run here, if it cannot.
windows=""
if [ "$(uname -m)" != x86_64 ]; then
  windows="Wine runs it only on x86-64"
elif ! command -v apt-get >/dev/null; then
  windows="this script installs Wine only on Debian and Ubuntu"
elif ! install_packages "${windows_packages[@]}"; then
  windows="Wine could not be installed"
fi
[ -z "$windows" ] || echo "Skipping the Windows build under Wine: $windows."
dotnet build -c Release --verbosity quiet || exit 1
dotnet format --verify-no-changes --no-restore || { echo "Run 'dotnet format' to mend the formatting."; status=1; }

# The game is static, so a process runs one test at a time; the classes run side by side, each in a process of its own.
# Those of the real window run on the wall clock, and get the machine to themselves.
mkdir -p "$results"
classes=$(dotnet test "$tests" --list-tests | grep -o '^ *Verdimere\.Tests\.[A-Za-z0-9_]*' | tr -d ' ' | sort -u)
[ -n "$classes" ] || { echo "No tests were found."; exit 1; }
[ -z "$windows" ] || classes=$(grep -v WindowsBuild <<<"$classes")
export -f run_class
export tests results
grep -v RealWindow <<<"$classes" | xargs -n 1 -P "$(getconf _NPROCESSORS_ONLN)" bash -c 'run_class "$1"' _ || status=1
grep RealWindow <<<"$classes" | xargs -n 1 bash -c 'run_class "$1"' _ || status=1

echo "$(count passed) passed, $(count failed) failed"
exit $status
