#!/usr/bin/env bash
# Sets up, builds, lints and runs every test, those of the real window included.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

need_packages "${window_packages[@]}" "${virtual_display_packages[@]}" xdotool
build Tandrove.slnx Release
dotnet format Tandrove.slnx --verify-no-changes --no-restore

results=artifacts/test-results
rm -rf $results
status=0
xvfb-run --auto-servernum --server-args='-screen 0 1280x1200x24' \
  dotnet test tests --configuration Release --no-build --results-directory $results --logger 'trx;LogFileName=all.trx' ||
  status=$?

# A skipped test is counted as neither executed nor not executed. The message of its result says why it was skipped.
count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" $results/all.trx; }
sed -n '/outcome="NotExecuted"/{
  s/.* testName="Tandrove\.Tests\.\([^"]*\)".*/Skipped \1:/
  s/&quot;/"/g; s/&lt;/</g; s/&gt;/>/g; s/&amp;/\&/g
  h
}
/<Message>/{
  x
  /^Skipped/{ G; s/\n *<Message>\(.*\)<\/Message>/ \1/p; }
  s/.*//
  x
}' $results/all.trx
echo "$(count passed) passed, $(count failed) failed, $(($(count total) - $(count executed))) skipped"
exit $status
