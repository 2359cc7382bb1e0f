#!/usr/bin/env bash
# Random play on the real window: clicks, drags and the back key, with walks through the song import's video to the
# system's file picker, which is then clicked at, answered or left open while the play goes on.
#
#   tools/window-monkey.sh PROGRAM MINUTES OUT [gdb|dumps]
#
# Run each one inside its own `xvfb-run -a -s "-screen 0 1280x1100x24"`; it needs xdotool, zenity and, for gdb, gdb, and
# for a desktop portal's picker, xdg-desktop-portal-gtk.
# Every start of the program gets a fresh data folder, a copy of SEED_SAVE when that is set: the data folder of a game
# that has flown its first flight reaches the menus at once. MEDIA is the folder that the picker opens in, and its .wav
# files are the songs that it may choose. Under gdb every fault is written to the run's log with the stack of each
# thread, and the program goes on unless the fault was its last; with dumps, a crash leaves the runtime's dump and crash
# report in OUT, and a core in MEDIA, where the program runs. GAME_ENV adds settings to the program's environment, such
# as the C library's checks of its heap, or an address checker preloaded with its options, or a command to run it under,
# such as `taskset -c 3` for one core, where its threads take turns as on a machine that is busy; WINDOW_MANAGER names
# one to start on the display first. PICKER_CLASS is the class of the picker's windows: zenity's, unless the desktop
# portal's picker answers, as under `dbus-run-session` with XDG_CURRENT_DESKTOP=GNOME, where it is
# xdg-desktop-portal-gtk. With ODD set, the picker may be answered with anything under MEDIA, folders and files that are
# no songs among them, a song in it comes and goes, and files are dragged out of the picker onto the game. WALK_GAP is
# the most seconds of play between one picker and the walk to the next, 48 unless told. The last line of OUT/monkey.log
# counts the pickers shown and the faults. With RESIZE set, the window is also resized in quick bursts now and then, and
# given back its first size, while everything else goes on.
set -u
program=$(realpath "$1") minutes=$2 out=$3 mode=${4:-gdb}
mkdir -p "$out"
out=$(realpath "$out")
media=$(realpath "${MEDIA:-$out}")
picker_class=${PICKER_CLASS:-zenity}
log=$out/monkey.log
deadline=$(($(date +%s) + minutes * 60))

say() { echo "$(date +%H:%M:%S.%N | cut -c1-12) $*" >>"$log"; }
roll() { echo $((RANDOM % $1)); }

# The game's window, in the root window's pixels.
wx=0 wy=0
find_window() {
    local id geometry
    for _ in $(seq 1 60); do
        id=$(xdotool search --name '^Corvane$' 2>/dev/null | head -1)
        if [[ -n $id ]] && geometry=$(xdotool getwindowgeometry --shell "$id" 2>/dev/null); then
            eval "$geometry"
            wx=$X wy=$Y
            return 0
        fi
        sleep 0.5
    done
    return 1
}

# A point within the portrait window, which is 540 by 960.
at() {
    local x=$1 y=$2
    shift 2
    xdotool mousemove $((wx + x)) $((wy + y)) "$@"
}
click() { at "$1" "$2" click 1; }
press() { xdotool key "$1"; }

random_click() { click "$(roll 540)" "$(roll 960)"; }

random_drag() {
    local x=$(roll 540) y=$(roll 960) steps=$((3 + $(roll 12)))
    at "$x" "$y" mousedown 1
    for _ in $(seq 1 "$steps"); do
        x=$(((x + $(roll 161) - 80 + 540) % 540)) y=$(((y + $(roll 121) - 60 + 960) % 960))
        at "$x" "$y"
        sleep 0.03
    done
    xdotool mouseup 1
}

# A few sizes one after another, as a player drags the window's corner, then the first size again, where the clicks
# expect it.
resize_burst() {
    local id
    id=$(xdotool search --name '^Corvane$' 2>/dev/null | head -1)
    [[ -n $id ]] || return
    say "resize burst"
    for _ in $(seq 1 $((2 + $(roll 8)))); do
        xdotool windowsize "$id" $((180 + $(roll 1000))) $((320 + $(roll 760))) 2>/dev/null
        sleep 0.0$(roll 10)
    done
    xdotool windowsize "$id" 540 960 2>/dev/null
    sleep 0.3
    find_window >/dev/null
}

random_input() {
    [[ -n ${RESIZE:-} ]] && (($(roll 4) == 0)) && resize_burst
    case $(roll 10) in
        0 | 1 | 2 | 3) random_click ;;
        4 | 5 | 6 | 7) random_drag ;;
        *) press Escape ;;
    esac
}

# The picker's own window is the largest of its program's; the others are a few pixels wide.
picker() {
    local id
    for id in $(xdotool search --classname "$picker_class" 2>/dev/null); do
        eval "$(xdotool getwindowgeometry --shell "$id" 2>/dev/null)"
        ((WIDTH > 100)) && echo "$id" && return
    done
}

# Inside the picker's own window, wherever it lies.
poke_picker() {
    local id=$1 geometry
    geometry=$(xdotool getwindowgeometry --shell "$id" 2>/dev/null) || return
    eval "$geometry"
    xdotool mousemove $((X + RANDOM % WIDTH)) $((Y + RANDOM % HEIGHT)) click 1
}

answer_picker() {
    local id=$1
    timeout 5 xdotool windowfocus "$id" 2>/dev/null || return
    case $(roll 3) in
        0) say "picker: escape" && press Escape ;;
        1)
            local song
            song=$(choice)
            say "picker: choose $song"
            xdotool key ctrl+l && xdotool type --delay 5 "$song"
            # A busy picker takes a while to catch up with the typing, and the first Return may only take the completion
            # that it offered for what was typed.
            for _ in 1 2 3; do
                sleep 1
                [[ $(picker) == "$id" ]] && press Return
            done
            ;;
        *) say "picker: pokes" && for _ in 1 2 3; do poke_picker "$id"; sleep 0.3; done ;;
    esac
}

# Anything the picker can reach: with ODD set, folders, files in folders and files that are not songs too.
choice() {
    if [[ -n ${ODD:-} ]]; then
        find "$media" -mindepth 1 -maxdepth 3 -not -name 'core*' | shuf -n 1
    else
        find "$media" -maxdepth 1 -name '*.wav' | shuf -n 1
    fi
}

# A press inside the picker's list, carried out onto the game's window: a file dragged from the picker lands as a drop.
drag_out_of_picker() {
    local id=$1 geometry
    geometry=$(xdotool getwindowgeometry --shell "$id" 2>/dev/null) || return
    eval "$geometry"
    say "picker: drag out"
    xdotool mousemove $((X + WIDTH / 3 + RANDOM % (WIDTH / 2))) $((Y + HEIGHT / 4 + RANDOM % (HEIGHT / 2))) mousedown 1
    for step in 1 2 3 4 5 6 7 8; do
        xdotool mousemove $((X + WIDTH / 2 + (wx + 270 - X - WIDTH / 2) * step / 8)) $((Y + HEIGHT / 2 + (wy + 480 - Y - HEIGHT / 2) * step / 8))
        sleep 0.05
    done
    xdotool mouseup 1
}

# Songs, Self, then the import button or the one beside the favourites; the video plays for three seconds. The game's
# log tells whether the Self tab was reached; from a run or a panel, the back key may take a few presses, and the
# sensitivity's trial, which the back key does not leave, is left by its button at the bottom right.
walk_to_picker() {
    say "walk to the picker"
    local seen
    for attempt in 1 2 3; do
        seen=$(grep -c "l_list_click type: Self" "$game_log")
        click 433 900
        sleep 0.4
        press Escape
        sleep 0.8
        click 90 932
        sleep 0.6
        click 382 376
        sleep 0.8
        (($(grep -c "l_list_click type: Self" "$game_log") > seen)) && break
    done
    if (($(roll 2) == 0)); then click 270 814; else click 454 552; fi
    sleep $((3 + $(roll 3))).$(roll 10)
}

start_game() {
    local run=$1 data
    data=$(mktemp -d "$out/data.XXXX")
    game_log=$out/game.$run.log
    [[ -n ${SEED_SAVE:-} ]] && cp -r "$SEED_SAVE/." "$data/"
    export XDG_DATA_HOME=$data
    cd "$media" || exit 1
    if [[ $mode == gdb ]]; then
        gdb -batch -nx -x "$out/faults.gdb" --args env ${GAME_ENV:-} "$program" >"$out/game.$run.log" 2>&1 &
    else
        ulimit -c unlimited
        DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=2 DOTNET_EnableCrashReport=1 \
            DOTNET_DbgMiniDumpName="$out/dump.$run.%p" env ${GAME_ENV:-} "$program" >"$out/game.$run.log" 2>&1 &
    fi
    game=$!
    cd "$out" || exit 1
}

cat >"$out/faults.gdb" <<'EOF'
set pagination off
set confirm off
set print thread-events off
handle all nostop noprint pass
handle SIGSEGV stop print pass
handle SIGBUS stop print pass
handle SIGILL stop print pass
handle SIGFPE stop print pass
handle SIGABRT stop print pass
define hook-stop
  echo \n=== fault ===\n
  info symbol $pc
  bt 40
  thread apply all bt 25
end
run
while 1
  continue
end
EOF

# Under a window manager the picker is placed over the game, as on a desktop.
if [[ -n ${WINDOW_MANAGER:-} ]]; then
    "$WINDOW_MANAGER" >"$out/manager.log" 2>&1 &
    manager=$!
    trap 'kill "$manager" ${fleeting:-} 2>/dev/null' EXIT
    sleep 2
fi

# With ODD set, a song in the picker's folder comes and goes, so that it may vanish between its choice and its reading.
if [[ -n ${ODD:-} ]]; then
    first=$(find "$media" -maxdepth 1 -name '*.wav' | head -1)
    while sleep 0.$(roll 10); do
        if [[ -e $media/Fleeting.wav ]]; then rm -f "$media/Fleeting.wav"; else cp "$first" "$media/Fleeting.wav"; fi
    done 2>/dev/null &
    fleeting=$!
    trap 'kill "$fleeting" ${manager:-} 2>/dev/null' EXIT
fi

run=0
say "start: $mode, $minutes minutes${WINDOW_MANAGER:+, under $WINDOW_MANAGER}"
while (($(date +%s) < deadline)); do
    run=$((run + 1))
    started=$(date +%s)
    start_game "$run"
    say "run $run: pid $game"
    # The window is placed in the middle once it is shown, after the boot screen's first frame.
    sleep 6
    if find_window; then say "run $run: window at $wx,$wy"; else say "run $run: no window"; fi
    next_walk=$(($(date +%s) + 5 + $(roll 20)))
    while kill -0 "$game" 2>/dev/null && (($(date +%s) < deadline)); do
        if (($(date +%s) >= next_walk)); then
            walk_to_picker
            # A desktop portal starts its picker's program on first use, which takes seconds.
            for _ in $(seq 1 30); do
                id=$(picker)
                [[ -n $id ]] && break
                sleep 0.5
            done
            say "picker ${id:-not open}"
            # The play goes on with the picker open.
            until_end=$(($(date +%s) + 1 + $(roll 25)))
            while (($(date +%s) < until_end)) && kill -0 "$game" 2>/dev/null; do
                if [[ -n $id ]] && (($(roll 8) == 0)); then
                    if (($(roll 3) == 0)); then drag_out_of_picker "$id"; else poke_picker "$id"; fi
                else
                    random_input
                fi
                sleep 0.$(roll 3)
            done
            id=$(picker)
            if [[ -n $id ]] && (($(roll 5) > 0)); then answer_picker "$id"; fi
            next_walk=$(($(date +%s) + 2 + $(roll "${WALK_GAP:-48}")))
        fi
        random_input
        sleep 0.$(roll 3)
    done
    if kill -0 "$game" 2>/dev/null; then
        say "run $run: time is up after $(($(date +%s) - started)) s"
        # Under gdb the program is gdb's child.
        target=$game
        [[ $mode == gdb ]] && target=$(pgrep -P "$game" | head -1)
        kill -TERM "${target:-$game}" 2>/dev/null
        sleep 4
        kill -KILL "$game" 2>/dev/null
        wait "$game" 2>/dev/null
    else
        wait "$game"
        say "run $run: ended with $? after $(($(date +%s) - started)) s"
    fi
    # A leftover picker belongs to the program that has gone.
    for id in $(xdotool search --classname "$picker_class" 2>/dev/null); do xdotool windowkill "$id" 2>/dev/null; done
    rm -rf "$XDG_DATA_HOME"
done
say "done: $(grep -c 'picker [0-9]' "$log") pickers shown, $(cat "$out"/game.*.log | grep -c 'received signal') faults"
