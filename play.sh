#!/usr/bin/env bash
# Builds Vellmora and starts it. Options are passed on to the game; see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/scripts/setup.sh"

require_dotnet
if wants_chinese && ! has_chinese_font; then
    PLAY_PACKAGES+=("$CHINESE_FONT")
fi
install_missing "${PLAY_PACKAGES[@]}"

publish_game "$root"
exec dotnet "$root/$GAME" "$@"
