# The real window under a display of its own, and the steps that drive it: sourced by the scripts beside it.
# Every step waits for the game's log, never for a length of time. It starts the display and the window manager.
readonly patience=90 # seconds for any one step
readonly password=plumblossom7 guest_identity=1234567890
work=$(mktemp -d)
shots=$work
trap 'kill -KILL ${game:-} 2>/dev/null || true; kill ${display:-} 2>/dev/null || true; wait; rm -rf "$work"' EXIT

log() { cat "$work"/data/logs/* 2>/dev/null || true; }
count() { log | grep -cF "$1" || true; }
logged() { (($(count "$1") >= ${2:-1})); }

fail() {
  echo "FAILED: $1. The end of the log:"
  log | tail -n 30
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local deadline=$((SECONDS + patience))
  until "${@:2}"; do
    [[ -z ${game:-} ]] || kill -0 "$game" 2>/dev/null || fail "the game ended before $1"
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep 0.1
  done
}

# The game's resident memory in MB.
resident() { echo $(($(awk '/^VmRSS/ { print $2 }' "/proc/$game/status") / 1024)); }
find_window() { window=$(xdotool search --onlyvisible --name '^Martial Club$'); }

start() {
  rm -rf "$work/data/logs"
  clicks=0
  src/MartialClub.Desktop/bin/Release/net10.0/MartialClub.Desktop --data-dir "$work/data" --verbose "$@" &
  game=$!
  await "the window" find_window
  xdotool windowactivate --sync "$window"
  await "the login" logged "Enter ProcedureLogin"
}

close() {
  wmctrl -i -c "$window"
  timeout "$patience" tail --pid "$game" -f /dev/null || fail "the game did not close"
  wait "$game" || fail "the game exited with $?"
  game=
  if log | grep -F -A 8 '[ERR]'; then fail "errors were logged"; fi
  (($(count "Pointer released") == clicks)) || fail "$clicks clicks were taken as $(count "Pointer released")"
  if logged "$password"; then fail "the password was logged"; fi
}

resize() {
  width=$1 height=$2
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$width" "$height"
}

# click CONTROL [TIMES]: each release follows its press at once. Waits until the game has taken every click.
click() {
  local times=${2:-1} x y
  clicks=$((clicks + times))
  read -r x y < <(awk -v name="$1" -v w="$width" -v h="$height" '$1 == name {
    scale = w / 1080 < h / 1920 ? w / 1080 : h / 1920
    print int(w / 2 + ($2 - 540) * scale), int(h / 2 - ($3 - 960) * scale)
  }' "$work/points")
  xdotool mousemove --window "$window" "$x" "$y" click --repeat "$times" --delay 50 1
  await "$times click(s) on $1" logged "Pointer released" "$clicks"
}

type_password() {
  local before
  before=$(count "A password field has the keyboard")
  xdotool key Tab
  await "the password field" logged "A password field has the keyboard" $((before + 1))
  xdotool type "$password"
}

# For a control that may still be on its way in.
click_for() { logged "$2" || { click "$1" && sleep 0.3 && logged "$2"; }; }

# An empty window has a handful of colours; the game has thousands.
drawn() {
  import -window "$window" "$shots/$1.png"
  (($(identify -format %k "$shots/$1.png") > 2000))
}

# The splash scene covers the club until it has come up.
club_is_up() { logged "Unload scene" && drawn "$1"; }

tools/MartialClub.Tools/bin/Release/net10.0/MartialClub.Tools points >"$work/points"
# DISPLAY_NUMBER picks the display; by default it is the first free one. SCREEN_SIZE gives its size.
Xvfb ${DISPLAY_NUMBER:+":$DISPLAY_NUMBER"} -displayfd 3 -noreset -screen 0 "${SCREEN_SIZE:-1600x1200}x24" 3>"$work/display" 2>/dev/null &
display=$!
await "the display" test -s "$work/display"
DISPLAY=:$(<"$work/display")
export DISPLAY SDL_VIDEO_DRIVER=x11
# Players have a window manager, and one that replays clicks brings out faults that a bare display hides.
openbox --startup "touch $work/managed" &>/dev/null &
await "the window manager" test -e "$work/managed"
