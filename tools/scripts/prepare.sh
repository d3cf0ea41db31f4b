# Shared by ./play, ./test and ./dev: installs what is missing, and builds.

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs at run time, and what running it without a display needs on top.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-cjk)
virtual_display_packages=(xvfb xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

require_sdk() {
  dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' ||
    fail "Plucky needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    name_missing "$@"
    return 0
  fi

  local missing=() package sudo=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | grep -cx installed)" -gt 0 ] ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing with apt: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
    >/dev/null || fail "Could not install: ${missing[*]}"
}

# Package names differ between distributions, so elsewhere we only say what is lacking.
name_missing() {
  local missing=() libraries library tool
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null || true)
  for library in libGL.so libX11.so libfontconfig.so; do
    [[ $libraries == *"$library"* ]] || missing+=("$library")
  done
  [ -n "$(fc-list :lang=zh 2>/dev/null)" ] || missing+=("a Chinese font such as Noto Sans CJK")
  if [[ " $* " == *" xvfb "* ]]; then
    for tool in Xvfb xdotool; do
      command -v $tool >/dev/null || missing+=("$tool")
    done
  fi
  [ ${#missing[@]} = 0 ] || printf 'Missing, please install: %s\n' "${missing[@]}" >&2
}

# Says nothing unless the build fails, so that a command's own output stays clean.
build_quietly() {
  local output
  output=$(dotnet build "$repo/$1" -c "$2" -v quiet 2>&1) || fail "$output"
}

# Like a Release build, but compiled ahead of time, so that the game neither starts slowly nor stalls on code's first run.
# Even with nothing to do, asking the SDK takes some seconds at every start, so a publish that nothing has been changed
# since is trusted as it stands.
publish_quietly() {
  local output project=("$repo/$1"/*.csproj) stamp
  # Kept among what it vouches for, so that a publish deleted takes its mark with it; one whose program has gone is
  # published again as well.
  project=${project[0]##*/}
  project=${project%.csproj}
  stamp="$repo/artifacts/publish/$project/release/.published"
  [ -f "$stamp" ] && [ -f "${stamp%/*}/$project.dll" ] && [ -z "$(changed_since "$stamp")" ] && return 0
  # Marked as of its start, so that a file changed while it runs is published the next time.
  mkdir -p "${stamp%/*}" && touch "$stamp.new"
  output=$(dotnet publish "$repo/$1" -c Release -v quiet 2>&1) || fail "$output"
  mv "$stamp.new" "$stamp"
}

# The first source, asset or build setting written after the given file, if any. The compiler reads .editorconfig
# too: a rule made stricter there fails a build that would otherwise be trusted.
changed_since() {
  find "$repo/src" "$repo/assets" "$repo/tools" "$repo"/Directory.*.props "$repo/BannedSymbols.txt" \
    "$repo/.editorconfig" -newer "$1" -print -quit 2>/dev/null
}
