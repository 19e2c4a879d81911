# Sourced by play.sh and test.sh: the system packages that the game needs, and a way to get them.

GAME_PACKAGES=(
  libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk libpulse0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
)

# Installs those of the given Debian packages that are missing, or says which they are.
# Other systems name their packages differently; there the game itself reports what it lacks.
require_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if ((EUID != 0)); then
    apt=(sudo "${apt[@]}")
  fi

  echo "Installing ${missing[*]}" >&2
  if ! { "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >/dev/null; then
    echo "Please install these packages and try again: ${missing[*]}" >&2
    return 1
  fi
}
