#!/usr/bin/env bash
# Publishes the Windows and macOS builds, makes the macOS app bundle, runs the tests of what only Windows has, and
# plays the Windows build under Wine in a virtual display as a player would: to the town, into a shop to upgrade it,
# out through the window's close button, back in to find the shop's new price, and once more at the same time, which
# must be refused; then typed into a console, which must show the version and the help, and must not take the game
# with it when it ends. Each step counts as one test; the last line says how many passed and failed, as test.sh's does. On a failure
# the folder with the screenshot and the logs is kept.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
source "$root/tools/scripts/setup.sh"

WIDTH=540 HEIGHT=960
# Where the opening view shows the bakery, and where its dialog has the shop level's button and the price of a sale,
# in the window's pixels.
BAKERY=(265 440)
UPGRADE=(398 452)
PRICE=(363 190 120 40)
PATIENCE=90

require_dotnet
install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}" "${WINE_PACKAGES[@]}"

started=$SECONDS
work=$(mktemp -d "${TMPDIR:-/tmp}/vellmora-wine.XXXXXX")
published=$root/artifacts/published
data=$work/data
passed=0 failed=0
server='' manager='' game='' window='' console=''

stop() {
    local job
    for job in "$game" "$manager" "$server"; do
        [ -z "$job" ] || kill "$job" 2>/dev/null || true
    done
    WINEPREFIX=$work/prefix wineserver -k 2>/dev/null || true
}
trap stop EXIT

# Each step is a command that passes or fails; after a failure the rest have nothing to stand on.
step() {
    echo "== Wine: $1"
    if "${@:2}"; then
        passed=$((passed + 1))
    else
        failed=$((failed + 1))
        echo "The step failed: $1" >&2
        if [ -n "$server" ]; then
            screenshot "$work/failure.png" && echo "What the display showed: $work/failure.png" >&2
        fi
        [ ! -d "$data/logs" ] || tail -n 20 "$data"/logs/*.log >&2
        echo "The logs and the save are in $work" >&2
        finish
    fi
}

finish() {
    echo
    echo "Under Wine and for macOS, in $((SECONDS - started)) s:"
    echo "$passed passed, $failed failed"
    [ "$failed" -eq 0 ] && rm -rf "$work"
    exit $((failed > 0))
}

# Into an empty folder, so that nothing of an earlier build is left to be handed out with this one.
publish() {
    rm -rf "${published:?}/$1"
    quietly dotnet publish "$root/src/Vellmora.Desktop" -c Release -r "$1" --self-contained \
        -p:PublishReadyToRun=true -o "$published/$1"
}

# The bundle holds the program, its icon and its data where macOS and the game look for them, and names its
# languages, from which macOS picks the one that it gives a game started from the Finder. Made off a Mac, it cannot be
# sealed, and whoever makes it must hear so, and how to seal it.
make_app() {
    local app=$published/Vellmora.app plist key said
    plist=$app/Contents/Info.plist
    publish osx-arm64 || return 1
    said=$("$root/tools/scripts/make-app.sh" "$published/osx-arm64" "$app" 2>&1) || { echo "$said" >&2 && return 1; }
    grep -q "is not sealed" <<<"$said" && grep -qF "codesign --force --deep --sign - $(printf %q "$app")" <<<"$said" ||
        { echo "make-app.sh did not say that the bundle is not sealed, and how to seal it: $said" >&2 && return 1; }
    xmllint --noout "$plist" || return 1
    for key in CFBundleName CFBundleDisplayName CFBundleIdentifier CFBundleExecutable CFBundleVersion \
        CFBundleShortVersionString CFBundleIconFile NSHighResolutionCapable LSMinimumSystemVersion; do
        grep -q "<key>$key</key>" "$plist" || { echo "Info.plist lacks $key" >&2 && return 1; }
    done
    [ "$(plist_strings "$plist" CFBundleDevelopmentRegion)" = en ] &&
        [ "$(plist_strings "$plist" CFBundleLocalizations)" = $'en\nzh-Hans' ] ||
        { echo "Info.plist does not name English as its own language and Chinese beside it" >&2 && return 1; }
    local icon=$app/Contents/Resources/Vellmora.icns
    [ -x "$app/Contents/MacOS/Vellmora" ] && [ -f "$app/Contents/Resources/data/Protos/DataSources.bytes" ] &&
        [ -f "$app/Contents/Resources/appsettings.json" ] && [ "$(head -c 4 "$icon")" = icns ] &&
        [ $((16#$(od -An -t x1 -j 4 -N 4 "$icon" | tr -d ' \n'))) -eq "$(wc -c <"$icon")" ]
}

# The strings that a key of a property list gives, one a line: its own, or those of its array.
plist_strings() {
    xmllint --xpath "/plist/dict/key[.='$2']/following-sibling::*[1]/descendant-or-self::string/text()" "$1" \
        2>/dev/null
}

# The debug files of native libraries are no use to a player, and a large part of what they would download. The
# game's own are portable ones, which begin with BSJB, and stay for the crash reports.
no_native_debug_files() {
    local file found=0
    while IFS= read -r -d '' file; do
        [[ $file == *.pdb && $(head -c 4 "$file") == BSJB ]] && continue
        echo "A native debug file was published: $file" >&2
        found=1
    done < <(find "$published/win-x64" "$published/osx-arm64" "$published/Vellmora.app" \
        \( -iname '*.pdb' -o -iname '*.dbg' -o -iname '*.debug' -o -iname '*.dwarf' -o -iname '*.sym' \
        -o -iname '*.dSYM' \) -print0)
    [ "$found" -eq 0 ]
}

# What only Windows has, the notification area's icon, is tested by tests that every other system passes over. A
# build of them for Windows runs here, in the display; they must all have run, and none failed.
windows_tests() {
    local tests=$work/tests said
    quietly dotnet publish "$root/tests/Vellmora.Game.Tests" -c Release -r win-x64 --self-contained -o "$tests" ||
        return 1
    said=$(wine "$tests/Vellmora.Game.Tests.exe" -class '*TrayIconWindowTests' 2>&1) &&
        grep -qE 'Total: [1-9][0-9]*, Errors: 0, Failed: 0, Skipped: 0' <<<"$said" || { echo "$said" >&2 && return 1; }
    echo "$(grep -oE 'Total: [0-9]+' <<<"$said" | cut -d ' ' -f 2) tests of Windows's own parts passed."
}

start_wine() {
    export WINEPREFIX=$work/prefix WINEDEBUG=-all
    # .NET 10 keeps its generated code from being writable and runnable at once, and Wine 8 does not keep up with the
    # way it flips memory between the two: the runtime then stops with an internal error in a finalizer. A program of
    # a few lines shows it, so it is Wine's; the game on Windows keeps the protection.
    export DOTNET_EnableWriteXorExecute=0
    DISPLAY='' wineboot -i >/dev/null 2>&1 && wineserver -w
}

# A display of its own, with a window manager, whose frame is what a player closes the window with.
start_display() {
    Xvfb -displayfd 3 -nolisten tcp -screen 0 "${WIDTH}x$((HEIGHT + 100))x24" 3>"$work/display" 2>/dev/null &
    server=$!
    wait_for test -s "$work/display" || return 1
    export DISPLAY=:$(cat "$work/display")
    openbox >/dev/null 2>&1 &
    manager=$!
    sleep 1
}

screenshot() {
    xwd -root -silent | xwdtopnm 2>/dev/null | pnmtopng >"$1"
}

# The words that the display shows, in lower case.
shown_text() {
    screenshot "$work/shown.png" && tesseract "$work/shown.png" - 2>/dev/null | tr '[:upper:]' '[:lower:]'
}

# Waits until a command succeeds; fails if the game ends or patience runs out.
wait_for() {
    local deadline=$((SECONDS + PATIENCE))
    until "$@"; do
        if [ -n "$game" ] && ! kill -0 "$game" 2>/dev/null; then
            echo "The game ended while waiting for: $*" >&2
            return 1
        fi
        [ "$SECONDS" -lt "$deadline" ] || { echo "Waited in vain for: $*" >&2 && return 1; }
        sleep 0.5
    done
}

# The words in one window, read at its size, at twice and at three times it, since small print reads better one way
# or another.
window_text() {
    local picture=$work/window.pnm
    xwd -id "$1" -silent | xwdtopnm >"$picture" 2>/dev/null || return 1
    {
        pnmtopng <"$picture" | tesseract - - 2>/dev/null
        pnmscale 2 <"$picture" 2>/dev/null | pnmtopng | tesseract - - 2>/dev/null
        pnmscale 3 <"$picture" 2>/dev/null | pnmtopng | tesseract - - 2>/dev/null
    } | tr '[:upper:]' '[:lower:]'
}

# The price of a sale that the shop's dialog shows, in plain digits; nothing while none can be read.
price_shown() {
    xwd -id "$window" -silent | xwdtopnm 2>/dev/null | pamcut "${PRICE[@]}" | pnmscale 3 | pnmtopng |
        tesseract - - --psm 7 2>/dev/null | tr -cd '0-9'
}

times_logged() { cat "$data"/logs/*.log 2>/dev/null | grep -c "$1" || true; }
logged() { [ "$(times_logged "$1")" -gt 0 ]; }
shows() { shown_text | grep -q "$1"; }
window_of() { xdotool search --onlyvisible --pid "$1" 2>/dev/null | head -n 1; }

# Becomes the game, so that its process is the job's: run it in the background only.
launch() {
    exec wine "$published/win-x64/Vellmora.exe" --data-dir "$data" --size "${WIDTH}x$HEIGHT"
}

reach_town() {
    local builds
    builds=$(times_logged "The town was built")
    launch >>"$work/wine.out" 2>&1 &
    game=$!
    wait_for eval '[ "$(times_logged "The town was built")" -gt "$builds" ]' &&
        wait_for eval 'window=$(window_of "$game") && [ -n "$window" ]' &&
        xdotool windowactivate --sync "$window" >/dev/null 2>&1
}

# The window takes the icon that the program carries.
shows_icon() {
    xprop -id "$window" _NET_WM_ICON | grep -q "Icon (16 x 16)"
}

open_shop() {
    # Escape ends the tutorial, and may ask to quit as well; a second closes that question.
    sleep 1
    xdotool key Escape
    sleep 1
    if shows "your town is saved"; then xdotool key Escape; fi
    wait_for eval '! shows "click to continue"' &&
        xdotool mousemove --window "$window" "${BAKERY[@]}" click 1 && wait_for shows "shop level" &&
        wait_for eval '[ -n "$(price_shown)" ]'
}

# A new level sells for more. The price that it shows is the one that the save must bring back.
upgrade_shop() {
    local before
    before=$(price_shown)
    xdotool mousemove --window "$window" "${UPGRADE[@]}" click 1 &&
        wait_for eval 'price=$(price_shown) && [ -n "$price" ] && [ "$price" != "$before" ]' || return 1
    echo "A sale's price went from $before to $price."
    echo "$price" >"$work/price"
}

close_window() {
    xdotool windowactivate --sync "$window" key alt+F4 >/dev/null 2>&1
    local status=0
    wait "$game" || status=$?
    game=''
    [ "$status" -eq 0 ] || { echo "The game ended with $status." >&2 && return 1; }
    [ "$(times_logged "The game has quit.")" -eq "$1" ] && [ -f "$data/save.db" ]
}

# A save that was not read would begin the tutorial again, and sell at the first level's price.
find_save() {
    reach_town || return 1
    local saved
    saved=$(cat "$work/price")
    sleep 1
    ! shows "click to continue" && xdotool mousemove --window "$window" "${BAKERY[@]}" click 1 &&
        wait_for eval '[ "$(price_shown)" = "$saved" ]' && echo "The shop sells at $saved again."
}

# The properties that Windows shows of the program name it, not its library, and its makers. Each text of the version
# resource follows its name.
names_itself() {
    local exe=$published/win-x64/Vellmora.exe texts
    texts=$(strings -e l "$exe")
    [ "$(grep -x -A1 OriginalFilename <<<"$texts" | tail -n 1)" = Vellmora.exe ] &&
        [ "$(grep -x -A1 InternalName <<<"$texts" | tail -n 1)" = Vellmora ] &&
        grep -x -A1 LegalCopyright <<<"$texts" | tail -n 1 | grep -q '^Copyright' ||
        { echo "The version resource says: $(grep -A1 -E '^(OriginalFilename|InternalName|LegalCopyright)$' <<<"$texts" | tr '\n' ' ')" >&2 && return 1; }
}

# A windowed program can tell the player only in a message box; one with a console may say it there.
refuse_second_copy() {
    local windowed=0 copy status=0 box=''
    [ "$(subsystem "$published/win-x64/Vellmora.exe")" -ne 2 ] || windowed=1
    launch >"$work/refusal.out" 2>&1 &
    copy=$!
    wait_for eval 'box=$(window_of "$copy"); [ -n "$box" ] || ! kill -0 "$copy" 2>/dev/null' || return 1
    if [ -n "$box" ]; then
        wait_for eval 'window_text "$box" | grep -q "already running"' &&
            xdotool windowactivate --sync "$box" key Return >/dev/null 2>&1 || return 1
        echo "The refusal was shown in a message box."
    elif [ "$windowed" -eq 1 ]; then
        echo "The second copy showed no message box." >&2
        return 1
    else
        grep -q "already running" "$work/refusal.out" || return 1
        echo "The refusal was printed on the console."
    fi
    wait "$copy" || status=$?
    [ "$status" -ne 0 ] && logged "is already running" && kill -0 "$game"
}

# The Windows subsystem that the program asks for: 2 for a windowed program, 3 for one with a console.
subsystem() {
    local header
    header=$(od -An -t u4 -j 60 -N 4 "$1")
    od -An -t u2 -j $((header + 92)) -N 2 "$1" | tr -d ' '
}

# Wine's own console, in a window, as cmd shows one on Windows. What it holds is typed there as a player would.
open_console() {
    (cd "$work" && exec wineconsole cmd) >>"$work/console.out" 2>&1 &
    wait_for eval 'console=$(console_window) && [ -n "$console" ]'
}

console_window() { xdotool search --onlyvisible --name 'cmd\.exe' 2>/dev/null | head -n 1; }

# Types a line into the console, and Return.
type_line() {
    xdotool windowactivate --sync "$console" >/dev/null 2>&1 && xdotool type --delay 20 "$1" && xdotool key Return
}

# Types the game's command line with the given options into the console.
type_game() {
    type_line "\"$(winepath -w "$published/win-x64/Vellmora.exe" 2>/dev/null)\" $*"
}

# What is printed before the game plays still reaches the console that it was started from, and stays there when the
# next command is typed: cmd does not wait for a windowed program, and Wine's console writes what is typed over the
# line of the prompt, where the answer would begin. The version comes first, as the one line that would be lost whole;
# the command lines are kept short enough for one line of the console each.
answers_in_console() {
    local version
    version=$(wine "$published/win-x64/Vellmora.exe" --version | tr -d '\r') && [ -n "$version" ] || return 1
    open_console && type_line "set V=\"$(winepath -w "$published/win-x64/Vellmora.exe" 2>/dev/null)\"" &&
        type_line '%V% --version' && sleep 5 && type_line '%V% --help' &&
        wait_for eval 'window_text "$console" | grep -q "usage"' || return 1
    window_text "$console" | grep -qF "$version" ||
        { echo "The version, $version, was not left in the console." >&2 && return 1; }
    echo "The console shows the version, $version, and the help after it."
}

# Once it plays, the game lets go of the console: neither its Ctrl+C, which under Wine also ends the console, nor
# its closing reaches the game, which goes on until its own window is closed.
outlive_console() {
    local quits builds alive
    quits=$(times_logged "The game has quit.")
    builds=$(times_logged "The town was built")
    type_game --data-dir "\"$(winepath -w "$data" 2>/dev/null)\"" --size "${WIDTH}x$HEIGHT" &&
        wait_for eval '[ "$(times_logged "The town was built")" -gt "$builds" ]' &&
        window=$(xdotool search --onlyvisible --name '^Vellmora$' | head -n 1) && [ -n "$window" ] || return 1
    xdotool windowactivate --sync "$console" key ctrl+c >/dev/null 2>&1
    sleep 3
    if [ -n "$(console_window)" ]; then
        xdotool windowactivate --sync "$console" key alt+F4 >/dev/null 2>&1
        sleep 3
    fi
    alive=$(xdotool search --onlyvisible --name '^Vellmora$')
    if [ "$(times_logged "The game has quit.")" -ne "$quits" ] || [ -z "$alive" ]; then
        echo "The game ended with its console." >&2
        return 1
    fi
    xdotool mousemove --window "$window" "${BAKERY[@]}" click 1 && wait_for shows "shop level" &&
        xdotool windowactivate --sync "$window" key alt+F4 >/dev/null 2>&1 &&
        wait_for eval '[ "$(times_logged "The game has quit.")" -gt "$quits" ]'
}

step "Publish for Windows" publish win-x64
step "Publish for macOS and make Vellmora.app" make_app
step "Neither build brings native debug files" no_native_debug_files
step "The Windows program's properties name it and its makers" names_itself
step "Start Wine and a display" eval 'start_wine && start_display'
step "Windows's own parts pass their tests" windows_tests
step "The first start reaches the town" reach_town
step "The window shows the game's icon" shows_icon
step "A tap opens a shop" open_shop
step "An upgrade in the shop raises its price" upgrade_shop
step "Closing the window quits in good order" close_window 1
step "A second start finds the save" find_save
step "A second copy at the same time is refused" refuse_second_copy
step "Closing the window quits in good order again" close_window 2
step "Started from a console, --version and --help print there" answers_in_console
step "The game outlives the console it was started from" outlive_console
finish
