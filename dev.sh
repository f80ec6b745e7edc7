#!/usr/bin/env bash
# Builds and runs the developer commands: see ./dev.sh --help. ./dev.sh publish makes the builds to hand out.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/common.sh"
[[ ${1-} == publish ]] && exec bash "$root/tools/publish.sh" "${@:2}"

install_missing "${text_packages[@]}" || true
build_and_run tools/Skarnwardens.Tools Skarnwardens.Tools "$@"
