# Shared by ./play, ./drive and ./test: installs missing system packages, and builds what has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages_to_play=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxext6
  fonts-comfortaa fonts-noto-core fonts-wqy-microhei)

need_packages() {
  command -v dotnet >/dev/null || { echo "Darovi needs the .NET 10 SDK." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    ldconfig -p | grep -q 'libGL\.so\.1' || echo "Missing: OpenGL (Mesa or your graphics driver)." >&2
    fc-list 2>/dev/null | grep -qi comfortaa || echo "Missing: the Comfortaa and Noto fonts; the system's own will stand in." >&2
    return 0
  fi

  local installed missing=() as_root=()
  installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do grep -qxF "$package installed" <<<"$installed" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "Could not install them; going on without." >&2
}

# remake NAME FOLDER DOTNET_ARGUMENTS...: runs dotnet quietly, unless nothing in the sources or in FOLDER has changed since it last did.
remake() {
  local stamp="$root/artifacts/$1.built" folder=$2 log
  shift 2
  [ -e "$stamp" ] && [ -z "$(find "$root"/{src,"$folder"} "$root"/Directory.* -newer "$stamp" -print -quit)" ] && return 0
  mkdir -p "$root/artifacts" && touch "$stamp.new"
  [ ! -t 2 ] || echo "Building…" >&2
  log=$(dotnet "$@" -c Release -v quiet -clp:NoSummary 2>&1) || { sort -u <<<"$log" >&2; return 1; }
  mv "$stamp.new" "$stamp"
}

# publish_game: builds artifacts/game, compiled ahead of time so that it starts at once and never stutters for the JIT.
publish_game() {
  local publish=(publish "$root/src/Darovi.Desktop" --use-current-runtime --no-self-contained -o "$root/artifacts/game")
  remake game src "${publish[@]}" -p:PublishReadyToRun=true 2>/dev/null || remake game src "${publish[@]}"
}
