#!/usr/bin/env bash
# Tries to break the game: tools/break.sh [monkeys] [kills] [garbling]. It needs what ./test installs.
source "$(dirname "$0")/prepare.sh"
work=$(mktemp -d) && failures=0
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$work"' EXIT
[ $# -gt 0 ] || set -- monkeys kills garbling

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
  "$root/drive" --data "$work/used" <"$root/tools/scripts/write-every-file.txt" || fail "could not fill a folder"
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

"$root/drive" </dev/null || exit 1
for trial in "$@"; do "$trial"; done
echo "$failures failed"
[ "$failures" = 0 ]
