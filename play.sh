#!/usr/bin/env bash
# Builds and runs the game. Options are passed on: see ./play.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/common.sh"

# The game can do without some of these, so it is started either way.
install_missing "${text_packages[@]}" "${window_packages[@]}" || true
build_and_run src/Skarnwardens.Desktop Skarnwardens "$@"
