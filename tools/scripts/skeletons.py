#!/usr/bin/python3
"""Writes the Unicode data by which names that read alike are found: tools/scripts/skeletons.py > src/Salient.Accounts/Text/Skeletons.txt

A name's skeleton is the confusable skeleton of Unicode's security mechanisms (UTS #39: decompose, map each character to its
prototype in confusables.txt, decompose again), taken after compatibility and case folding (NFKC_Casefold), and both again until
nothing changes: "Ꮩ" folds to itself but stands for "V", which folds to "v". The game decomposes a name, maps each character
by this file and decomposes again; characters that decomposition splits are never looked up, so only the others are written.

The data comes from the ICU library through Debian's python3-icu (apt-get install python3-icu): the versions of ICU and of the
Unicode data it holds are written at the head of the file.
"""
import sys

import icu

spoof = icu.SpoofChecker()
folding = icu.Normalizer2.getNFKCCasefoldInstance()
decomposition = icu.Normalizer2.getNFDInstance()
gaps = {icu.UCharCategory.UNASSIGNED, icu.UCharCategory.PRIVATE_USE_CHAR, icu.UCharCategory.SURROGATE}


def skeleton(text):
    for _ in range(8):
        folded = spoof.getSkeleton(0, folding.normalize(text))
        if folded == text:
            return text
        text = folded
    sys.exit(f"no skeleton holds for {text!r}")


known = [code for code in range(0x110000) if icu.Char.charType(code) not in gaps]
stands_for = {}
for code in known:
    character = chr(code)
    if decomposition.normalize(character) == character and skeleton(character) != character:
        stands_for[code] = skeleton(character)

# The game's way, character by character, must give what the whole text gives.
for code in known:
    parts = decomposition.normalize(chr(code))
    mapped = decomposition.normalize("".join(stands_for.get(ord(part), part) for part in parts))
    if mapped != skeleton(chr(code)):
        sys.exit(f"U+{code:04X} maps apart from its skeleton")

print(f"# Unicode {icu.UNICODE_VERSION}, from ICU {icu.ICU_VERSION}, written by tools/scripts/skeletons.py")
print("# s CODE [TARGET...]: what a character stands for in a skeleton; no target: it stands for nothing")
print("# s CODE+N [TARGET]: so do the N characters after CODE, each for the target moved by as much")
print("# k FIRST LAST: characters that are assigned, and neither private nor surrogates")
entries = sorted(stands_for.items())
start = 0
while start < len(entries):
    code, target = entries[start]
    end = start
    while end + 1 < len(entries) and len(target) <= 1:
        next_code, next_target = entries[end + 1]
        moved = chr(ord(target) + next_code - code) if target else ""
        if next_code != entries[end][0] + 1 or next_target != moved:
            break
        end += 1
    run = f"+{end - start:X}" if end > start else ""
    print("s", f"{code:X}{run}", *(f"{ord(part):X}" for part in target))
    start = end + 1

first = known[0]
for previous, code in zip(known, known[1:] + [None]):
    if code != previous + 1:
        print("k", f"{first:X}", f"{previous:X}")
        first = code
