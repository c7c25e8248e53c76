#!/usr/bin/env python3
"""Writes the Unicode data by which names are composed: tools/scripts/normalization.py > src/Salient.Accounts/Text/Normalization.txt

The runtime is built without the system's Unicode library, so the game composes text itself. The data comes from the
Unicode database of the Python that runs this: its version is written at the head of the file.
"""
import unicodedata

print(f"# Unicode {unicodedata.unidata_version}, written by tools/scripts/normalization.py")
print("# d CODE FIRST [SECOND]: a canonical decomposition, one step of it")
print("# c FIRST LAST CLASS: canonical combining classes other than 0")
print("# x CODE: a two-part decomposition that is never composed again")
for code in range(0x110000):
    character = chr(code)
    decomposition = unicodedata.decomposition(character)
    if decomposition and not decomposition.startswith("<"):
        parts = decomposition.split()
        print("d", f"{code:X}", *parts)
        starts = unicodedata.combining(character) == 0 and unicodedata.combining(chr(int(parts[0], 16))) == 0
        if len(parts) == 2 and starts and unicodedata.normalize("NFC", character) != character:
            print("x", f"{code:X}")

first = None
for code in range(0x110001):
    klass = unicodedata.combining(chr(code)) if code < 0x110000 else 0
    if first is not None and klass != first[1]:
        print("c", f"{first[0]:X}", f"{code - 1:X}", first[1])
        first = None
    if first is None and klass:
        first = (code, klass)
