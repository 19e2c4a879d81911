#!/usr/bin/env bash
# Builds the game and starts it with its stand-in server. `./play.sh --help` lists the options.
set -euo pipefail
root=$(dirname "$0")

source "$root/scripts/packages.sh"
require_packages "${GAME_PACKAGES[@]}"

if ! output=$(dotnet build "$root/desktop" --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Velmora.Desktop/release/Velmora.dll" "$@"
