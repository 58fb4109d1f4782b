# Hands for playing the built game in its real window on a virtual display, one command at a time, with real mouse
# presses. Source it with the game and a folder of its own, which keeps the display, the save, the log, the pictures
# and a journal of what was played, each line with its time:
#
#     export GAME=src/desktop/bin/Release/net10.0/Moonvale.Desktop HANDS=/tmp/hands/wide
#     source tools/playtest/scripts/window-hands.sh
#     display; launch; tap 1162 195; shoot room; closewin "in the room"
#
# `ride 90` rides for 90 seconds on the ride's own buttons: it jumps the stumps and mushrooms on the path and ducks
# under the pink bars at head height, as the window's pixels show them just ahead of the girl (`$HANDS/ride.log`).
# `leap 120` climbs the portal's jumper for 120 seconds on its arrows, towards the dock on the line above the girl.
#
# `climb 120 [slot]` climbs the portal jumper on its two jump buttons for up to 120 seconds: after each landing it reads
# the platforms on the girl's line and the lines above her, and jumps to the side whose platforms go on furthest up
# (`$HANDS/climb.log`). It follows her slot from jump to jump and after a boost, starting from the deck of the start,
# from the slot given (0 to 5, from the left) or from the one nearest the middle, and stops when her line holds no
# platform near it (a fall or a popup).
#
# SHAPE=narrow makes every window 1024x768 once it opens, for 4:3. Places are the game's own, in pixels of its
# 1080-high screen from the bottom left, as `play` prints them in `tree` at the same size.
: "${GAME:?the game to play}" "${HANDS:?a folder for the display, the save and the pictures}"
mkdir -p "$HANDS/shots"
export XDG_DATA_HOME=$HANDS/xdg
SAVE=$XDG_DATA_HOME/Vexaloom/Moonvale/data/saved_data.json
[[ -s $HANDS/display ]] && export DISPLAY=":$(cat "$HANDS/display")"

note() { echo "$(date -u +%H:%M:%S) $*" | tee -a "$HANDS/journal"; }
display() {
  Xvfb -displayfd 3 -screen 0 1440x800x24 3>"$HANDS/display" 2>/dev/null &
  echo $! >"$HANDS/xvfb.pid"
  for _ in $(seq 20); do [[ -s $HANDS/display ]] && break; sleep 0.25; done
  export DISPLAY=":$(cat "$HANDS/display")"
}
win() { xdotool search --name '^Moonvale$' 2>/dev/null | head -1; }
launch() {
  (cd "$HANDS" && exec "$GAME" >>"$HANDS/log" 2>&1) &
  echo $! >"$HANDS/game.pid"
  for _ in $(seq 60); do [[ -n $(win) ]] && break; sleep 0.5; done
  # At 4:3 the window is moved up as well, for all of it to lie on the 800-high display, where it can be read.
  if [[ ${SHAPE:-} == narrow ]]; then sleep 0.5 && xdotool windowsize "$(win)" 1024 768 windowmove "$(win)" 80 16; fi
  note "launch $(cat "$HANDS/game.pid"), window $(xdotool getwindowgeometry "$(win)" | sed -n 's/ *Geometry: //p')"
}
height() { xdotool getwindowgeometry --shell "$(win)" | sed -n 's/^HEIGHT=//p'; }
pixels() { local h && h=$(height) && echo $(($1 * h / 1080)) $((h - $2 * h / 1080)); }
tap() {
  local x y && read -r x y < <(pixels "$1" "$2")
  xdotool mousemove --window "$(win)" "$x" "$y" mousedown 1 && sleep 0.08 && xdotool mouseup 1
}
# A real drag: the finger comes down, moves in steps, comes to rest and only then lets go.
drag() {
  local x1 y1 x2 y2 steps=${5:-12} step window && window=$(win)
  read -r x1 y1 < <(pixels "$1" "$2") && read -r x2 y2 < <(pixels "$3" "$4")
  xdotool mousemove --window "$window" "$x1" "$y1" mousedown 1 && sleep 0.25
  for ((step = 1; step <= steps; step++)); do
    xdotool mousemove --window "$window" $((x1 + (x2 - x1) * step / steps)) $((y1 + (y2 - y1) * step / steps))
    sleep 0.04
  done
  sleep 0.4 && xdotool mouseup 1
}
shoot() { xwd -silent -id "$(win)" | convert xwd:- "$HANDS/shots/$1.png" && echo "$HANDS/shots/$1.png"; }
scenes() { grep -o 'scene loaded: [A-Za-z]*' "$HANDS/log" | tail -n "${1:-3}" | paste -sd';'; }
exceptions() { grep -c '^\[Exception\]' "$HANDS/log"; }
value() { jq -r --arg key "$1" '.pairs[] | select(.k == $key) | .v' "$SAVE"; }

# Closes the window as its close button would, with no window manager on the display to ask: the window is sent
# WM_DELETE_WINDOW. Then waits for the game to end, and says whether the save reads.
closewin() {
  local game && game=$(cat "$HANDS/game.pid")
  python3 - "$(win)" <<'EOF'
import ctypes, sys
x = ctypes.cdll.LoadLibrary("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XOpenDisplay.argtypes = [ctypes.c_char_p]
x.XInternAtom.restype = ctypes.c_ulong
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
class Message(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("l", ctypes.c_long * 5)]
class Event(ctypes.Union):
    _fields_ = [("message", Message), ("pad", ctypes.c_long * 24)]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.POINTER(Event)]
x.XFlush.argtypes = [ctypes.c_void_p]
display, window, event = x.XOpenDisplay(None), int(sys.argv[1]), Event()
event.message.type, event.message.window, event.message.format = 33, window, 32
event.message.message_type = x.XInternAtom(display, b"WM_PROTOCOLS", 0)
event.message.l[0] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent(display, window, 0, 0, ctypes.byref(event))
x.XFlush(display)
EOF
  for _ in $(seq 40); do kill -0 "$game" 2>/dev/null || break; sleep 0.25; done
  if kill -0 "$game" 2>/dev/null; then note "still running 10 s after the window was closed $*"; return 1; fi
  note "closed $*"
  if jq -e '.pairs | length' "$SAVE" >/dev/null; then note "the save reads"; else note "the save does not read"; fi
}

# The pixel watchers below (`ride`, `climb`, `leap`) share this preamble: it opens the display, reads the window's
# width and height, and gives `snap(left, top, w, h)`, that part of the window's image as its bytes (blue, green, red
# and a spare byte a pixel) with the length of a row. A watcher is called with the window, its seconds and its log,
# then its own arguments, and its lines come after the preamble's.
WATCHER_PREAMBLE=$(cat <<'EOF'
import ctypes, subprocess, sys, time
x = ctypes.cdll.LoadLibrary("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XOpenDisplay.argtypes = [ctypes.c_char_p]
x.XGetImage.restype = ctypes.c_void_p
x.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint,
                        ctypes.c_ulong, ctypes.c_int]
x.XDestroyImage.argtypes = [ctypes.c_void_p]
class Image(ctypes.Structure):
    _fields_ = [("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int), ("format", ctypes.c_int),
                ("data", ctypes.POINTER(ctypes.c_ubyte)), ("byte_order", ctypes.c_int), ("bitmap_unit", ctypes.c_int),
                ("bitmap_bit_order", ctypes.c_int), ("bitmap_pad", ctypes.c_int), ("depth", ctypes.c_int),
                ("bytes_per_line", ctypes.c_int), ("bits_per_pixel", ctypes.c_int)]
display, window, seconds = x.XOpenDisplay(None), int(sys.argv[1]), float(sys.argv[2])
log = open(sys.argv[3], "a", buffering=1)
size = subprocess.run(["xdotool", "getwindowgeometry", "--shell", str(window)], capture_output=True, text=True).stdout
width = int(size.split("WIDTH=")[1].split()[0])
height = int(size.split("HEIGHT=")[1].split()[0])

def snap(left, top, w, h):
    pointer = x.XGetImage(display, window, left, top, w, h, 0xFFFFFFFF, 2)
    image = ctypes.cast(pointer, ctypes.POINTER(Image)).contents
    taken = ctypes.string_at(image.data, image.bytes_per_line * h), image.bytes_per_line
    x.XDestroyImage(pointer)
    return taken
EOF
)
watcher() { python3 - "$@" < <(printf '%s\n' "$WATCHER_PREAMBLE" && cat); }

# Watches the band just ahead of the rider and presses the jump or duck button as an obstacle comes into it. Stumps
# are brown and mushrooms red between the fence and the path (tree trunks stand above the fence); bars are pink at
# head height, ahead of the rider's own pink hair, which reaches some 280 pixels in. The slime on the path is missed.
# Places are in pixels of a 768-high window, scaled to the window's height.
ride() {
  watcher "$(win)" "${1:-60}" "$HANDS/ride.log" <<'EOF'
k = height / 768
# A wider window shows more of the way behind her: she rides some 70 pixels further in than at 4:3.
ahead = 70 if width * 3 > height * 4 + 8 else 0
left, top, band_w, band_h = int((310 + ahead) * k), int(430 * k), int(170 * k), int(150 * k)

def grab():
    return snap(left, top, band_w, band_h)

def count(pixels, stride, x0, x1, y0, y1, test):
    found = 0
    for yy in range(int(y0 * k) - top, int(y1 * k) - top, 3):
        for xx in range(int(x0 * k) - left, int(x1 * k) - left, 4):
            i = yy * stride + xx * 4
            found += test(pixels[i + 2], pixels[i + 1], pixels[i])
    return found

def stump(r, g, b): return r > 150 and 95 < g < 150 and 60 < b < 110 and r - b > 70
def mushroom(r, g, b): return r > 200 and g < 100 and 90 < b < 140
def bar(r, g, b): return r > 200 and 90 < g < 150 and 150 < b < 200

def press(place, hold):
    subprocess.run(["xdotool", "mousemove", "--window", str(window), str(place), str(int(666 * k)), "mousedown", "1"])
    time.sleep(hold)
    subprocess.run(["xdotool", "mouseup", "1"])

end, last = time.time() + seconds, 0.0
while time.time() < end:
    pixels, stride = grab()
    stumps = count(pixels, stride, 310 + ahead, 420 + ahead, 546, 574, stump) \
        + count(pixels, stride, 310 + ahead, 420 + ahead, 546, 574, mushroom)
    bars = count(pixels, stride, 330 + ahead, 480 + ahead, 440, 490, bar)
    if time.time() - last > 0.5:
        if bars >= 6:
            log.write(f"{time.time():.2f} duck bars={bars}\n")
            press(width - int(58 * k), 0.9)
            last = time.time()
        elif stumps >= 4:
            log.write(f"{time.time():.2f} jump stumps={stumps}\n")
            press(int(94 * k), 0.08)
            last = time.time()
    time.sleep(0.02)
EOF
}

# Reads the portal jumper's column from the window's pixels: the six slots stand 120 pixels apart about the middle
# and the lines 128 apart, in a 720-high window, scaled to the window's height. A platform is its purple deck.
climb() {
  watcher "$(win)" "${1:-60}" "$HANDS/climb.log" ${2:+"$2"} <<'EOF'
k = height / 720
# Only the part of the window on the display can be read: a 4:3 window reaches below the display's bottom edge.
screen = int(subprocess.run(["xdotool", "getdisplaygeometry"], capture_output=True, text=True).stdout.split()[1])
seen = min(height, screen - int(size.split("Y=")[1].split()[0]))
slots = [int(width / 2 + k * (120 * i - 300)) for i in range(6)]
step = 128 * k
feet = 607 * k

def grab():
    return snap(0, 0, width, seen)

def colour(pixels, stride, xx, yy):
    i = yy * stride + xx * 4
    return pixels[i + 2], pixels[i + 1], pixels[i]

def deck(r, g, b): return 110 < r < 160 and 60 < g < 110 and b > 200

def decks(pixels, stride):
    """The platforms as (slot, middle y), read down each slot's column."""
    found = []
    for slot, sx in enumerate(slots):
        run = None
        for yy in range(0, seen - 2, 2):
            hit = sum(deck(*colour(pixels, stride, xx, yy)) for xx in range(sx - int(30 * k), sx + int(30 * k), 3)) > 4
            if hit and run is None: run = yy
            if not hit and run is not None:
                found.append((slot, (run + yy) / 2)); run = None
    return found

def reach(platforms, slot, y, depth):
    """How many lines up a climb from (slot, y) can go on the platforms in sight."""
    best = 0
    for side in (-1, 1):
        if any(s == slot + side and abs(py - (y - step)) < step / 4 for s, py in platforms):
            best = max(best, 1 + (reach(platforms, slot + side, y - step, depth - 1) if depth > 1 else 0))
    return best

def press(left):
    place = int(70 * k) if left else width - int(70 * k)
    subprocess.run(["xdotool", "mousemove", "--window", str(window), str(place), str(int(650 * k)), "mousedown", "1"])
    time.sleep(0.06)
    subprocess.run(["xdotool", "mouseup", "1"])

end, lost, jumps, slot = time.time() + seconds, 0, 0, int(sys.argv[4]) if len(sys.argv) > 4 else -1
while time.time() < end:
    pixels, stride = grab()
    platforms = decks(pixels, stride)
    # The camera keeps her deck on one row; of its platforms hers is the one where the last jump went.
    under = [s for s, py in platforms if abs(py - feet) < step / 4]
    first = [s for s, py in platforms if s in (2, 3) and abs(py - (feet - step)) < step / 4]
    if jumps == 0 and slot < 0 and first:
        # On the wide deck of the start, between the two middle slots: the first line has one platform.
        log.write(f"{time.time():.2f} start -> {'left' if first[0] == 2 else 'right'}\n")
        press(first[0] == 2)
        slot, jumps = first[0], 1
        time.sleep(0.75)
        continue
    if len(under) == 1 and slot >= 0 and abs(under[0] - slot) > 1:
        # A boost carried her up several lines, to wherever the path went.
        log.write(f"{time.time():.2f} boosted to slot {under[0]}\n")
        slot = under[0]
    if not under or (slot >= 0 and min(abs(s - slot) for s in under) > 1):
        lost += 1
        if lost > 8: log.write(f"{time.time():.2f} she is gone after {jumps} jumps\n"); break
        time.sleep(0.25); continue
    lost = 0
    slot = min(under, key=lambda s: abs(s - slot)) if slot >= 0 else min(under, key=lambda s: abs(s - 2.5))
    ahead = {side: -1 for side in (-1, 1)}
    for side in (-1, 1):
        if any(s == slot + side and abs(py - (feet - step)) < step / 4 for s, py in platforms):
            ahead[side] = reach(platforms, slot + side, feet - step, 5)
    left, right = ahead[-1], ahead[1]
    if left < 0 and right < 0: time.sleep(0.1); continue
    go_left = left > right or (left == right and slot > 2.5)
    log.write(f"{time.time():.2f} slot {slot} left {left} right {right} -> {'left' if go_left else 'right'}\n")
    press(go_left)
    slot += -1 if go_left else 1
    jumps += 1
    time.sleep(0.75)
EOF
}

# In the portal's jumper, looks at the line above the girl each time she has landed and presses the arrow towards its
# dock: the camera keeps her dock at one height, and the docks stand in six slots 3 units apart, 43 pixels a unit in a
# 768-high window, with the launch pad between the middle two. A dock is told from the smooth sky by its sharp edges.
# Stops after its time, once no dock has been seen above her for four seconds, or once three presses in a row left her
# where she was (a fall, a popup or the prize); `$HANDS/leap.log` says what it saw and pressed.
leap() {
  watcher "$(win)" "${1:-60}" "$HANDS/leap.log" <<'EOF'
k = height / 768
slots = [int(width / 2 + (i - 2.5) * 129 * k) for i in range(6)]
half = int(44 * k)

def grab(top, rows):
    return snap(0, top, width, rows)

def edges(pixels, stride, rows, centre):
    found, step = 0, max(2, int(3 * k))
    for yy in range(0, rows - step, step):
        for xx in range(max(0, centre - half), min(width - step, centre + half), step):
            i, j, d = yy * stride + xx * 4, yy * stride + (xx + step) * 4, (yy + step) * stride + xx * 4
            here = pixels[i] + pixels[i + 1] + pixels[i + 2]
            found += abs(here - pixels[j] - pixels[j + 1] - pixels[j + 2]) > 90
            found += abs(here - pixels[d] - pixels[d + 1] - pixels[d + 2]) > 90
    return found

def press(right):
    place = width - int(54 * k) if right else int(52 * k)
    subprocess.run(["xdotool", "mousemove", "--window", str(window), str(place), str(height - int(56 * k)),
                    "mousedown", "1"])
    time.sleep(0.08)
    subprocess.run(["xdotool", "mouseup", "1"])

end, last, seen, same, before = time.time() + seconds, 0.0, time.time(), 0, None
pressed, stuck = None, 0
low_top, low_rows, high_top, high_rows = int(600 * k), int(60 * k), int(465 * k), int(60 * k)
while time.time() < end and time.time() - seen < 4 and stuck < 3:
    low, low_stride = grab(low_top, low_rows)
    high, high_stride = grab(high_top, high_rows)
    under = [edges(low, low_stride, low_rows, slots[i]) for i in range(6)]
    here = max(range(6), key=lambda i: under[i])
    sides = [i for i in (here - 1, here + 1) if 0 <= i < 6]
    # The launch pad stands between the two middle slots, and the first line's dock is in one of them.
    pad = under[2] > 0 and min(under[2], under[3]) * 10 >= max(under[2], under[3]) * 6
    if pad:
        here, sides = 2.5, [2, 3]
    scores = {i: edges(high, high_stride, high_rows, slots[i]) for i in sides}
    best = max(sides, key=lambda i: scores[i])
    if scores[best] >= 40:
        seen = time.time()
    clear = scores[best] >= 40 and all(scores[i] * 2 < scores[best] for i in sides if i != best)
    reading = (here, best if clear else None)
    same = same + 1 if reading == before else 0
    before = reading
    if reading[1] is not None and same >= 2 and time.time() - last > 0.45:
        log.write(f"{time.time():.2f} slot {here} to {best} scores={scores}\n")
        press(best > here)
        stuck = stuck + 1 if reading == pressed else 1
        last, same, before, pressed = time.time(), 0, None, reading
    time.sleep(0.05)
log.write(f"{time.time():.2f} stopped\n")
EOF
}
