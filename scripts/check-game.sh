#!/usr/bin/env bash
# check-game.sh FOLDER: starts a copy of the published game, from another directory, and checks how it starts, refuses and ends.
set -euo pipefail
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT
cp -R "$1" "$scratch/Kerbside game"
game="$scratch/Kerbside game/Kerbside"
cd /

fail() {
    echo "$1" >&2
    cat "$scratch"/*.txt >&2
    exit 1
}

# refuses WORDS COMMAND...: the command fails with one line that holds the words.
refuses() {
    local words=$1
    shift
    if timeout 60 "$@" >"$scratch/refusal.txt" 2>&1 || [ "$(wc -l <"$scratch/refusal.txt")" -ne 1 ] \
        || ! grep -q -- "$words" "$scratch/refusal.txt"; then
        fail "Expected one line with '$words' and a failure from: $*"
    fi
}

# The game plays its sounds into a silent device, so that its mixer runs on every machine and nobody hears it. The
# loop drains the device as fast as a speaker would.
if [ "$(uname)" = Linux ]; then
    mkfifo "$scratch/speaker"
    cat >"$scratch/asound.conf" <<SETTINGS
pcm.!default {
    type plug
    slave { pcm { type file slave.pcm { type null } file "$scratch/speaker" format "raw" } format S16_LE rate 48000 channels 2 }
}
SETTINGS
    (while :; do head -c 19200 >/dev/null; sleep 0.1; done <"$scratch/speaker") &
    export ALSA_CONFIG_PATH="$scratch/asound.conf"
fi

touch "$scratch/file"
refuses "--nonsense" "$game" --nonsense
refuses "WxH" "$game" --size big
refuses "Cannot write" "$game" --data-dir "$scratch/file/data"
if [ "$(uname)" = Linux ]; then
    refuses "display" env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$scratch/blind"
fi

"$game" --data-dir "$scratch/data" >"$scratch/output.txt" 2>"$scratch/errors.txt" &
running=$!

# A new player's first level is counted once the tutorial has been built.
for ((waited = 0; waited < 120; waited++)); do
    ! grep -qs AllPlayTimes "$scratch/data/preferences.json" || break
    kill -0 $running 2>/dev/null || fail "The game ended by itself."
    sleep 1
done
((waited < 120)) || fail "The game did not reach the tutorial."
sleep 3
refuses "already running" "$game" --data-dir "$scratch/data"
kill -TERM $running 2>/dev/null || fail "The game ended by itself."
wait $running || fail "The game did not end cleanly when asked to."
if grep -qE '^(Error|Exception):' "$scratch/errors.txt"; then
    fail "The game logged errors."
fi
echo "The game starts, refuses and ends as it should."
