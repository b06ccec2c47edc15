# Reads lackey's "SB ADDRESS" lines and writes "PHASE ADDRESS" the first time a block runs in each phase, the phase
# being the line in the file `phases`, read again every so many blocks.
BEGIN { phase = "start" }
$1 == "SB" {
  if (++blocks % 20000 == 0) {
    if ((getline line < phases) > 0)
      phase = line
    close(phases)
  }
  key = phase " " $2
  if (!(key in seen)) {
    seen[key] = 1
    print key
  }
}
