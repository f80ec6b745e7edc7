#!/usr/bin/env bash
# Checks the format, builds with warnings as errors and runs the tests.
# Arguments go to 'dotnet test', as in: ./test.sh --filter FramePacer
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/tools/common.sh"
cd "$root"

install_missing "${text_packages[@]}" "${window_packages[@]}" libgl1-mesa-dri xvfb xdotool

# The style rules of .editorconfig are checked by the build; only the whitespace is left for this.
echo "Checking the format"
if ! dotnet format whitespace --folder --exclude '**/obj' '**/bin' --verify-no-changes; then
  echo "To mend the format, run: dotnet format whitespace --folder --exclude '**/obj' '**/bin'" >&2
  exit 1
fi

echo "Building"
dotnet build --verbosity quiet -warnaserror -p:RestoreLockedMode=true

echo "Testing"
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
dotnet test --no-build --logger trx --results-directory "$results" "$@" || status=$?

# Adds up one counter over the reports of all the test projects.
total() {
  find "$results" -name '*.trx' -exec sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" {} + |
    awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(total passed)
failed=$(total failed)
if ((failed == 0 && (status != 0 || passed == 0))); then
  echo "The test run broke off, or found no tests." >&2
  failed=1
fi
echo "$passed passed, $failed failed"
((failed == 0))
