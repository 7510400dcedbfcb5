#!/usr/bin/env bash
# Tries the real program with the real pointer on the current X display. Every function named check_* is a check, and gets
# an empty data folder; its first failing command fails it. Name checks as arguments to run only those.
set -u
cd "$(dirname "$0")/.."
source .ci/window-tools.sh

check_the_first_run_is_saved_and_closes_cleanly() {
  start
  await saved QuorbelDB_FirstLogin 1
  quit
}

check_a_second_copy_is_turned_away() {
  start
  refuses "already running" "$program" --data-dir "$data"
  quit
}

check_a_bad_start_gets_one_clear_line() {
  refuses "--colour" "$program" --colour
  refuses "no display" env -u DISPLAY "$program" --data-dir "$data"

  cp -r "$(dirname "$program")" "$data/copy"
  rm "$data/copy/content/Art/index.txt"
  refuses "index.txt" "$data/copy/Tarrowind" --data-dir "$data"
}

run_checks "$@"
