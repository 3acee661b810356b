#!/usr/bin/env bash
# Measures the game against its bars, compiled ahead of time as publish.sh compiles it. Arguments go to the bench command.
set -euo pipefail
cd "$(dirname "$0")"

dotnet publish tools/Verdimere.Tools --verbosity quiet -c Release --use-current-runtime --self-contained -p:PublishReadyToRun=true \
  --artifacts-path "$PWD/artifacts/benching" -o artifacts/bench
artifacts/bench/Verdimere.Tools bench "$@"
