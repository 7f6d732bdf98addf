# Shared by play, test and the tools. Source it; it sets $root.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
    fonts-roboto-unhinted fonts-noto-ui-core fonts-dejavu-core)

# Installs those of the Debian packages that are missing, or says which to install. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo -n "${as_root[@]}")
    echo "Installing ${missing[*]}" >&2
    local install=("${as_root[@]}" apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}")
    "${install[@]}" &>/dev/null && return 0
    "${as_root[@]}" apt-get update -qq &>/dev/null && "${install[@]}" &>/dev/null && return 0
    echo "Could not install them. Please run: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# Builds a project or the solution for release, and prints only what went wrong.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Thornwake is built with the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
        return 1
    fi
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary "${@:2}" 2>&1) && return 0
    echo "$output" | awk '!seen[$0]++' >&2
    return 1
}

# The same without the formatter, for when the code is only to be run.
build_to_run() { build "$1" -p:CSharpier_Bypass=true; }

# The path of a built program, by project and assembly name.
built() { echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"; }

# Runs a command on a virtual screen of its own.
on_virtual_screen() (
    need_packages xvfb || exit 1
    folder=$(mktemp -d)
    mkfifo "$folder/number"
    Xvfb -displayfd 3 -screen 0 3840x2160x24 -nolisten tcp -noreset 3>"$folder/number" &>"$folder/log" &
    server=$!
    trap 'kill $server 2>/dev/null; rm -rf "$folder"' EXIT
    if ! read -r number <"$folder/number"; then
        echo "The virtual screen did not start: $(cat "$folder/log")" >&2
        exit 1
    fi
    DISPLAY=:$number "$@"
)

# Runs a command on the screen there is, or else on a virtual one.
on_some_screen() {
    if [[ -n ${DISPLAY:-} || $(uname) != Linux ]]; then "$@"; else on_virtual_screen "$@"; fi
}
