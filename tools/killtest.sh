#!/usr/bin/env bash
# Kills the game again and again while a robot plays it, and checks after each kill that the save opens, that the
# game starts without a damage notice, and that the story run continues no earlier than where the disk left it.
# Slow (about 15 s a kill, so the default 100 take some 25 minutes), so it is not part of ./test.sh.
#
#   tools/killtest.sh [KILLS] [WORK_FOLDER]      default: 100 kills in /tmp/killtest
#
# Needs Xvfb, xdotool, ImageMagick's convert and sqlite3. Writes WORK_FOLDER/kills.tsv, one line a kill, and a small
# picture of the screen at each kill in WORK_FOLDER/shots. A line's outcome judges the start that this kill cut short
# (restored: it found a damaged save; no-continue: the menu offered no Continue for the stored run) and the store left
# behind (store-damaged; progress-lost: an earlier story stage or cell, a lower level or fewer seconds played).
set -uo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
install_missing xvfb xdotool sqlite3 || true

kills=${1:-100} work=${2:-/tmp/killtest}
display=:81 width=1280 height=720
data=$work/data bin=$work/bin fb=$work/fb
rm -rf "$work" && mkdir -p "$work/shots" "$fb"
export DISPLAY=$display

# A snapshot of the build, so that a rebuild meanwhile does not pull the files from under a running game.
dotnet build "$root/src/Skarnwardens.Desktop" --configuration Release --verbosity quiet >/dev/null || exit 1
cp -r "$root/src/Skarnwardens.Desktop/bin/Release/net10.0" "$bin"

Xvfb $display -screen 0 1600x1000x24 -fbdir "$fb" >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null' EXIT
sleep 1

# Without a window manager the window opens centred on the screen; positions below are within the window.
left=$(((1600 - width) / 2)) top=$(((1000 - height) / 2))
tap() { xdotool mousemove $((left + $1)) $((top + $2)) mousedown 1 sleep 0.06 mouseup 1; }
shot() { convert "xwd:$fb/Xvfb_screen0" -crop ${width}x${height}+$left+$top +repage "$1"; }
pixel() { convert "xwd:$fb/Xvfb_screen0" -format "%[fx:int(255*p{$((left + $1)),$((top + $2))}.r)] %[fx:int(255*p{$((left + $1)),$((top + $2))}.g)]" info:; }
greenish() { local rgb; rgb=($(pixel "$1" "$2")); ((rgb[1] > rgb[0] + 25)); }
phase() { echo "$1" >"$work/phase"; }

# The places that the robot taps and looks at, as x y within the window.
privacy_accept="520 510"
play_edge="797 510"     # green on the menu's Play button, which the privacy notice's Exit covers
menu_play="640 537"
continue_edge="300 350" # green on the story's Continue while the story holds a run
story_continue="343 362" story_new="157 362"
help_ok="640 496"       # the OK of the mode's help, and of windows on the road
start_run="1028 632"
story_next="640 612"    # the opening story's Next, and the lower buttons of windows
roll="1156 655"
landscape="760 400"     # beside the monster, where a tap strikes it
tap_help_ok="640 486"
centre="640 360" foe_health="860 107"

# The story run as the disk holds it: marker, story stage, cell, hero level, gold, seconds played. Read from a copy, since
# opening the file itself would fold its log in and change what the game will find.
read_run() {
  rm -rf "$work/copy" && cp -r "$data" "$work/copy"
  local check
  check=$(sqlite3 "$work/copy/save.db" "PRAGMA integrity_check" 2>&1) || check="unreadable"
  [[ $check == ok ]] || { echo "damaged"; return; }
  sqlite3 -separator ' ' "$work/copy/save.db" "SELECT
      ifnull((SELECT value FROM prefs WHERE key = 'DODiro_0_Release'), 'none'),
      ifnull((SELECT CAST(value AS INT) FROM prefs WHERE key = 'levelData_0_18'), -1),
      ifnull((SELECT CAST(value AS INT) FROM prefs WHERE key = 'levelData_0_17'), -1),
      ifnull((SELECT CAST(value AS INT) FROM prefs WHERE key = 'persData_0_1'), -1),
      ifnull((SELECT CAST(value AS INT) FROM prefs WHERE key = 'persData_0_9'), -1),
      ifnull((SELECT printf('%.1f', value) FROM prefs WHERE key = 'levelData_0_5'), 0)"
}

# Plays like a person: through the menu into the story run, then the dice, the foe and whatever window opens.
play() {
  phase starting
  sleep 3.5
  # The privacy notice covers the menu until it is accepted; its Exit button stands where Play is green.
  if ! greenish $play_edge; then phase privacy; tap $privacy_accept; sleep 1.5; fi
  phase menu; tap $menu_play; sleep 1.5
  phase modes
  if greenish $continue_edge; then
    echo continue >"$work/menu"
    tap $story_continue; sleep 2
  else
    echo new >"$work/menu"
    tap $story_new; sleep 1.5
    phase heroes; tap $help_ok; sleep 1; tap $start_run; sleep 2.5
    phase story; for _ in 1 2 3 4; do tap $story_next; sleep 0.8; done
  fi
  phase adventure
  while :; do
    tap $roll; sleep 0.3
    for _ in 1 2 3 4 5 6; do tap $landscape; sleep 0.12; done
    tap $tap_help_ok; sleep 0.2; tap $help_ok; sleep 0.2; tap $story_next; sleep 0.2
  done
}

printf 'kill\ttime\tsignal\tfrom\tafter_s\tscreen\tstage\tcell\tlevel\tgold\tplayed_s\tmenu\toutcome\n' >"$work/kills.tsv"
declare -A count
before=(none -1 -1 -1 0 0) aside=0
for ((k = 1; k <= kills; k++)); do
  : >"$work/game.err"
  "$bin/Skarnwardens" --data-dir "$data" --size ${width}x${height} 2>"$work/game.err" >/dev/null &
  game=$!
  rm -f "$work/menu"
  play &
  robot=$!

  # Half the kills count the wait from the start, the rest from the moment the robot reaches the road.
  wait_s=$((2 + RANDOM % 19)) from=start
  if ((k % 2)); then
    from=road
    for _ in $(seq 150); do [[ $(cat "$work/phase") == adventure ]] && break; sleep 0.2; done
  fi
  sleep $wait_s
  screen=$(cat "$work/phase")
  if [[ $screen == adventure ]]; then
    # The foe's health bar stands in the sky; a dark middle is the fade between scenes.
    middle=($(pixel $centre)) foe=($(pixel $foe_health))
    if ((middle[0] + middle[1] < 80)); then screen=fade; elif ((foe[0] < 110)); then screen=fight; fi
  fi
  convert "xwd:$fb/Xvfb_screen0" -crop ${width}x${height}+$left+$top +repage -resize 25% "$work/shots/$k.png"
  alive=1; kill -0 $game 2>/dev/null || alive=0
  signal=KILL; ((RANDOM % 5 == 0)) && signal=TERM
  {
    kill -$signal $game
    kill $robot; wait $robot
    for _ in $(seq 50); do kill -0 $game || break; sleep 0.2; done
    kill -0 $game && { kill -KILL $game; signal="$signal(hung)"; }
    wait $game
  } 2>/dev/null

  after=($(read_run))
  outcome=clean
  errors=$(grep -v '^ALSA\|no sound device' "$work/game.err")
  if ((!alive)); then outcome=exited-early
  elif [[ ${after[0]} == damaged ]]; then outcome=store-damaged
  elif grep -qi 'damaged\|lost\|backup' <<<"$errors" || (($(ls "$data" | grep -c damaged) > aside)); then
    outcome=restored
  elif [[ $(cat "$work/menu" 2>/dev/null) == new && ${before[0]} == save && $k -gt 1 ]]; then outcome=no-continue
  elif [[ ${before[0]} == save && ${after[0]} == save ]] && {
    ((after[1] < before[1])) || ((after[1] == before[1] && after[2] < before[2])) ||
      ((after[3] < before[3])) || awk "BEGIN { exit !(${after[5]} < ${before[5]}) }"
  }; then outcome=progress-lost
  elif [[ ${before[0]} == save && ${after[0]} != save ]]; then outcome=run-ended
  fi
  [[ -n $errors && $outcome == clean ]] && outcome="clean; said: ${errors//$'\n'/ | }"
  key=${outcome%%;*}; count[$key]=$((${count[$key]:-0} + 1))
  printf '%d\t%s\t%s\t%s\t%d\t%s\t%s\t%s\t%s\t%s\t%s\t%s\t%s\n' $k "$(date +%T)" "$signal" $from $wait_s "$screen" \
    "${after[1]:-}" "${after[2]:-}" "${after[3]:-}" "${after[4]:-}" "${after[5]:-}" "$(cat "$work/menu" 2>/dev/null || echo -)" \
    "$outcome" | tee -a "$work/kills.tsv"
  [[ ${after[0]} == damaged ]] || before=("${after[@]}")
  aside=$(ls "$data" | grep -c damaged)
done

echo
for key in "${!count[@]}"; do echo "$key: ${count[$key]}"; done | sort
