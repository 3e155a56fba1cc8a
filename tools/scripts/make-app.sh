#!/usr/bin/env bash
# Makes Vellmora.app from a folder that `dotnet publish -r osx-arm64` (or osx-x64) wrote. Runs on macOS and Linux.
#
#     tools/scripts/make-app.sh PUBLISHED_FOLDER [BUNDLE]     (BUNDLE defaults to Vellmora.app beside the folder)
#
# The program and its libraries go to Contents/MacOS, and the files it reads, with its icon, to Contents/Resources,
# where the game looks for them when it runs inside a bundle.
#
# On a Mac the finished bundle is sealed with an ad-hoc signature, which binds the program, its libraries, Info.plist
# and the resources together; macOS reports a downloaded bundle without one as damaged. Elsewhere there is no codesign,
# and the bundle must be sealed on a Mac before it is handed out.
set -euo pipefail

if [ $# -lt 1 ] || [ $# -gt 2 ]; then
    echo "Usage: $0 PUBLISHED_FOLDER [BUNDLE]" >&2
    exit 2
fi
published=${1%/}
app=${2:-$(dirname "$published")/Vellmora.app}
app=${app%/}

fail() {
    echo "make-app: $*" >&2
    exit 1
}

[ -f "$published/Vellmora" ] && [ -f "$published/Vellmora.icns" ] && [ -d "$published/data" ] ||
    fail "$published is not a macOS build of Vellmora: publish it with -r osx-arm64 or -r osx-x64."
[[ $app == *.app ]] || fail "The bundle's name must end in .app, not $app."
if [ -e "$app" ]; then
    [ -f "$app/Contents/Info.plist" ] || fail "$app is in the way and is not an app bundle."
    rm -rf "$app"
fi

version=$(sed -nE 's/.*"Vellmora\/([0-9][0-9.]*)".*/\1/p' "$published/Vellmora.deps.json" | head -n 1)
[ -n "$version" ] || fail "$published/Vellmora.deps.json does not say which version it is."

mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
cp -R "$published/." "$app/Contents/MacOS/"
for shipped in data appsettings.json Vellmora.icns; do
    mv "$app/Contents/MacOS/$shipped" "$app/Contents/Resources/"
done
chmod +x "$app/Contents/MacOS/Vellmora"
printf 'APPL????' >"$app/Contents/PkgInfo"

cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleName</key>
    <string>Vellmora</string>
    <key>CFBundleDisplayName</key>
    <string>Vellmora</string>
    <key>CFBundleIdentifier</key>
    <string>com.vellmora.game</string>
    <key>CFBundleExecutable</key>
    <string>Vellmora</string>
    <key>CFBundleDevelopmentRegion</key>
    <string>en</string>
    <key>CFBundleLocalizations</key>
    <array>
        <string>en</string>
        <string>zh-Hans</string>
    </array>
    <key>CFBundleIconFile</key>
    <string>Vellmora.icns</string>
    <key>CFBundlePackageType</key>
    <string>APPL</string>
    <key>CFBundleInfoDictionaryVersion</key>
    <string>6.0</string>
    <key>CFBundleVersion</key>
    <string>$version</string>
    <key>CFBundleShortVersionString</key>
    <string>$version</string>
    <key>LSMinimumSystemVersion</key>
    <string>14.0</string>
    <key>LSApplicationCategoryType</key>
    <string>public.app-category.simulation-games</string>
    <key>NSHighResolutionCapable</key>
    <true/>
</dict>
</plist>
PLIST

sealing=(codesign --force --deep --sign -)
if [ "$(uname -s)" = Darwin ]; then
    # A bundle that could not be sealed is taken away, so that it is not handed out by mistake.
    unsealed() {
        rm -rf "$app"
        fail "$*"
    }
    command -v codesign >/dev/null || unsealed "There is no codesign to seal $app: install Xcode's command line tools."
    "${sealing[@]}" "$app" || unsealed "codesign could not seal $app."
    codesign --verify --deep --strict "$app" || unsealed "codesign does not accept the seal of $app."
else
    echo "make-app: $app is not sealed, since codesign runs only on macOS, and a Mac calls a downloaded copy" >&2
    echo "without a seal damaged. Seal it on a Mac before it is handed out:" >&2
    echo "    ${sealing[*]} $(printf %q "$app")" >&2
fi

echo "$app"
