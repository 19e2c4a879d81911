#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test and the tour. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

source scripts/packages.sh
require_packages "${GAME_PACKAGES[@]}" xvfb xauth tzdata

dotnet restore --verbosity quiet
dotnet format whitespace --no-restore --verify-no-changes
dotnet build --no-restore --configuration Release --verbosity quiet

on_a_display() { xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24 -noreset' "$@"; }
on_a_display dotnet test --no-build --configuration Release "$@"
on_a_display dotnet run --no-build --configuration Release --project tests/tour
