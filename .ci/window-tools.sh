# What the checks of window.sh are written with.
unset WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=dummy
# A start that fails would wait for its message box to be closed; the one check of the box unsets this.
export TARROWIND_NO_MESSAGE_BOX=1

# Repeats a command until it succeeds, for up to half a minute.
await() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "Waited in vain for: $*"; return 1; }
    sleep 0.2
  done
}

saved() { grep -qsE "^ *\"$1\": \"?$2\"?,?$" "$data/save.json"; }

logged() { grep -qsF -- "$1" "$data/log.txt"; }

entered() { logged "Entered the scene $1."; }

never_logged() { ! grep -F -- "$1" "$data/log.txt"; }

find_window() { window=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null); }

# Starts the game, with any further options.
start() {
  "$program" --data-dir "$data" "$@" &
  game=$!
  await find_window
}

# Closes the game, which must end well and have logged no error.
quit() {
  kill "$game"
  wait "$game"
  game=
  never_logged " Error: "
}

# record MUSIC_OFF SOUND_OFF: what the sound device is given from the title into the first level, in $data/sound.raw.
record() {
  rm -f "$data"/{save*.json,log.txt,sound.raw}
  echo "{\"QuorbelMusicSwitch\": $1, \"QuorbelSoundSwitch\": $2}" > "$data/save.json"
  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$data/sound.raw start
  await entered MainScene
  sleep 2
  press_play
  await entered GameScene
  quit
}

# recorded CONDITION: on the "seconds" and the "peak" of the recording, and the seconds of it that are "audible".
recorded() {
  od -An -v -tf4 -w8 "$data/sound.raw" | awk -v rate=44100 '
    { level = $1 < 0 ? -$1 : $1; if (level > peak) peak = level; if (level > 0.003) audible += 1 / rate }
    END { seconds = NR / rate; printf "        %.1f s, %.1f s audible, peak %.2f\n", seconds, audible, peak; exit !('"$1"') }'
}

resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"; }

# picture FILE: what the window shows now.
picture() { import -window "$window" "$1"; }

# alike A B X Y WIDTH HEIGHT: two pictures in which at most one pixel in a thousand of that part of the 720 x 1280 screen
# differs by more than a little.
alike() {
  local WINDOW X Y WIDTH HEIGHT SCREEN differ part
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  part="[$(($5 * height / 1280))x$(($6 * height / 1280))+$((WIDTH / 2 + ($3 - 360) * height / 1280))+$((HEIGHT / 2 + ($4 - 640) * height / 1280))]"
  differ=$(compare -metric AE -fuzz 6% "$1$part" "$2$part" null: 2>&1) || [[ $differ =~ ^[0-9]+$ ]] || { echo "$differ"; return 1; }
  echo "        $differ pixels differ"
  ((1000 * differ <= $5 * $6 * height * height / 1280 / 1280))
}

# Moves the pointer to X Y of the 720 x 1280 screen, counted from its top left as on a screenshot.
point() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 360) * height / 1280)) $((HEIGHT / 2 + ($2 - 640) * height / 1280))
}

click() { point "$1" "$2" && xdotool click 1; }

# drag X Y TO_X TO_Y
drag() { point "$1" "$2" && xdotool mousedown 1 sleep 0.1 && point "$3" "$4" && xdotool sleep 0.1 mouseup 1; }

# click_until X Y COMMAND...: for a control that takes a while to appear.
click_until() { await click_unless "$@"; }

click_unless() { "${@:3}" || { click "$1" "$2" && sleep 0.5 && "${@:3}"; }; }

# refuses TEXT COMMAND...: the command fails with one line that holds the text.
refuses() {
  local said
  if said=$(timeout 30 "${@:2}" 2>&1) || [[ $said != *"$1"* || $said == *$'\n'* ]]; then
    echo "Expected a refusal in one line with \"$1\", but got: $said"
    return 1
  fi
}

run_checks() {
  dotnet build -c Release -v quiet src/Tarrowind.Desktop || exit 1
  program=$(dotnet msbuild src/Tarrowind.Desktop -p:Configuration=Release -getProperty:TargetDir)Tarrowind
  local passed=0 failed=0 check
  for check in ${@:-$(compgen -A function check_)}; do
    data=$(mktemp -d)

    # Not inside the "if", where the shell would ignore "set -e".
    (
      set -e
      trap '[ -z "${game:-}" ] || { kill -9 "$game"; wait "$game" || true; } 2>/dev/null' EXIT
      "$check"
    )
    if (($? == 0)); then
      echo "ok      $check"
      ((++passed))
    else
      echo "FAILED  $check"
      tail -n 20 "$data/log.txt" 2>/dev/null
      ((++failed))
    fi
    rm -rf "$data"
  done
  echo "$passed passed, $failed failed"
  ((failed == 0))
}
