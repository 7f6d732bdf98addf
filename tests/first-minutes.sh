# A new player's first minutes in the real window, by real key and mouse events from outside the game: the language,
# the menu, a hero, the first mission, a few moves, the pause, and out. For ./test, on a virtual screen; tools/package
# plays its archive with the same steps. Each stage waits on what the log or the screen shows, with room to spare on
# a busy machine, and one not reached within that says so and fails.

patience=90

plays_the_first_minutes() {
    starts_afresh "$scratch/first-minutes" "${game[@]}" && first_minutes
    local status=$?
    kill "$player" 2>/dev/null || true
    return $status
}

first_minutes() {
    reaches_the_menu || return 1
    act_until "the heroes" "on_screen CharacterSelectionPanel" click_at 290 298 || return 1
    press_until "the modes" ModeSelectionPanel Return || return 1
    press_until "the missions" MissionSelectPanel Return || return 1
    press_until "the first mission" GamePanel Return || return 1
    press_until "the pause, once the mission is under way" PausePanel Escape || return 1
    reached "the paused picture holds still" settled "$home/still" || return 1
    press_until "back in play" '!PausePanel' Escape || return 1
    # Run, look round, draw the pistol, fire, throw a grenade and jump, as the first lesson asks.
    xdotool windowfocus --sync "$window" keydown w sleep 1.5 mousemove_relative -- 400 0 sleep 0.5 \
        mousemove_relative -- 300 -40 keyup w key z sleep 0.5 click 1 sleep 0.3 click 1 click 3 key space
    press_until "the pause again" PausePanel Escape || return 1
    reached "the paused picture holds still again" settled "$home/moved" || return 1
    moved_the_view "$home"/{still,moved} || return 1
    act_until "the question before quitting the mission" "on_screen ConfirmationPanel" click_at 200 379 || return 1
    act_until "the menu again" "on_screen MenuPanel" click_at 768 445 || return 1
    quits_from_the_menu
}

# Starts the game with a data folder of its own, so that it begins as on a first run, and waits for its window.
starts_afresh() {
    home=$1 log=$1/Thornwake/Log.txt
    mkdir -p "$home"
    XDG_DATA_HOME=$home timeout --foreground --kill-after 20 600 "${@:2}" &>"$home/said.txt" &
    player=$!
    reached "the window opens" window_is_open
}

reaches_the_menu() {
    reached "the game asks for the language" on_screen LanguagePanel &&
        act_until "the main menu" "on_screen MenuPanel" click_at 640 320
}

quits_from_the_menu() {
    act_until "the game quits" has_quit click_at 140 576 || return 1
    wait "$player"
    reached "it quits cleanly" clean_end $?
}

# Waits until the check holds, and says which stage was or was not reached.
reached() {
    local stage=$1 deadline=$((SECONDS + patience))
    until "${@:2}"; do
        if ((SECONDS > deadline)) || { [[ $2 != has_quit ]] && has_quit; }; then
            missed "$stage"
            return 1
        fi
        sleep 0.25
    done
    echo "reached: $stage"
}

# Acts until the check holds, but never while the last act is still being answered: a key or click that lands as a
# screen arrives is lost, and a second one would skip the next screen.
act_until() {
    local stage=$1 check=$2 deadline=$((SECONDS + patience)) before answered
    until $check; do
        if ((SECONDS > deadline)) || has_quit; then
            missed "$stage"
            return 1
        fi
        before=$(last_screens)
        "${@:3}"
        answered=$((SECONDS + 8))
        while [[ $(last_screens) == "$before" ]] && ! $check && ((SECONDS < answered)); do sleep 0.25; done
        while [[ $(last_screens) != "$before" ]] && ! $check && ((SECONDS < deadline)); do sleep 0.25; done
    done
    echo "reached: $stage"
}

press_until() { act_until "$1" "on_screen $2" xdotool windowfocus --sync "$window" key "$3"; }

missed() {
    echo "not reached: $1"
    tail -n 15 "$log" 2>/dev/null
    [[ -s $home/said.txt ]] && tail -n 15 "$home/said.txt"
}

window_is_open() { window=$(timeout 10 xdotool search --name '^Thornwake$' 2>/dev/null | head -n 1) && [[ $window ]]; }

last_screens() { grep -a ' Info: Screens: ' "$log" 2>/dev/null | tail -n 1; }

# The named screen is shown (or, with a "!" before it, is not), by the log's last word on the screens.
on_screen() {
    local shown
    shown=$(last_screens)
    if [[ $1 == !* ]]; then [[ $shown && $shown != *" ${1#!}"[,]* && $shown != *" ${1#!}" ]]; else
        [[ $shown == *" $1,"* || $shown == *" $1" ]]
    fi
}

# Clicks at a place given as if the window were 1280 by 720, the size that the game opens at.
click_at() {
    local size
    size=($(xdotool getwindowgeometry --shell "$window" | sed -nE 's/^(WIDTH|HEIGHT)=//p'))
    xdotool mousemove --window "$window" $(($1 * size[0] / 1280)) $(($2 * size[1] / 720)) sleep 0.2 click 1
}

# Keeps taking pictures of the window until one is much the same as the one before, as a paused one should be.
settled() {
    [[ -f $1.xwd ]] && mv "$1.xwd" "$1.before.xwd"
    xwd -silent -id "$window" >"$1.xwd" && [[ -f $1.before.xwd ]] && (($(changed "$1".before.xwd "$1.xwd") < 1))
}

# The share of the picture that differs, in per cent.
changed() { echo $(($(cmp -l "$1" "$2" | wc -l) * 100 / $(stat -c %s "$1"))); }

# Running, turning and drawing a gun leave little of the picture as it was.
moved_the_view() {
    local share
    share=$(changed "$1.xwd" "$2.xwd")
    echo "the moves changed $share% of the picture"
    ((share > 25))
}

has_quit() { ! kill -0 "$player" 2>/dev/null; }

clean_end() {
    echo "exit code $1"
    (($1 == 0)) && ! grep -aE ' (Error|Missing): ' "$log"
}
