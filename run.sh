#!/usr/bin/env bash
# Sets up, builds and plays: ./run.sh [--debug] [--data DIR] [--screen WxH@DPI] [--seed N]
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

configuration=release
options=()
for option in "$@"; do
  if [ "$option" = --debug ]; then configuration=debug; else options+=("$option"); fi
done

asks_for_help ${options[@]+"${options[@]}"} || need_packages "${window_packages[@]}"
if [ $configuration = debug ]; then build desktop Debug; else build desktop Release; fi
exec dotnet "$root/artifacts/bin/Tandrove/$configuration/Tandrove.dll" ${options[@]+"${options[@]}"}
