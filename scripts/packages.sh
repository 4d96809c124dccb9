# Sourced by the other scripts. On Debian and its relatives it installs what is missing; elsewhere it does nothing.

# What the game needs to open a window and draw text, and what drawing without a display adds.
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libfontconfig1)
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0)

install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local installed package missing=()
  installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $'\n'$installed$'\n' == *$'\n'"$package installed"$'\n'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  local root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || root=(sudo "${root[@]}")
  "${root[@]}" apt-get update -qq >&2 && "${root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}
