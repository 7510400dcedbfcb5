#!/usr/bin/env bash
# Tries the real program with the real pointer on the current X display. Every function named check_* is a check, and gets
# an empty data folder; its first failing command fails it, and a game left running is ended.
# Name checks as arguments to run only those.
set -u
cd "$(dirname "$0")/.."
source .ci/window-tools.sh

play_button=(360 1140)
notice_button=(360 770)

press_play() {
  await entered MainScene
  click_until "${play_button[@]}" entered LoadingScene
}

# Follows the tutorial, makes the two other lines of hearts, and tries a row of swaps in case a cascade took one.
# A drag that comes too early or makes no line costs nothing, so all this can be repeated.
play_the_first_level() {
  local x
  sleep 2 && drag 360 538 360 614
  sleep 2 && click 360 1000
  sleep 2 && drag 436 766 512 766
  sleep 2 && click 360 1000
  sleep 2 && drag 284 842 284 766
  sleep 2 && drag 208 918 284 918
  for x in 132 208 284 360 436 512 588; do
    sleep 0.5 && drag $x 614 $x 690
  done
}

buy_the_first_offer() { click 570 50 && sleep 1.5 && click_unless 536 530 logged "Host: pay_"; }

check_a_first_run_is_saved_and_closes_cleanly() {
  start
  await saved QuorbelDB_LoveCount 5
  quit
}

check_a_new_player_wins_the_first_level() {
  start
  press_play
  await entered GameScene
  local round
  for round in 1 2 3 4 5 6; do
    saved QuorbelDB_iNowPassLevelID 1 || play_the_first_level
  done
  await saved QuorbelDB_iNowPassLevelID 1
  quit
}

check_the_pointer_is_true_in_a_wide_window_without_opengl_or_sound() {
  SDL_OPENGL_LIBRARY=/none SDL_EGL_LIBRARY=/none SDL_AUDIO_DRIVER=none start
  resize 1100 640
  press_play
  logged "Drawing on the CPU"
  logged "no sound device"
}

# The window's picture after several sizes, larger and smaller, against the one it showed at its first size, in the part
# that a panel covers, which is still. Software GL shows it in parts, which must follow every change of size.
check_the_picture_is_whole_after_resizing_with_software_opengl() {
  local size
  LIBGL_ALWAYS_SOFTWARE=1 start
  await entered MainScene
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  sleep 4 && click 644 1138 && sleep 2
  picture "$data/opened.png"
  for size in "950 700" "600 1000" "1062 1888" "420 700" "$WIDTH $HEIGHT"; do
    resize $size
    sleep 1
  done
  picture "$data/resized.png"
  alike "$data/opened.png" "$data/resized.png" 70 310 580 640
  logged "The window changed its size: pictures are shown whole"
  quit
}

check_a_damaged_save_is_set_aside_and_the_player_is_told() {
  echo '{"marker": 7}' > "$data/save.backup.json"
  echo '{"marker": 8' > "$data/save.json"
  start
  await saved marker 7
  grep -q 8 "$data/save.damaged-1.json"

  # The notice holds the game up until it is closed.
  click "${play_button[@]}"
  sleep 1.5
  never_logged "LoadingScene"
  click "${notice_button[@]}"
  press_play
}

check_a_purchase_goes_through_the_hosts_card() {
  echo "{\"QuorbelDB_FirstLogin1\": 1, \"QuorbelDB_GGQianDaoBooL$(date +%Y%m%d)\": 1}" > "$data/save.json"
  start
  press_play
  await entered LevelScene
  await buy_the_first_offer
  click_until 480 915 saved Quorbeldb_gold 300
  quit
}

# slots COUNT: makes that many slots on the editor's goal or colour sheet.
slots() { click 578 918 && xdotool sleep 0.3 key BackSpace type "$1" && xdotool key Return && click 662 918 && sleep 1; }

# pick X Y PIECE_X PIECE_Y: chooses the piece of an editor's slot.
pick() { click "$1" "$2" && sleep 1 && click "$3" "$4" && sleep 1; }

check_a_level_is_painted_named_and_played_from_the_editor() {
  local level=$data/Resources/Data/level/lv42.txt
  start --debug
  await entered MainScene
  click_until 572 578 entered LevelEditor
  sleep 4 # The loading screen leaves without a word.

  click 614 840  # the board's size
  click 569 913  # a new board
  sleep 1 && click 104 840 # the brushes
  click 360 1050 # the hole in the palette
  drag 96 155 228 155
  click 275 840  # the goals
  slots 1
  click 250 1098 # the first slot
  sleep 1 && click 114 333 # the red candy
  sleep 1 && click 445 840 # the colours
  slots 4
  pick 88 1030 114 372 # hearts, stars, diamonds and clovers
  pick 306 1030 196 372
  pick 524 1030 278 372
  pick 306 1168 360 372
  click 172 50   # the name
  xdotool sleep 0.3 type 427
  xdotool key BackSpace Return
  click 590 50   # save and play

  await entered GameScene
  grep -q '^\["E#@#0#@#","E#@#0#@#","E#@#0#@#","X' "$level"
  quit
}

check_music_and_effects_are_heard_and_each_obeys_its_switch() {
  record 0 1
  recorded "audible > 1 && peak > 0.05 && peak < 0.99"
  record 1 0
  recorded "audible > 0.05 && peak > 0.05 && peak < 0.99"
  record 1 1
  recorded "seconds > 1 && peak == 0"
}

# Its count is this check's alone, so the runner's summary is kept out of the stage's sum.
check_screens_painted_in_parts_are_the_screens_painted_whole() {
  local said
  said=$(dotnet test tests/Tarrowind.Desktop.Tests --filter "FullyQualifiedName~WindowPictureTests" 2>&1) ||
    { sed -E 's/^([A-Za-z]+)! +- /\1: /' <<<"$said" | tail -n 30; return 1; }
  grep -qE '^Passed! +- Failed: +0, Passed: +[1-9][0-9]*, Skipped: +0' <<<"$said"
}

check_a_second_copy_is_turned_away() {
  start
  refuses "already running" "$program" --data-dir "$data"
  quit
}

check_a_bad_start_gets_one_clear_line() {
  refuses "--colour" "$program" --colour
  refuses "no display" env -u DISPLAY "$program" --data-dir "$data"
  refuses "no display" env -u DISPLAY -u XDG_RUNTIME_DIR "$program" --data-dir "$data"

  cp -r "$(dirname "$program")" "$data/copy"
  LC_ALL=C sed -i 's/,Gold,/,Gild,/' "$data/copy/content/GameData/PayGold.data"
  refuses 'no column "Gold"' "$data/copy/Tarrowind" --data-dir "$data"
  echo "rubbish" > "$(find "$data/copy/content" -name Language.data)"
  refuses "Language.data" "$data/copy/Tarrowind" --data-dir "$data"
  rm "$data/copy/content/Art/index.txt"
  refuses "index.txt" "$data/copy/Tarrowind" --data-dir "$data"
}

# As for a service or in a container, where the system gives no runtime folder, and with the sound device that the
# system has, where the sound library complains of a machine without a sound card.
check_a_start_without_a_runtime_folder_says_nothing() {
  env -u XDG_RUNTIME_DIR -u SDL_AUDIO_DRIVER "$program" --data-dir "$data" 2> "$data/said" &
  game=$!
  await find_window
  await entered MainScene
  quit
  [[ ! -s $data/said ]] || { echo "Said:" && cat "$data/said" && return 1; }
}

check_a_failed_start_shows_its_line_in_a_box_until_it_is_closed() {
  local box rc=0
  touch "$data/file"
  env -u TARROWIND_NO_MESSAGE_BOX "$program" --data-dir "$data/file" 2> "$data/said" &
  game=$!
  # The box has its title only as a UTF-8 name, which xdotool does not search.
  await eval 'box=$(xwininfo -root -tree | awk '"'"'/"Tarrowind cannot go on"/ { print $1 }'"'"') && [[ $box ]]'
  sleep 1
  kill -0 "$game"
  xdotool windowfocus --sync "$box" key Return
  wait "$game" || rc=$?
  game=
  ((rc == 1))
  grep -q "The data folder $data/file is a file. Move that file away" "$data/said"
}

run_checks "$@"
