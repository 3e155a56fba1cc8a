#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/scripts/setup.sh

passed=0 failed=0 skipped=0
report=$(mktemp)
trap 'rm -f "$report"' EXIT

# Runs a command that counts as one test.
check() {
    echo "== $1"
    if "${@:2}"; then passed=$((passed + 1)); else failed=$((failed + 1)); fi
}

# The number that follows a word in the summary of the last test project's run.
counted() {
    sed -nE "/Total: [0-9]+/s/.*$1: ([0-9]+).*/\1/p" "$report" | tail -n 1 | grep . || echo 0
}

run_tests() {
    echo "== $1"
    local status=0
    dotnet "artifacts/bin/$1/release/$1.dll" -noLogo -noColor 2>&1 | tee "$report" || status=$?

    local failures skips
    failures=$(counted Failed)
    skips=$(counted Skipped)
    passed=$((passed + $(counted Total) - failures - skips))
    skipped=$((skipped + skips))
    # A run that crashed has no failures to count, and must not pass for that.
    failed=$((failed + (status != 0 && failures == 0 ? 1 : failures)))
}

require_dotnet
has_chinese_font || TEST_PACKAGES+=("$CHINESE_FONT")
install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
quietly dotnet tool restore

check "Formatting" dotnet csharpier check .

echo "== Build"
quietly dotnet build --configuration Release

for project in tests/*/*.csproj; do
    run_tests "$(basename "$project" .csproj)"
done

check "The content" dotnet artifacts/bin/Playtest/release/Playtest.dll check
check "The pacing" dotnet artifacts/bin/Playtest/release/Playtest.dll bot --hours 1 --seed 1
check "The monkey" dotnet artifacts/bin/Playtest/release/Playtest.dll monkey --seeds 4 --minutes 5
check "The play script" ./play.sh --version

echo
echo "$passed passed, $failed failed$([ "$skipped" -eq 0 ] || echo ", $skipped skipped")"
[ "$failed" -eq 0 ]
