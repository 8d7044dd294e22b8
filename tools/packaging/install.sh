#!/bin/sh
# Puts this copy of Darovi into the applications menu.
set -e
here=$(cd "$(dirname "$0")" && pwd)
applications="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$applications"
{ grep -v '^Exec=\|^Icon=' "$here/darovi.desktop"; printf 'Exec="%s/darovi"\nIcon=%s/darovi.png\n' "$here" "$here"; } >"$applications/darovi.desktop"
