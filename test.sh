#!/usr/bin/env bash
# Installs what is missing and runs every test. Arguments go to `dotnet test`, e.g. --filter Scroll.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

need_game_packages
need_test_packages
install_missing

dotnet build -c Release -v quiet

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" --blame-hang-timeout 10m \
  --blame-hang-dump-type none "$@" || status=$?

count() {
  find "$results" -maxdepth 1 -name '*.trx' -exec cat {} + |
    sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(count passed)
failed=$(count failed)

# A crashed test host reports no failed test, and a run that found no test proves nothing.
if [ "$failed" = 0 ] && { [ "$status" != 0 ] || [ "$passed" = 0 ]; }; then
  echo "The test run did not complete." >&2
  failed=1
fi
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
