# The number that a hexadecimal address stands for, with or without its "0x"; awk reads only decimal numbers.
function number(hex,    i, n) {
  n = 0
  hex = tolower(hex)
  sub(/^0x/, "", hex)
  for (i = 1; i <= length(hex); i++)
    n = n * 16 + index("0123456789abcdef", substr(hex, i, 1)) - 1
  return n
}
