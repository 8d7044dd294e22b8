#!/usr/bin/env bash
# Measures the game against its budgets and prints the tables of docs/performance.md. Run it on a quiet machine, with what ./test installs.
source "$(dirname "$0")/prepare.sh"
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$work"' EXIT

# The largest pet, dressed, with every item unlocked.
player='set TrenutniLevel 101;set brojKoina 90000;set trenutnaVelicina 5;set SelektovanOutfit 2;set SelektovanaKapa 0;returning;home'
games='tap MiniGamesDugme;wait 0.5'
soap='tap KupatiloSobaDugme;press Sapunce;move 0.35,0.4 0.5;move 0.65,0.45 1;move 0.35,0.52 1;move 0.65,0.6 1;move 0.4,0.7 1;move 0.6,0.75 1;release'

drive() { tr ';' '\n' <<<"$1" | "$root/drive" "${@:2}"; }

row() {
  echo "| $1 | $(sed -E 's/ ?[a-z_]+=/ | /g; s/^ \| //' <<<"$2") |"
  # In the frame table the reference scene is drawn after every fourth row, once that row is done.
  [ -z "${counting:-}" ] || { ((++rows_done % 4)) || study >>"$work/studies"; }
}

# scene NAME SETUP: benches a scene after its setup; only the last bench counts, so a setup may warm up with one of its own.
scene() { row "$1" "$(drive "$player;$2;bench 3" | tail -n 1)"; }

# stepping NAME SETUP TAB:STEPS...: steps right through each tab of an editor while drawing every frame, and keeps the slowest
# step; each step's first frame, which shows what the step brought, is counted. A tab's press is a step too: it shows its first item.
stepping() {
  local taps=
  for tab in $3; do
    taps+=";press ${tab%:*};release;bench 0.3"
    for _ in $(seq "${tab#*:}"); do taps+=";press StrelicaDesnoDuggme;release;bench 0.3"; done
  done
  row "$1" "$(drive "$player;$2;bench 1$taps" | tail -n +2 | sort -t= -k3 -n | tail -n 1)"
}

# study: the median frame of the reference scene of 68,000 sculpted triangles with 4x multisampling, in ms.
study() {
  remake study tools/study build "$root/tools/study" -o "$root/artifacts/study" || exit 1
  SDL_VIDEO_DRIVER=offscreen dotnet "$root/artifacts/study/Study.dll" "$work/study.png" | sed -n 's/.*median frame \([0-9.]*\) ms.*/\1/p'
}

# cpu_times: the processors' time so far, in ticks, and how much of it the host of a virtual machine took for other work.
cpu_times() { awk 'NR == 1 { for (i = 2; i <= NF; i++) all += $i; print all, $9 }' /proc/stat; }

# The frame table, with each row's worst frame as a multiple of the reference scene's median, which is drawn alone before the
# first row, after every fourth and after the last. A row is measured against the mean of the two drawn just before and after its
# group of four: the machine's speed drifts within a run, and the same reference has read 12 ms at one end of a run and 18 at the
# other. The table holds if no row is above 2.
frames() {
  local began=$(cut -d' ' -f1 /proc/loadavg) times=$(cpu_times) studies=()
  study >"$work/studies"
  # The rows are played one at a time, and the reference takes its turn between them, so that neither slows the other.
  counting=1 rows_done=0 frame_rows >"$work/rows"
  study >>"$work/studies"
  mapfile -t studies <"$work/studies"
  printf '| Scene | Median frame, ms | Worst frame, ms | Logic, ms | Bytes a frame | Worst ÷ reference |\n|---|---|---|---|---|---|\n'
  awk -F' [|] ' -v runs="${studies[*]}" '
    BEGIN { count = split(runs, study, " ") }
    { group = int((NR - 1) / 4) + 1; if (group > count - 1) group = count - 1
      printf "%s | %.1f |\n", substr($0, 1, length($0) - 2), $3 / ((study[group] + study[group + 1]) / 2) }' "$work/rows" | tee "$work/table"
  echo
  local stolen=$(awk -v before="$times" -v after="$(cpu_times)" 'BEGIN { split(before, b); split(after, a); printf "%.1f", 100 * (a[2] - b[2]) / (a[1] - b[1]) }')
  awk -F' [|] ' -v runs="${studies[*]}" -v load="$began to $(cut -d' ' -f1 /proc/loadavg)" -v stolen="$stolen" '
    { sub(/ [|]$/, "") } $NF > 2 { above = above (above ? "; " : "") substr($1, 3) " " $NF }
    END { printf "Reference runs %s ms, load average %s, %s %% stolen by the host: %s\n", runs, load, stolen, above ? "above 2: " above : "no row above 2" }' "$work/table"
}

frame_rows() {
  scene 'Living room' 'wait 3'
  scene 'Kitchen' 'tap KuhinjaSobaDugme'
  scene 'Bathroom' 'tap KupatiloSobaDugme'
  scene 'Bathroom, foam and shower' "$soap;bench 0.5;press Tush;move 0.5,0.25 0.2"
  scene 'Bedroom, asleep' 'tap SpavacaSobaDugme;tap LampaCol;wait 4'
  scene 'Music room' 'tap SlusanjeMuzDugme'
  scene 'Piano' 'tap KlavirDugme;wait 6'
  scene 'Rock, paper, scissors' 'tap PKMDugme'
  scene 'Selfie' 'tap SlikajSeDugme'
  scene 'Level information' 'tap LevelDugme'
  scene 'Settings' 'tap SettingsDugme'
  scene 'A dialog' 'key Escape'
  local makeup='tap KupatiloSobaDugme;tap SminkanjeDugme;wait 2'
  scene 'Makeup, painting' "$makeup;tap RumeniloDugme;wait 1;press CetkaRumenilo1;move 0.3,0.52 0.3"
  scene 'Makeup, an eye shadow that glitters' "$makeup;tap SenkaDugme;wait 1;press CetkaSenka2;move 0.36,0.42 0.3"
  scene 'Makeup, a photo' "$makeup;tap SenkaDugme;wait 1;press CetkaSenka2;move 0.36,0.42 0.3;release;wait 1;bench 1;press ScreenshotDugme;release"
  scene 'Teeth' 'tap KupatiloSobaDugme;tap PranjeZubaDugme;wait 2'
  local entry=0
  for game in Tic-tac-toe Smash Monkeys Jump Spikes Flappy WatchOut Snake; do scene $game "$games;tap Igra$((++entry));tap 0.5,0.6"; done
  stepping 'Stepping through the wardrobe (slowest step)' 'tap DressUpDugme' 'KapeDuggme:34 OciDuggme:15 NaocareDuggme:15 OutfitDuggme:39 OdecaDuggme:16'
  stepping 'Stepping through the living room decor (slowest step)' 'tap DecorDugme' 'ZidDuggme:11 PodDuggme:11 TepihDuggme:11 IgrackaKonzolaDuggme:7 MuzickaKonzolaDuggme:7'
  stepping 'Stepping through the kitchen decor (slowest step)' 'tap KuhinjaSobaDugme;tap DecorDugme' 'ZidDuggme:22 StoDuggme:21 FriziderDuggme:14 ProzorDuggme:8 KuhinjskiElementDuggme:8'
  stepping 'Stepping through the bathroom decor (slowest step)' 'tap KupatiloSobaDugme;tap DecorDugme' 'ZidDuggme:22 PodDuggme:21 TepihDuggme:21 ZavesaDuggme:21 OgledaloDuggme:8 LavaboOblikDuggme:8 SoljeOblikDuggme:11'
  stepping 'Stepping through the bedroom decor (slowest step)' 'tap SpavacaSobaDugme;tap DecorDugme' 'ZidDuggme:22 PosteljinaDuggme:21 LampaDuggme:12 KrevetDuggme:11 ProzorDuggme:7 PodDuggme:21 TepihDuggme:21'
}

megabytes() { echo $(($(sed -n 's/^VmRSS:[^0-9]*\([0-9]*\).*/\1/p' "/proc/$1/status") / 1024)); }

ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }

# launch FOLDER: starts the real game, and prints the seconds until the house is on screen.
launch() {
  rm -f "$1/darovi.log"
  local began=$(date +%s.%N)
  TZ=UTC dotnet "$root/artifacts/game/darovi.dll" --data "$1" 2>/dev/null &
  sleep 5 && kill $! && wait $!
  awk -v began="$began" -v shown="$(date -u +%s.%N -d "$(grep 'Main is on screen' "$1/darovi.log" | cut -c1-23)")" 'BEGIN { printf "%.2f s", shown - began }'
}

# screen: the built game, and a virtual display with a window manager to show it on.
screen() {
  publish_game
  [ -s "$work/screen" ] && return
  Xvfb -displayfd 3 -noreset -screen 0 1280x1100x24 3>"$work/screen" 2>/dev/null &
  until [ -s "$work/screen" ]; do sleep 0.1; done
  export DISPLAY=:$(cat "$work/screen") DBUS_SESSION_BUS_ADDRESS= MESA_SHADER_CACHE_DIR=$work/shaders
  openbox 2>/dev/null &
}

window() {
  screen
  drive "$player" --data "$work/data"
  printf '\n| In a real window | |\n|---|---|\n'
  echo "| Launch to the house, no shader cached | $(launch "$work/data") |"
  echo "| Launch to the house | $(launch "$work/data") |"

  dotnet "$root/artifacts/game/darovi.dll" --data "$work/data" 2>/dev/null &
  local game=$! id=$(xdotool search --sync --onlyvisible --name '^Darovi$')
  sleep 3 && xdotool mousemove --window "$id" 270 300 click 1 && sleep 5
  echo "| Memory in the living room | $(megabytes $game) MB |"
  xdotool windowminimize "$id" && sleep 1
  local before=$(ticks $game)
  sleep 10
  echo "| Minimised | $(awk -v used=$(($(ticks $game) - before)) 'BEGIN { print used / 10 }') % of a core |"
  kill $game
}

# An hour of play that visits every scene again and again, and draws each.
hour() {
  local look='shot /dev/null' round= entry
  for entry in 1 2 3 4 5 6 7 8; do round+="$games;$look;tap Igra$entry;$look;scene 1;wait 0.5;key Escape;wait 0.5;"; done
  round+="tap DressUpDugme;tap OutfitDuggme;tap StrelicaDesnoDuggme;$look;tap CloseDuggme;wait 0.5;tap KuhinjaSobaDugme;$look;tap SpavacaSobaDugme;$look;"
  round+="tap KupatiloSobaDugme;$look;tap SminkanjeDugme;wait 2;$look;scene 14;$look;scene 12;$look;scene 1;wait 0.5;tap DnevnaSobaDugme;wait 150;$look;"
  printf '\n| Minutes played | Memory of the driver, MB | Live objects, MB |\n|---|---|---|\n'
  local script=$player
  for minutes in $(seq 3 3 60); do script+=";$round"; ((minutes % 15)) && ((minutes > 3)) || script+="memory;"; done
  paste -d'|' <(printf '| %s \n' 3 15 30 45 60) <(drive "$script" | sed -E 's/[a-z_]+=([0-9]+) ?/ \1 |/g')
}

# mouse WINDOW STEPS: plays steps in a real window as a player would: `tap X,Y`, `drag X,Y X,Y`, `key NAME` and
# `wait S`, with places as fractions of the window from its top left.
mouse() {
  local id=$1 width height step x y
  eval "$(xdotool getwindowgeometry --shell "$id")"
  width=$WIDTH height=$HEIGHT
  at() { x=$(awk -v f="${1%,*}" -v s=$width 'BEGIN { printf "%d", f * s }') y=$(awk -v f="${1#*,}" -v s=$height 'BEGIN { printf "%d", f * s }'); }
  while IFS=' ' read -r -d ';' step first second; do
    case $step in
      tap) at "$first" && xdotool mousemove --window "$id" "$x" "$y" click 1 ;;
      key) xdotool key --window "$id" "$first" ;;
      wait) sleep "$first" ;;
      drag)
        at "$second" && local x1=$x y1=$y && at "$first" && xdotool mousemove --window "$id" "$x" "$y" mousedown 1
        for i in $(seq 10); do xdotool mousemove --window "$id" $((x + (x1 - x) * i / 10)) $((y + (y1 - y) * i / 10)) && sleep 0.06; done
        xdotool mouseup 1 ;;
    esac
  done <<<"$2;"
}

# An hour in the real window with the mouse, in real time: round after round through three games, the wardrobe,
# every room, a stroke of makeup and a photo. The pet starts rested at the wall clock's time.
played() {
  local round='tap 0.124,0.920;wait 2;tap 0.920,0.659;wait 1.5' entry
  # Tic-tac-toe leaves with Escape; Jump and Snake pause, and leave from their pause.
  for entry in 0.184,0.292 0.184,0.552 0.5,0.812; do
    round+=";tap $entry;wait 2;tap 0.5,0.6;wait 4;key Escape;wait 1"
    [ "$entry" = 0.184,0.292 ] && round+=";wait 1" || round+=";tap 0.315,0.693;wait 2"
  done
  # Out of the games; the wardrobe's outfits; the kitchen, bedroom and bathroom; blush in the makeup; a selfie.
  round+=";tap 0.920,0.053;wait 1.5;tap 0.781,0.128;wait 2;tap 0.674,0.950;wait 1;tap 0.873,0.848;wait 1;tap 0.873,0.848;wait 1"
  round+=";tap 0.920,0.050;wait 2;tap 0.375,0.920;wait 2;tap 0.876,0.920;wait 2;tap 0.625,0.920;wait 2"
  round+=";tap 0.080,0.503;wait 3;tap 0.359,0.948;wait 1;drag 0.279,0.772 0.3,0.52;wait 1;tap 0.920,0.055;wait 2"
  round+=";tap 0.124,0.920;wait 2;tap 0.781,0.050;wait 3;tap 0.5,0.92;wait 3;tap 0.920,0.055;wait 2;wait 5"
  screen
  drive "away $(($(date +%s) - $(date -d '2026-06-10 12:00 UTC' +%s)));$player" --data "$work/played"
  TZ=UTC dotnet "$root/artifacts/game/darovi.dll" --data "$work/played" 2>/dev/null &
  local game=$! id=$(xdotool search --sync --onlyvisible --name '^Darovi$') began next=0
  sleep 10 && mouse "$id" 'tap 0.5,0.82;wait 6;tap 0.5,0.82;wait 3'
  printf '\n| Minutes played in a real window | Memory of the game, MB |\n|---|---|\n'
  began=$(date +%s)
  while ((next <= 60)); do
    if (($(date +%s) - began >= next * 60)); then echo "| $next | $(megabytes $game) |" && ((next += 5)); fi
    ((next <= 60)) && mouse "$id" "$round"
  done
  kill $game
}

# took COMMAND...: the seconds that a command takes.
took() {
  local began=$(date +%s.%N)
  "$@" >/dev/null
  awk -v began="$began" -v now="$(date +%s.%N)" 'BEGIN { printf "%.2f s", now - began }'
}

# Whole runs of the driver with no shot, launch included: a minute of play must take under two seconds.
minute() {
  printf '\n| A minute of play, no pictures | Run of ./drive |\n|---|---|\n'
  echo "| In the living room | $(took drive "$player;wait 60") |"
  echo "| Through the rooms into a game | $(took drive "$player;tap KuhinjaSobaDugme;wait 15;tap KupatiloSobaDugme;wait 15;tap SpavacaSobaDugme;wait 15;tap DnevnaSobaDugme;$games;tap Igra7;tap 0.5,0.6;wait 15") |"
}

[ $# -gt 0 ] || set -- frames window hour minute
"$root/drive" </dev/null || exit 1
for table in "$@"; do "$table"; done
