#!/usr/bin/env bash
# Kills the real program again and again while it earns and saves coins. Each start must find a whole save, with every coin
# that was a second old at the kill. Needs an X display. Usage: kills.sh [ROUNDS]
set -u
cd "$(dirname "$0")/.."
source .ci/window-tools.sh

rounds=${1:-100}
second=1000000
ballast=20000
coins_word=$(sed -nE 's/.*"Coins": "([a-z]+)".*/\1/p' content/tables/Config.json)

stamp() { now=${EPOCHREALTIME//[!0-9]/}; }

saved_coins() { sed -nE 's/^ *"Quorbeldb_gold": ([0-9]+),?$/\1/p' "$data/save.json"; }

# The console shows its usage at the start and after each line that it does not know, which serves as a receipt for the coin.
earn() { printf 'send FireBase GM %s 1\nreceipt\n' "$coins_word" >&3; }

receipts() { echo $(($(grep -c "console:" "$data/said") - 1)); }

is_earning() { earn && (($(receipts) > 0)); }

# Sets "due" to the coins that the game had taken a second before it was killed.
earn_and_kill() {
  local moments=() counts=() end i
  stamp
  end=$((now + second * 6 / 5 + RANDOM * 16))
  while ((now < end)); do
    earn
    counts+=("$(receipts)")
    stamp
    moments+=("$now")
    sleep 0.03
  done

  # Left to chance, few kills would fall within a write.
  local aims=(save.json.tmp save.backup.json.tmp .)
  local aim=$data/${aims[RANDOM % 3]}
  earn
  until [[ -e $aim ]] || ((now > end + second / 2)); do stamp; done
  kill -9 "$game"
  stamp
  wait "$game" 2>/dev/null || true
  game=
  due=0
  for i in "${!moments[@]}"; do
    ((moments[i] > now - second)) || due=${counts[i]}
  done
}

check_no_kill_costs_more_than_a_second() {
  local round before due cut_short=0

  # The ballast makes a write last, and shows that no start began afresh.
  { echo '{'; seq -f '"ballast%.0f": 1,' "$ballast"; echo '"Quorbeldb_gold": 0'; echo '}'; } > "$data/save.json"
  mkfifo "$data/console"
  for ((round = 1; round <= rounds; round++)); do
    before=$(saved_coins)
    exec 3<> "$data/console"
    : > "$data/said"
    "$program" --data-dir "$data" --debug <&3 > "$data/said" &
    game=$!
    await is_earning
    earn_and_kill
    exec 3>&-

    ! compgen -G "$data/*.tmp" > /dev/null || ((++cut_short))
    ((due > 0 && $(saved_coins) >= before + due)) || { echo "Round $round: $before + $due coins, but $(saved_coins) saved."; return 1; }
    (($(grep -c ballast "$data/save.json") == ballast))
    never_logged "is damaged"
  done

  start
  await entered MainScene
  quit
  never_logged "is damaged"
  echo "$rounds kills, $cut_short of them within a write."
}

run_checks
