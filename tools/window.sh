# What the scripts that drive the real program in a real window share. The caller sets $window and $work and defines fail.

# expect WHAT COMMAND...: the command succeeds within a minute.
expect() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "expected that $1"
    sleep 0.2
  done
}

shot() { import -silent -window "$window" "$work/$1.png"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Gridhall$'); }
has_window_manager() { xdotool get_num_desktops; }

# The percentage of pixels in which two shots differ.
change_between() {
  convert "$work/$1.png" "$work/$2.png" -compose difference -composite -colorspace gray -threshold 3% \
    -format '%[fx:round(100*mean)]' info:
}

# tap X Y: clicks where the window shows that point of the 540 × 960 layout, which it scales to fit and centres.
tap() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  read -r x y < <(awk -v w="$WIDTH" -v h="$HEIGHT" -v x="$1" -v y="$2" \
    'BEGIN { s = (w / 540 < h / 960) ? w / 540 : h / 960; printf "%d %d\n", (w - 540 * s) / 2 + x * s, (h - 960 * s) / 2 + y * s }')
  xdotool mousemove --window "$window" "$x" "$y" click 1
}
