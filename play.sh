#!/usr/bin/env bash
# Builds Vellmora and starts it. Options are passed on to the game; see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/scripts/setup.sh"

require_dotnet
if wants_chinese && ! has_chinese_font; then
    PLAY_PACKAGES+=("$CHINESE_FONT")
fi
# Without it, the box in which a start is refused is drawn with the X server's own fonts, which seldom hold Chinese.
if wants_chinese && ! command -v zenity >/dev/null; then
    PLAY_PACKAGES+=(zenity)
fi
install_missing "${PLAY_PACKAGES[@]}"

# Compiled ahead of time, the game starts sooner and does not stutter while it warms up.
game=$root/artifacts/publish/Vellmora.Desktop/release/Vellmora.dll
[ -f "$game" ] || echo "Building Vellmora. The first time takes a minute or so." >&2
(cd "$root" && quietly dotnet publish src/Vellmora.Desktop -p:PublishReadyToRun=true)
exec dotnet "$game" "$@"
