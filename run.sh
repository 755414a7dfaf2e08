#!/usr/bin/env bash
# Installs what is missing, builds the game and opens it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_game_packages
install_missing

echo "Building Tapward (the first time takes a minute or two)"
if ! output=$(dotnet build "$root/src/Desktop" -c Release -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/Tapward.Desktop.dll" "$@"
