#!/usr/bin/env bash
# Builds and runs the developer commands: see ./dev.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/common.sh"

install_missing "${text_packages[@]}" || true
build_and_run tools/Skarnwardens.Tools Skarnwardens.Tools "$@"
