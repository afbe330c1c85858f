#!/usr/bin/env bash
# The design-time command line: ./editor.sh --help lists its verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

display=()
verb=${1:-}
[ "$verb" != levels ] || verb+=-${2:-}
if asks_for_help "$@"; then verb=help; fi
case "$verb" in
  bake | levels-sheet)
    need_packages fonts-dosis
    ;;
esac
case "$verb" in
  levels-sheet | shots | bench | soak | morvex | style-text)
    need_packages "${window_packages[@]}"
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
      need_packages "${virtual_display_packages[@]}"
      display=(xvfb-run --auto-servernum --server-args='-screen 0 1280x1200x24')
    fi
    ;;
esac

build editor Release
exec ${display[@]+"${display[@]}"} dotnet "$root/artifacts/bin/Tandrove.Editor/release/Tandrove.Editor.dll" "$@"
