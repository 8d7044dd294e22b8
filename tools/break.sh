#!/usr/bin/env bash
# Tries to break the game: tools/break.sh [monkeys] [kills] [garbling] [damage] [planted] [sizes]. It needs what ./test installs, and python3.
source "$(dirname "$0")/prepare.sh"
work=$(mktemp -d) && failures=0
trap 'kill $(jobs -p) $(cat "$work/server.pid" 2>/dev/null) 2>/dev/null; rm -rf "$work"' EXIT
[ $# -gt 0 ] || set -- monkeys kills garbling damage planted sizes

fail() { echo "FAILED: $*"; failures=$((failures + 1)); }

advanced=$'set TrenutniLevel 60\nset brojKoina 90000\nset trenutnaVelicina 4\nreturning'

# 5000 gestures on each of 20 seeds, half of them from an empty folder, and 3000 from a returning player on a seed that once
# went past the budget; afterwards a new start must reach a room. Each run's peak memory is printed, and held to 400 MB.
monkeys() {
  local seed runs=$(seq "${FIRST_SEED:-1}" $((${FIRST_SEED:-1} + 19)))
  for seed in $runs 3141593; do
    [ "$(jobs -r | wc -l)" -lt 4 ] || wait -n
    if [ "$seed" = 3141593 ]; then printf 'returning\nmonkey 3000\n'; else { ((seed % 2)) || echo "$advanced"; printf 'monkey 5000\n'; }; fi >"$work/monkey-$seed"
    { /usr/bin/time -f %M -o "$work/peak-$seed" "$root/drive" --data "$work/$seed" --seed "$seed" "$work/monkey-$seed" && echo home | "$root/drive" --data "$work/$seed"; } >"$work/said-$seed" 2>&1 &
  done
  wait
  for said in "$work"/said-*; do [ ! -s "$said" ] || fail "seed ${said##*-}: $(head -n 6 "$said")"; done
  for peak in "$work"/peak-*; do
    local megabytes=$(($(tail -n 1 "$peak") / 1024))
    echo "seed ${peak##*-}: at most $megabytes MB"
    [ "$megabytes" -le 400 ] || fail "seed ${peak##*-} took $megabytes MB"
  done
}

stored() { sed -n "s/.*\"$1\": \([0-9-]*\).*/\1/p" "$work/killed/prefs.json"; }

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# The real process is killed while it buys potions. Each time the store must be whole, at most a second old, and have paid for what it holds.
kills() {
  publish_game
  exec 3< <(Xvfb -displayfd 1 -noreset -screen 0 1280x1100x24 2>/dev/null & echo $! >"$work/screen"; wait)
  read -r screen <&3
  export DISPLAY=:$screen DBUS_SESSION_BUS_ADDRESS=
  printf '%s\nset brojKoina 9000000\nhome\n' "$advanced" | "$root/drive" --data "$work/killed"
  local worth=$(($(stored brojKoina) + 100 * $(potions)))
  for round in $(seq "${KILLS:-200}"); do
    local launches=$(stored Sesija) before=$(potions) bought=0
    dotnet "$root/artifacts/game/darovi.dll" --data "$work/killed" 2>"$work/errors" &
    if ((round % 4)); then
      window=$(xdotool search --sync --name '^Darovi$')
      sleep 1.6; click 270 300; sleep 0.1; click 202 883; sleep 0.6; click 43 632; sleep 0.5
      for _ in $(seq $((RANDOM % 6))); do click 157 254; bought=$((bought + 1)); sleep 0.$((RANDOM % 3))5; done
    fi
    local rest=$((RANDOM % 1300))
    sleep "$((rest / 1000)).$(printf %03d $((rest % 1000)))"
    kill -9 $! && wait $! 2>/dev/null || [ $? = 137 ] || fail "round $round ended by itself"
    ! grep -q Exception "$work/errors" || fail "round $round: $(head -n 3 "$work/errors")"
    ! compgen -G "$work/killed/prefs.broken*" >/dev/null || fail "round $round left a broken store"
    [ $(($(stored brojKoina) + 100 * $(potions))) = "$worth" ] || fail "round $round: coins and potions don't add up"
    [ "$rest" -lt 1000 ] || [ "$(potions)" = $((before + bought)) ] || fail "round $round lost a purchase: $before + $bought is not $(potions)"
  done
  echo "$(potions) potions were bought in $(stored Sesija) launches"
  kill "$(cat "$work/screen")"
  echo home | "$root/drive" --data "$work/killed" || fail "no start after the kills"
}

potions() { sed -n 's/.*"kolicinaNamirnicaPotions": "\(.*\)".*/\1/p' "$work/killed/prefs.json" | sed 's/\\u002B/+/g' | base64 -d | od -An -j1 -N4 -td4 | tr -d ' '; }

# Each file of a well-used folder in turn is emptied, cut in half, and filled with noise.
garbling() {
  filled used
  echo '{ "interstitials": false }' >"$work/used/settings.json"
  while read -r file; do
    for damage in 'truncate -s 0' 'truncate -s %2' 'shred -x -n 1'; do
      rm -rf "$work/garbled" && cp -r "$work/used" "$work/garbled"
      ${damage/\%2/$(($(wc -c <"$work/used/$file") / 2))} "$work/garbled/$file"
      "$root/drive" --data "$work/garbled" <"$root/tools/scripts/read-every-file.txt" || fail "$damage $file"
    done
    echo "garbled $file"
  done < <(cd "$work/used" && find . -type f)
}

# Flips two bits of a letter of the stored potion counts, so that it is no Base64 any more.
flip_potions() {
  local key='"kolicinaNamirnicaPotions": "AQ' letter
  letter=$(grep -o "$key." prefs.json | tail -c 2)
  sed -i "s/$key./$key$(printf "\\$(printf %o $(($(printf %d "'$letter") ^ 0x60)))")/" prefs.json
}

# A well-used folder is damaged in the ways that a disk, an editor or an older version can, each on a fresh copy.
# The game must come back from what can still be read, say so truthfully, keep every damaged file under a number of its own,
# and store no password.
damage() {
  local base="$work/damage-base" copy="$work/damaged"
  { printf 'set TrenutniLevel 12\nset brojKoina 4377\n'; cat "$root/tools/scripts/write-every-file.txt"; } | "$root/drive" --data "$base" ||
    fail "could not fill a folder"
  local rescued='The saved game was damaged, so ' anew='so the game starts anew' lost='Part of the saved game couldn’t be read'

  # played NAME DAMAGE TOLD CHECK...: plays a copy damaged by the commands in DAMAGE, which must tell TOLD (or nothing of the store) and pass the checks.
  played() {
    local name=$1 damage=$2 told=$3 said
    shift 3
    rm -rf "$copy" && cp -a "$base" "$copy" && (cd "$copy" && eval "$damage") && cp "$copy/prefs.json" "$work/as-damaged"
    said=$({ printf 'start\nwait 1\ntexts\nhome\n'; printf '%s\n' "$@"; } | "$root/drive" --data "$copy" 2>&1) || fail "$name: $(tail -n 3 <<<"$said")"
    if [ -n "$told" ]; then grep -qF "$told" <<<"$said" || fail "$name: the player wasn't told \"$told\""
    elif grep -qF -e "$rescued" -e "$lost" <<<"$said"; then fail "$name: the player was told of damage"; fi
    echo "damaged: $name"
  }
  kept() { for file; do [ -f "$copy/$file" ] || fail "$file wasn't kept"; done; }
  same() { cmp -s "$copy/$1" "$work/as-damaged" || fail "$1 isn't the damaged file"; }

  played "store cut short, no last good copy" 'truncate -s 200 prefs.json; rm prefs.last-good.json' "$rescued" 'stored TrenutniLevel = 12'
  kept prefs.broken-1.json && same prefs.broken-1.json
  played "store and last good copy garbled" 'shred -x -n 1 prefs.json prefs.last-good.json; echo garbled >prefs.broken-1.json' "$rescued" 'stored TrenutniLevel = 12'
  kept prefs.broken-2.json prefs.last-good.broken-1.json && same prefs.broken-2.json
  grep -qx garbled "$copy/prefs.broken-1.json" || fail "an earlier kept copy was overwritten"
  played "store garbled, no save record" 'shred -x -n 1 prefs.json; rm -r prefs.last-good.json playerInfo*.dat saved-games' "$anew" 'stored TrenutniLevel = 1'

  local value
  for value in '"TrenutniLevel": 12.0,' '"TrenutniLevel": "12",'; do
    played "$value" "sed -i 's/\"TrenutniLevel\": 12,/$value/' prefs.json" "" 'stored TrenutniLevel = 12'
    [ ! -e "$copy/prefs.broken-1.json" ] || fail "$value: a store that was read whole was kept aside"
  done
  for value in '"brojKoina": 1e400,' '"brojKoina": -2147483649,' '"brojKoina": true,'; do
    played "$value" "sed -i 's/\"brojKoina\": 4377,/$value/' prefs.json" "$lost" 'stored TrenutniLevel = 12'
    kept prefs.broken-1.json && same prefs.broken-1.json
  done
  played "a second integers section" "sed -i '\$s/}/, \"integers\": { \"brojKoina\": 1 }}/' prefs.json" "$lost" 'stored TrenutniLevel = 12'
  kept prefs.broken-1.json && same prefs.broken-1.json
  played "two bits flipped in the potions" flip_potions "$lost" 'tap KupatiloSobaDugme' 'wait 1'
  kept prefs.broken-1.json && same prefs.broken-1.json

  for round in 1 2; do
    played "profile cut short, time $round" 'truncate -s 20 profile.json; [ '"$round"' = 1 ] || echo first >profile.broken-1.json' \
      'Your achievements and best scores couldn’t be read' 'tap LevelDugme' 'tap AchievementDugme' 'wait 1' 'texts'
    kept "profile.broken-$round.json"
  done
  grep -qx first "$copy/profile.broken-1.json" || fail "an earlier copy of the profile was overwritten"

  if command -v python3 >/dev/null; then
    mkdir -p "$work/server" && echo '{ "isDefaultLocation": true }' >"$work/server/switches.json"
    exec 4< <(cd "$work/server" && echo "$BASHPID" >"$work/server.pid" && exec python3 -u -m http.server 0 --bind 127.0.0.1 2>&1)
    local port && port=$(head -n 1 <&4 | sed 's/.* port \([0-9]*\) .*/\1/')
    played "an address with a password" \
      "echo '{ \"remoteConfiguration\": { \"address\": \"http://zoz:secret-word@127.0.0.1:$port/switches.json\" } }' >settings.json" "" 'wait 2'
    [ -f "$copy/remote-configuration.json" ] || fail "nothing was fetched from the address"
    ! grep -rq --exclude=settings.json secret-word "$copy" || fail "the password was stored: $(grep -rl --exclude=settings.json secret-word "$copy")"
    kill "$(cat "$work/server.pid")"
  else
    echo "Without python3 there is no server, so an address with a password wasn't tried."
  fi
}


# Pipes, devices and links in place of the files of a well-used folder, a lock that can't be taken, and a file as the folder.
planted() {
  filled used
  while read -r file; do
    for kind in pipe device; do
      rm -rf "$work/planted" && cp -r "$work/used" "$work/planted" && rm "$work/planted/$file"
      if [ $kind = pipe ]; then mkfifo "$work/planted/$file"; else ln -s /dev/zero "$work/planted/$file"; fi
      timeout 300 "$root/drive" --data "$work/planted" <"$root/tools/scripts/read-every-file.txt" || fail "a $kind as $file"
    done
    echo "passed over a pipe and a device as $file"
  done < <(cd "$work/used" && find . -type f ! -name darovi.lock)

  # A link at the name of each file's draft, and at each log, leads outside the folder; none of the files outside may change.
  mkdir -p "$work/linked" "$work/outside"
  while read -r file; do
    mkdir -p "$(dirname "$work/linked/$file")" && echo kept >"$work/outside/${file//\//_}"
    [[ $file = *.log || $file = *.jsonl ]] || file=$file.new
    ln -s "$work/outside/${file//\//_}" "$work/linked/$file"
  done < <(cd "$work/used" && find . -type f ! -name darovi.lock -printf '%P\n')
  "$root/drive" --data "$work/linked" <"$root/tools/scripts/write-every-file.txt" || fail "could not fill a folder with links in it"
  for kept in "$work"/outside/*; do [ "$(cat "$kept")" = kept ] || fail "${kept##*/} was written through a link"; done
  echo "wrote $(find "$work/linked" -type f | wc -l) files beside $(find "$work/linked" -type l | wc -l) links"

  # Each start must end at once, naming the lock or the file.
  refused() {
    local said
    said=$(echo home | timeout 60 "${@:3}" --data "$1" 2>&1) && fail "a game started on $2"
    grep -qF "$2" <<<"$said" || fail "on $2 it said: $said"
  }
  mkdir -p "$work/locks/"{folder,pipe,link,unreadable}
  mkdir "$work/locks/folder/darovi.lock" && mkfifo "$work/locks/pipe/darovi.lock" && ln -s "$work/outside/lock" "$work/locks/link/darovi.lock"
  for lock in folder pipe link; do refused "$work/locks/$lock" "$work/locks/$lock/darovi.lock" "$root/drive"; done
  # Root may read any file, so this one is tried as nobody.
  touch "$work/locks/unreadable/darovi.lock" && chmod 000 "$work/locks/unreadable/darovi.lock"
  mkdir "$work/nobody" && chown -R nobody "$work/locks/unreadable" "$work/nobody" && chmod o+x "$work" "$work/locks"
  refused "$work/locks/unreadable" "$work/locks/unreadable/darovi.lock" \
    setpriv --reuid=nobody --regid=nogroup --clear-groups env HOME="$work/nobody" dotnet "$root/artifacts/bin/Darovi.Driver/release/Darovi.Driver.dll"
  echo kept >"$work/plain"
  refused "$work/plain" "$work/plain is not a folder" "$root/drive"
  refused "$work/plain/Darovi" "$work/plain is not a folder" "$root/drive"
  [ "$(cat "$work/plain")" = kept ] || fail "the file that was named as the folder changed"
  echo "refused a lock that is a folder, a pipe, a link or unreadable, and a file as the folder"
}

# Files as large as the game never writes: an album of giant photos, a huge store and thousands of reminders. Memory must stay in its budget.
sizes() {
  photo() { python3 - "$@" <<'PNG'
import sys, zlib, struct
path, width, height = sys.argv[1], int(sys.argv[2]), int(sys.argv[3])
def chunk(kind, data): return struct.pack('>I', len(data)) + kind + data + struct.pack('>I', zlib.crc32(kind + data))
pack, row = zlib.compressobj(), b'\0' + bytes([90, 180, 250, 255]) * width
pixels = b''.join(pack.compress(row) for _ in range(height)) + pack.flush()
header = struct.pack('>IIBBBBB', width, height, 8, 6, 0, 0, 0)
open(path, 'wb').write(b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', header) + chunk(b'IDAT', pixels) + chunk(b'IEND', b''))
PNG
  }
  # The highest memory that the driver printed, which must stay within the budget.
  peak() {
    local most
    most=$(sed -n 's/^memory_mb=\([0-9]*\).*/\1/p' "$work/said" | sort -n | tail -n 1)
    echo "$2 in ${most:-no} MB"
    ((${most:-999} <= 400)) || fail "$1 took ${most:-no} MB"
  }

  # Every other photo is as large as the game takes them in a window as tall as the tallest displays, the rest 8,192 × 8,192.
  mkdir -p "$work/album/DizurozDarovi"
  photo "$work/largest.png" 2430 4320 && photo "$work/giant.png" 8192 8192
  for n in $(seq 12); do cp "$work/$( ((n % 2)) && echo largest || echo giant).png" "$work/album/DizurozDarovi/Photo0$n.png"; done
  { printf 'returning\nset brojka 12\nhome\ntap ScreenshotDugme\nuntil 7ShareSlikeEkran 5\n'; for _ in $(seq 20); do printf 'tap StrelicaLevoDugme\nmemory\n'; done; } |
    "$root/drive" --data "$work/album" >"$work/said" || fail "could not step through the album: $(tail -n 1 "$work/said")"
  peak "the album" "stepped through an album of giant photos"

  # A sound store of 38 MB, which is no store that the game wrote: it is set aside, and the last good copy taken.
  printf 'returning\nset brojKoina 1234\n' | "$root/drive" --data "$work/store"
  python3 -c "import json; json.dump({'integers': {'brojKoina': 99}, 'texts': {f'key{i}': 'x' * 40 for i in range(700000)}}, open('$work/store/prefs.json', 'w'))"
  printf 'start\nwait 1\nmemory\nhome\nmemory\nstored brojKoina = 1234\n' | "$root/drive" --data "$work/store" >"$work/said" || fail "a huge store: $(tail -n 1 "$work/said")"
  peak "a huge store" "started beside a store of $(($(find "$work/store" -maxdepth 1 -type f -printf '%s\n' | sort -n | tail -n 1) >> 20)) MB"

  # The process that stays behind is left two reminders, then 5,000, then one of 5 MB: it must send the two alone, and end.
  publish_game
  local sent=()
  for left in 2 5000 1; do
    python3 -c "import json; json.dump([{'id': i, 'channel': 'darovi', 'title': 'Darovi', 'text': f'reminder {i}' if $left > 1 else 'x' * (5 << 20),
      'fireTime': '2020-01-01T00:00:00+00:00'} for i in range($left)], open('$work/store/reminders.json', 'w'))"
    local shown
    shown=$(timeout 60 xvfb-run -a dbus-run-session -- sh -c 'dunst -config /dev/null & until dbus-send --session --print-reply \
      --dest=org.freedesktop.DBus / org.freedesktop.DBus.NameHasOwner string:org.freedesktop.Notifications | grep -q true; do sleep 0.1; done
      dotnet "$0" --remind "$1"; dunstctl close-all; dunstctl count history; kill $!' "$root/artifacts/game/darovi.dll" "$work/store" 2>/dev/null) ||
      fail "the process given $left reminders did not end"
    [ "$shown" = $((left == 2 ? 2 : 0)) ] || fail "${shown:-none} of $left reminders were sent"
    sent+=("${shown:-none} of $left")
  done
  echo "the process that stays behind sent $(IFS=,; echo "${sent[*]}" | sed 's/,/, /g') reminders"
}

filled() { [ -d "$work/$1" ] || "$root/drive" --data "$work/$1" <"$root/tools/scripts/write-every-file.txt" || fail "could not fill a folder"; }

"$root/drive" </dev/null || exit 1
for trial in "$@"; do "$trial"; done
echo "$failures failed"
[ "$failures" = 0 ]
