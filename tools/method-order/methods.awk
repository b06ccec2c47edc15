# Reads nm's sorted symbols of the native image, then the blocks that ran in each phase of play ("PHASE ADDRESS",
# addresses as the process saw them, the image loaded at `base`), and writes the managed methods that ran, each once:
# - first, for each screen named in `screens`, the methods that ran in at least `least` of its phases "SCREEN.1",
#   "SCREEN.2"…, which are those of its idle frames, in the order of their first use; a phase in which a screen was
#   still finishing what came before, or which held a rare event, does not put its methods among them;
# - then those of the phases named in `then`, in the order of their first use in each;
# - then all the others that ran.
# The method whose code holds an offset of the image, by halving the sorted starts.
function method(offset,    low, high, middle) {
  if (offset < first || offset >= last)
    return ""
  low = 1
  high = count
  while (low < high) {
    middle = int((low + high + 1) / 2)
    if (starts[middle] <= offset) low = middle
    else high = middle - 1
  }
  return names[low]
}

function write(name) {
  if (!(name in written)) {
    written[name] = 1
    print name
  }
}

BEGIN {
  origin = number(base)
  split(screens, screenNames, " ")
  split(then, thenNames, " ")
}

# The managed code lies between these two symbols, and each symbol in it starts a method.
FNR == NR {
  if ($3 == "__start___managedcode") first = number($1)
  else if ($3 == "__stop___managedcode") last = number($1)
  else if ($2 ~ /^[tT]$/) {
    at = number($1)
    if (count && starts[count] == at) next
    starts[++count] = at
    names[count] = $3
  }
  next
}

{
  name = method(number($2) - origin)
  if (name == "" || (($1, name) in ran)) next
  ran[$1, name] = 1
  if (!($1 in ranCount)) phases[++phaseCount] = $1
  inPhase[$1, ++ranCount[$1]] = name
  split($1, parts, ".")
  if (parts[2] != "") slices[parts[1], name]++
}

END {
  for (s = 1; s in screenNames; s++) {
    screen = screenNames[s]
    for (p = 1; p <= phaseCount; p++) {
      split(phases[p], parts, ".")
      if (parts[1] != screen) continue
      for (i = 1; i <= ranCount[phases[p]]; i++) {
        name = inPhase[phases[p], i]
        if (slices[screen, name] >= least) write(name)
      }
    }
  }
  for (t = 1; t in thenNames; t++)
    for (i = 1; i <= ranCount[thenNames[t]]; i++) write(inPhase[thenNames[t], i])
  for (p = 1; p <= phaseCount; p++)
    for (i = 1; i <= ranCount[phases[p]]; i++) write(inPhase[phases[p], i])
}
