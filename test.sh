#!/usr/bin/env bash
# Runs every test. On Debian it first installs what the window tests need. Arguments go on to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"

if command -v dpkg-query >/dev/null; then
  missing=()
  for package in xvfb xdotool x11-apps libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2 \
    libfontconfig1 fonts-dejavu-core; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
fi

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test Tolmar.slnx -c Release --nologo -tl:off --blame-hang-timeout 15m --blame-hang-dump-type none "$@" |
  tee "$log" || status=$?

awk -F '[:,]' '/^(Passed|Failed)!/ { failed += $2; passed += $4; skipped += $6 }
  END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }' "$log"
exit "$status"
