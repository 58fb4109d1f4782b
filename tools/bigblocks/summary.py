"""Sums the live large blocks that bigblocks.c wrote out, by what made them, for each time they were written."""
import collections
import re
import sys

# What made a block, told by the outermost call into the drawing library on its stack.
KINDS = [
    ("pages", "sk_image_make_texture_image"),
    ("sent", "gr_direct_context_flush_and_submit"),
    ("painted", "sk_bitmap_try_alloc_pixels"),
]


def kind(stack):
    return next((name for name, call in KINDS if call in stack), "other")


def main(path):
    titles, sums = [], []
    for line in open(path):
        if line.startswith("==="):
            found = re.match(r"=== \d+ (.*) mapped ([\d.]+) MB", line)
            titles.append((found.group(1), float(found.group(2))))
            sums.append(collections.Counter())
        elif line.startswith("B "):
            parts = line.split(maxsplit=3)
            sums[-1][kind(parts[3])] += int(parts[2])
    names = [name for name, _ in KINDS] + ["other"]
    print(f"{'':36} mapped " + " ".join(f"{name:>8}" for name in names))
    for (title, mapped), sum in zip(titles, sums):
        print(f"{title[:36]:36} {mapped:6.1f} " + " ".join(f"{sum[name] / 2**20:8.1f}" for name in names))


main(sys.argv[1])
