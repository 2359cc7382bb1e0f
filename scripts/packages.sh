# Sourced by ./play and ./check. On Debian and Ubuntu, installs whichever of the named system packages are missing.

# Chinese is drawn in Noto Sans CJK, whose extra package holds the heavy cuts that the titles and buttons use. A Wayland
# compositor that draws no borders leaves them to the window, which draws them with libdecor's plugin.
packages_to_play=(
    libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    fontconfig fonts-inter fonts-noto-cjk fonts-noto-cjk-extra fonts-droid-fallback zenity
    libegl1 libegl-mesa0 libwayland-egl1 libwayland-cursor0 libxkbcommon0 libdecor-0-plugin-1-cairo
)
packages_to_check=("${packages_to_play[@]}" xvfb libglx-mesa0 xdotool openbox weston lame)
# The native programs that the bench compares with.
packages_to_bench=("${packages_to_check[@]}" aubio-tools mpg123)

install_missing() {
    command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query --show --showformat='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null
}
