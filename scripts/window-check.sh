#!/usr/bin/env bash
# Starts the real game on the current display, signs in as a new guest with real clicks, presses keys in the
# tutorial, and closes it.
# Fails on a blank picture, lost input, an error in the log or an unclean exit.
set -euo pipefail

game=$1
quick_clicks=5
clicks=0
keys=(w a s d space)
fewest_colours=200
picture=artifacts/window-check.png

KESTRUNE_DATA_DIR=$(mktemp -d)
export KESTRUNE_DATA_DIR
# The check follows the game through its traces, which the log keeps only when asked.
export KESTRUNE_LOG=debug
log=$KESTRUNE_DATA_DIR/logs/kestrune.log

# Started as ./play starts it, by a process that first spends a while on something else, which its start-up time
# must not count.
before_the_game=3
bash -c 'sleep "$0"; exec "$1"' $before_the_game "$game" &
pid=$!
trap 'kill -KILL $pid 2>/dev/null || true; rm -rf "$KESTRUNE_DATA_DIR"' EXIT

fail() {
    echo "The window check failed: $1" >&2
    tail -n 40 "$log" >&2 || true
    exit 1
}

# Tries a command for up to 30 seconds.
eventually() {
    for _ in $(seq 150); do
        "$@" && return 0
        sleep 0.2
    done
    return 1
}

has_ended() { ! kill -0 $pid 2>/dev/null; }

# Clicks at a place given in hundredths of the window's width and height.
click_at() {
    local WIDTH HEIGHT
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    xdotool mousemove --window "$window" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100)) sleep 0.2 click 1
    clicks=$((clicks + 1))
}

# "Play as Guest", then "Create". Before the login panel shows, both clicks fall on scenery.
signs_in() {
    click_at 50 80
    sleep 0.6
    click_at 70 58
    sleep 0.6
    grep -q "LoadTutorialScene" "$log"
}

shows_a_picture() {
    import -window "$window" "$picture" && [ "$(identify -format %k "$picture")" -ge $fewest_colours ]
}

echo "Starting the game in a window"
eventually grep -qs "First frame" "$log" || fail "no frame was drawn"
window=$(xdotool search --name '^Kestrune$' | head -n 1)
xdotool windowfocus --sync "$window"
eventually shows_a_picture || fail "the picture is blank, see $picture"

echo "Signing in as a new guest with the mouse"
for _ in $(seq 20); do signs_in && break; done
eventually grep -q "Level Chapter 0 is enabled" "$log" || fail "the tutorial did not start"
sleep 4

echo "Clicking and pressing keys in the tutorial"
# With no delay each press and its release arrive within one frame, which is when they are easiest to lose.
xdotool mousemove --window "$window" 270 300 click --repeat $quick_clicks --delay 0 1 key --delay 0 "${keys[@]}"
sleep 5
eventually shows_a_picture || fail "the picture went blank after the input, see $picture"

echo "Closing the window, and reading the log"
kill -TERM $pid || fail "the game ended by itself"
eventually has_ended || fail "the game did not close"
wait $pid || fail "the game exited with status $?"

! grep -F '[ERR]' "$log" || fail "the log has errors"
grep -q "Played .* $((clicks + quick_clicks)) clicks and ${#keys[@]} key presses" "$log" || fail "input was lost"
grep -q "Closed" "$log" || fail "the game did not close in order"
first_frame_ms=$(grep -o "First frame after [0-9]* ms" "$log" | grep -o "[0-9]*")
[ "$first_frame_ms" -lt $((before_the_game * 1000)) ] || fail "its start counts what ran before it: the first frame after $first_frame_ms ms"
echo "The first frame after $first_frame_ms ms"
echo "The window check holds"
