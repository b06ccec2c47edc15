# Playing a board in the real window: what its file and the stored preferences say of it, where the window shows it, and
# the clicks that solve it. The board in play is $board, its file, with its letters stored under the keys $prefix-I,J.
# The caller sources window.sh and defines query (of the preferences), looks and fail.

# rows FILE FIELD: the rows of a board file's solution or start. Character I of row J is the cell in column I from the
# left, row J from the top: "?" a clue, "#" a black cell, anything else a letter.
rows() { sed -n "/\"$2\"/,/]/p" "$1" | sed -n 's/^ *"\(.*\)",\{0,1\}$/\1/p'; }

# size FILE: its columns and rows
size() {
  local LC_ALL=C.UTF-8 first
  first=$(rows "$1" solution | head -n 1)
  echo "${#first} $(rows "$1" solution | wc -l)"
}

# cells FILE PREFIX: "I J RIGHT LETTER" for each answer cell, with the letter stored under PREFIX-I,J or, where none is
# stored, the one that the board starts with.
cells() {
  local LC_ALL=C.UTF-8 key letter solution start i j=0
  local -A stored=()
  while IFS='|' read -r key letter; do stored[${key##*-}]=$letter; done < <(query "select key, value from preferences where key like '$2-%'")
  while read -r solution start; do
    for ((i = 0; i < ${#solution}; i++)); do
      [[ ${solution:i:1} == [?#] ]] || echo "$i $j ${solution:i:1} ${stored[$i,$j]:-${start:i:1}}"
    done
    j=$((j + 1))
  done < <(paste -d ' ' <(rows "$1" solution) <(rows "$1" start))
}
rights() { cells "$@" | awk '$3 == $4' | wc -l; }

# swaps: reads cells and writes "I J I2 J2" for swaps that solve the board: after each the second cell is right, and the
# first one too if the two held each other's letters, as the last two always do.
swaps() {
  local cell other holder i j right letter cells=()
  local -A wants=() holds=()
  while read -r i j right letter; do cells+=("$i $j") wants[$i $j]=$right holds[$i $j]=$letter; done
  for cell in "${cells[@]}"; do
    [[ ${holds[$cell]} != "${wants[$cell]}" ]] || continue
    holder=
    for other in "${cells[@]}"; do
      [[ ${holds[$other]} == "${wants[$cell]}" && ${holds[$other]} != "${wants[$other]}" ]] || continue
      holder=$other
      [[ ${wants[$other]} != "${holds[$cell]}" ]] || break
    done
    echo "$holder $cell"
    holds[$holder]=${holds[$cell]} holds[$cell]=${wants[$cell]}
  done
}

# on_board FILE [SHIFT]: reads cells "I J" and writes the points of the layout at which the board at rest shows them,
# SHIFT cells up and to the left of their middles. A board is as large as its room allows, square-celled and centred.
on_board() {
  read -r columns lines < <(size "$1")
  awk -v c="$columns" -v r="$lines" -v d="${2:-0}" 'BEGIN { p = 484 / c; if (577 / r < p) p = 577 / r }
    { printf "%.0f %.0f\n", 269.5 + ($1 - d - (c - 1) / 2) * p, 491 + ($2 - d - (r - 1) / 2) * p }'
}

# The board of a file as dots and Ls, one row after another: the Ls are its cells that hold letters. shown_layout FILE
# reads it from a new shot of a board of that size, at each cell's corner: those cells are light, clues and black ones dark.
layout() { rows "$1" solution | LC_ALL=C.UTF-8 sed 's/[?#]/./g; s/[^.]/L/g' | paste -sd ' '; }
shown_layout() {
  local x y format=
  read -r columns lines < <(size "$1")
  while read -r x y; do format+="%[fx:p{$x,$y}.intensity > 0.6]"; done < <(
    for ((j = 0; j < lines; j++)); do for ((i = 0; i < columns; i++)); do echo "$i $j"; done; done | on_board "$1" 0.35 | to_window)
  shot now && convert "$work/now.png" -format "$format" info: | tr 10 L. | fold -w "$columns" | paste -sd ' '
}
shows_board() { [[ $(shown_layout "$1") == "$(layout "$1")" ]]; }
is_selected() { read -r x y < <(on_board "$board" 0.35 <<<"$1 $2") && looks "$x" "$y" selected; }
tap_cell() { read -r x y < <(on_board "$board" <<<"$1 $2") && tap "$x" "$y"; }

# play GAP: reads swaps and makes them on $board, GAP seconds between clicks. After each it taps the second cell once
# more, which is right by then: a tap on a right cell lets go of whatever the game has selected next.
play() {
  local x y clicks=()
  while read -r x y; do clicks+=(mousemove --window "$window" "$x" "$y" mousedown 1 mouseup 1 sleep "$1"); done < <(
    awk '{ print $1, $2; print $3, $4; print $3, $4 }' | on_board "$board" | to_window)
  ((${#clicks[@]} == 0)) || xdotool "${clicks[@]}"
}

# Right swaps on the board in play until one is left, which is then set up: its first cell is selected, and $last holds
# the second. A click that comes too soon after another may be lost, so it plays fast, lets the board come to rest, and
# plans again from what is stored.
solve() {
  local plan passes
  for ((passes = 0; passes < 10; passes++)); do
    plan=$(cells "$board" "$prefix" | swaps)
    if (($(wc -l <<<"$plan") > 1)); then
      let_go
      head -n -1 <<<"$plan" | play 0.05
      expect "the board comes to rest" letters_settle
      continue
    fi
    let_go
    read -r i j last <<<"$plan"
    tap_cell "$i" "$j"
    expect "the cell is selected" is_selected "$i" "$j"
    return
  done
  fail "right swaps do not solve the board"
}
letters_settle() { local letters; letters=$(cells "$board" "$prefix") && sleep 0.5 && [[ $(cells "$board" "$prefix") == "$letters" ]]; }
let_go() { read -r i j < <(cells "$board" "$prefix" | awk '$3 == $4 { print $1, $2; exit }') && tap_cell "$i" "$j" || true; }
