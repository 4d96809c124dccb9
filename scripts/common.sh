# What the other scripts share. They source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
program=$root/artifacts/publish/Gildmoor.Desktop/release/gildmoor.dll
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The game's typeface has Latin and Cyrillic. What players write in other scripts, and their emoji, is drawn from these.
FONT_PACKAGES=(fonts-noto-cjk fonts-noto-color-emoji)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libgl1-mesa-dri libfontconfig1 "${FONT_PACKAGES[@]}")
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0 libgl1 libgl1-mesa-dri libfontconfig1 "${FONT_PACKAGES[@]}")
VIRTUAL_DISPLAY_PACKAGES=(xvfb xkb-data x11-xkb-utils)

command -v dotnet >/dev/null || { echo "Gildmoor needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }

# On Debian and its relatives, installs those of the packages that are missing. Elsewhere it does nothing.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local installed package missing=()
  installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 && "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >&2
}

# Shows a command's output only if it fails.
quietly() {
  local log
  log=$("$@" 2>&1) || { echo "$log" >&2; return 1; }
}

# run_seeds COMMAND SEEDS ARGUMENT: runs a long playthrough once for each seed, JOBS at a time. SEEDS is a count, or a range
# such as 7-7. What a failed seed has to tell is kept in artifacts/COMMAND.
run_seeds() {
  [[ $2 =~ ^([0-9]+-)?[0-9]+$ && $3 =~ ^[0-9]+$ ]] || { echo "$usage" >&2; exit 2; }
  local first=1 last=${2#*-} reports=$root/artifacts/$1
  [[ $2 != *-* ]] || first=${2%-*}

  build tests/playthroughs Release
  rm -rf "$reports"
  mkdir -p "$reports"
  seq "$first" "$last" | DOTNET_ThreadPool_UnfairSemaphoreSpinLimit=0 xargs -P "${JOBS:-4}" -I SEED sh -c \
    'dotnet "$1" "$2" SEED "$3" 2>"$4" && rm "$4" || echo "seed SEED FAILED: see $4"' sh \
    "$root/artifacts/bin/Gildmoor.Playthroughs.Tests/release/Gildmoor.Playthroughs.Tests.dll" "$1" "$3" "$reports/SEED.txt"

  local failed
  failed=$(find "$reports" -type f | wc -l)
  echo "$((last - first + 1 - failed)) passed, $failed failed"
  ((failed == 0))
}

# build PROJECT [CONFIGURATION]
build() { quietly dotnet build "$root/$1" --configuration "${2:-Debug}" --verbosity quiet; }

PLAYING_ENVIRONMENT=(
  # Otherwise the runtime maps all the code it makes twice over, which slows every first use of a method.
  DOTNET_EnableWriteXorExecute=0

  # Pixels live on the C heap. Left to itself that keeps the largest picture each thread has ever decoded, some 150 MB in
  # all, and takes a frame's time to fault a new backdrop in, small page by small page.
  GLIBC_TUNABLES="$(printf 'glibc.malloc.%s:' arena_max=2 mmap_threshold=3000000 trim_threshold=4000000 hugetlb=1)"
)

# publish PROJECT: compiled to machine code ahead of time, so that nothing stutters the first time it happens.
publish() { quietly dotnet publish "$root/$1" -p:PublishReadyToRun=true --verbosity quiet; }
