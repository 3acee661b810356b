#!/usr/bin/env bash
# Makes self-contained builds, each with its content, in artifacts/builds/<system>. Name systems to build only those.
set -euo pipefail
cd "$(dirname "$0")"

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64)

for system in "${systems[@]}"; do
  rm -rf "artifacts/builds/$system"
  # Its own intermediate folder, so that the restore for another system does not disturb the ordinary build.
  dotnet publish src/Verdimere.Desktop --verbosity quiet --disable-build-servers -c Release -r "$system" --self-contained \
    --artifacts-path "$PWD/artifacts/publishing" -o "artifacts/builds/$system" \
    -p:PublishReadyToRun=true -p:DebugType=none -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false
  rm -f "artifacts/builds/$system"/*.pdb
  cp THIRD-PARTY-NOTICES.md "artifacts/builds/$system"
  echo "Built artifacts/builds/$system"
done
