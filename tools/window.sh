# What the scripts that drive the real program in a real window share. The caller sets $window and $work and defines fail.

# expect WHAT COMMAND...: the command succeeds within a minute, or within $patience seconds where that is set. A caller
# may define on_wait, which runs at each try.
expect() {
  local deadline=$((SECONDS + ${patience:-60}))
  until "${@:2}" >/dev/null 2>&1; do
    [[ $(type -t on_wait) != function ]] || on_wait
    ((SECONDS < deadline)) || fail "expected that $1"
    sleep 0.2
  done
}

# A window that goes while it is read would keep import waiting.
shot() { timeout 20 import -silent -window "$window" "$work/$1.png"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Gridhall$'); }
has_window_manager() { xdotool get_num_desktops; }

# The percentage of pixels in which two shots differ.
change_between() {
  convert "$work/$1.png" "$work/$2.png" -compose difference -composite -colorspace gray -threshold 3% \
    -format '%[fx:round(100*mean)]' info:
}

# Reads points "X Y" of the 540 × 960 layout and writes where the window shows them: it scales the layout to fit and
# centres it.
to_window() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  awk -v w="$WIDTH" -v h="$HEIGHT" \
    'BEGIN { s = (w / 540 < h / 960) ? w / 540 : h / 960 } { printf "%d %d\n", (w - 540 * s) / 2 + $1 * s, (h - 960 * s) / 2 + $2 * s }'
}

# tap X Y: clicks where the window shows that point of the layout.
tap() {
  read -r x y < <(to_window <<<"$1 $2")
  xdotool mousemove --window "$window" "$x" "$y" click 1
}

# Whether the window is unchanged over a second, in all but a sliver of its pixels.
has_settled() { shot before && sleep 1 && shot after && (($(change_between before after) == 0)); }
