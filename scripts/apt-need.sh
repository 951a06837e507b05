# Sourced by the set-up scripts: installs the Debian/Ubuntu packages given that are not installed yet.
# Runs apt-get as root directly, else through sudo; does nothing when everything is there.
apt_need() {
    local missing=()
    for pkg in "$@"; do
        # A name like "libasound2|libasound2t64" takes the first one this release knows.
        local chosen=""
        IFS='|' read -ra options <<< "$pkg"
        for option in "${options[@]}"; do
            if dpkg-query -W -f='${Status}' "$option" 2>/dev/null | grep -q "ok installed"; then
                chosen="installed"
                break
            fi
        done
        [ -n "$chosen" ] && continue
        missing+=("$pkg")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=""
    [ "$(id -u)" -ne 0 ] && sudo="sudo"
    $sudo apt-get update -qq
    local resolved=()
    for pkg in "${missing[@]}"; do
        IFS='|' read -ra options <<< "$pkg"
        for option in "${options[@]}"; do
            if apt-cache show "$option" >/dev/null 2>&1; then
                resolved+=("$option")
                break
            fi
        done
    done
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y --no-install-recommends "${resolved[@]}"
}

# What raylib's window needs at run time: OpenGL (Mesa, which also renders in software), the X11 libraries
# GLFW loads, the sound libraries its audio back end tries, and the game's font (Quicksand, with DejaVu to fall
# back on).
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libxext6 libxrender1
    "libasound2|libasound2t64" fonts-quicksand fonts-dejavu-core)
