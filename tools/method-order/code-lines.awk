# Reads nm's sorted symbols of the native image, then callgrind's dumps of one run, made with --dump-instr=yes, and
# writes for the last of them, some seconds of idle frames, one line: the screen, the frames counted (the runs of the
# frame loop's first instruction), the instructions a frame, then the distinct 64-byte lines and 4 KB pages of code
# that ran in every frame, and those that ran at all, each in the image's managed code, in the rest of the image (its
# runtime) and elsewhere (the libraries and the system's). A line ran in every frame when one of its instructions ran
# at least as often as the frames; the rest is the once-a-second work and what happened now and then.
# callgrind gives each address within its own file, so those of the image's runtime, in the file `program`, are as its
# symbols give them; valgrind does not take the managed code's section for the file's, so callgrind names no file for
# it ("???") and gives its addresses as the process saw them, the image loaded at `base`.
BEGIN { origin = number(base) }

FNR == NR {
  if ($3 == "__start___managedcode") managed = origin + number($1)
  else if ($3 == "__stop___managedcode") managedEnd = origin + number($1)
  else if ($3 == "Gridhall_Desktop_Gridhall_Desktop_FrameLoop__RunFrame") frame = origin + number($1)
  next
}

# The file whose code follows, named in full the first time in the run and then by its number: "ob=(4) /path", "ob=(4)".
/^c?ob=/ {
  named = $1
  sub(/^c?ob=/, "", named)
  if (NF > 1) files[named] = $2
  if ($1 ~ /^ob/) {
    id = named
    file = files[id] == program ? "image" : files[id] == "???" ? "unnamed" : "library"
  }
  next
}

# A cost line starts with the instruction's address, whole or relative to the one before, then its source line and its
# count; the line after "calls=" is the call's inclusive cost, at the call's own address, whose own count comes apart.
FILENAME != ARGV[ARGC - 1] { next }

/^(0x|[+-]|\*)/ {
  if ($1 ~ /^0x/) at = number($1)
  else if ($1 ~ /^\+/) at += substr($1, 2)
  else if ($1 ~ /^-/) at -= substr($1, 2)
  if (!call) {
    instructions += $3
    where = file == "image" ? 2 : file == "unnamed" && at >= managed && at < managedEnd ? 1 : 3
    if (where == 1 && at == frame) frames += $3
    # Each file's lines apart, as their addresses overlap.
    key = id " " int(at / 64)
    if ($3 > most[key]) most[key] = $3
    region[key] = where
  }
  call = 0
  next
}

{ call = $0 ~ /^calls=/ }

END {
  for (key in most) {
    r = region[key]
    split(key, parts, " ")
    page = parts[1] " " int(parts[2] / 64)
    lines[r]++
    if (!((page, 0) in seen)) { seen[page, 0] = 1; pages[r]++ }
    if (most[key] >= frames) {
      hotLines[r]++
      if (!((page, 1) in seen)) { seen[page, 1] = 1; hotPages[r]++ }
    }
  }
  printf "%s %d %d | %d %d %d | %d %d %d | %d %d %d | %d %d %d\n", screen, frames, frames ? instructions / frames : 0,
    hotLines[1], hotLines[2], hotLines[3], hotPages[1], hotPages[2], hotPages[3],
    lines[1], lines[2], lines[3], pages[1], pages[2], pages[3]
}
