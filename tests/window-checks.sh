# Checks of the built game as a player starts it, for ./test. Each needs $scratch and a virtual screen.

game=(dotnet "$(built Thornwake.Desktop Thornwake)")

colours_in_window() { xwd -silent -name Thornwake 2>/dev/null | od -An -tx4 -w4 | awk '!seen[$0]++' | wc -l; }

draws_a_picture_and_quits_cleanly() {
    # Without --foreground the signal is passed on twice, and the game takes a second one as an order to die at once.
    XDG_DATA_HOME=$scratch/data timeout --foreground --kill-after 20 120 "${game[@]}" &
    local running=$! colours=0
    while kill -0 $running 2>/dev/null && (((colours = $(colours_in_window)) < 200)); do sleep 0.5; done
    kill $running 2>/dev/null
    local status=0
    wait $running || status=$?
    echo "$colours colours in the window, exit code $status"
    ((status == 0)) || { tail -n 20 "$scratch/data/Thornwake/Log.txt" 2>/dev/null; return 1; }
    ((colours >= 200)) && ! grep -E ' (Error|Missing): ' "$scratch/data/Thornwake/Log.txt"
}

hears_the_real_devices() { timeout 300 dotnet "$(built Thornwake.Journeys)" --real-devices; }

# Started with the given change to its environment, the game must print one line with these words and exit with 1.
refuses_to_start() {
    local words=$1 said status=0
    said=$(env "${@:2}" XDG_DATA_HOME="$scratch/data" timeout 60 "${game[@]}" 2>&1) || status=$?
    echo "exit code $status: $said"
    [[ $status == 1 && $said == *"$words"* && $said != *$'\n'* ]]
}
