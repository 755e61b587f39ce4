#!/usr/bin/env bash
# Checks formatting, builds, and runs every test. Needs only the .NET SDK; on Debian it installs the rest.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
if command -v apt-get >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    sudo=$([ "$(id -u)" = 0 ] || echo sudo)
    $sudo apt-get update -qq
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}"
fi

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release

mkdir -p artifacts
status=0
dotnet test -c Release --no-build 2>&1 | tee artifacts/tests.log || status=$?

total() { grep -E '^(Passed|Failed)!' artifacts/tests.log | grep -oE "$1: +[0-9]+" | awk '{ sum += $2 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
