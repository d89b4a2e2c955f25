#!/usr/bin/env python3
"""Watches a window on the X display and fails if, once it has shown its first whole picture, it ever shows only part
of one after its size has settled. It can also resize the window at given moments.

drawn.py WINDOW SECONDS [AT:WIDTHxHEIGHT...] [AT:late:WIDTHxHEIGHT...]

At each moment AT, in seconds from the start of the watch, the window is resized, or with "late" only told that it has
that size, as by a window manager's report that comes after the window has changed again.

A picture is whole when no band of the window, across or down, is empty: black, or the plain colour that the game
clears the window to before it draws, since the picture fills the margins too. Just after a resize the window shows
the last picture until the next is drawn at the new size, so a picture is only judged once the window has kept its
size for SETTLE seconds (2 unless the environment sets it): under a heavy load the first picture at a new size has
taken up to 0.8 s, since all the art is drawn again at that size.
"""
import ctypes
import os
import subprocess
import sys
import time

import grab

SAMPLE = 8
# The colour of the window's clear, in the order of X's pixels: blue, green, red.
CLEAR = (32, 11, 8)
SETTLE = float(os.environ.get("SETTLE", "2"))
# The watch must have judged this many pictures for its verdict to mean anything.
FEWEST_JUDGED = 20


# The X library, the display and its root, opened as grab.py opens them for its pictures.
opened = grab.Screen()
x11, display, root = opened.x11, opened.display, opened.root
x11.XTranslateCoordinates.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_ulong, ctypes.c_int, ctypes.c_int]
x11.XTranslateCoordinates.argtypes += [ctypes.POINTER(ctypes.c_int)] * 2 + [ctypes.POINTER(ctypes.c_ulong)]
# A window that closes during the watch is an error that must not end the watch.
IGNORE = ctypes.CFUNCTYPE(ctypes.c_int, ctypes.c_void_p, ctypes.c_void_p)(lambda display, error: 0)
x11.XSetErrorHandler.argtypes = [ctypes.c_void_p]
x11.XSetErrorHandler(ctypes.cast(IGNORE, ctypes.c_void_p))
x11.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
x11.XFlush.argtypes = [ctypes.c_void_p]


class ConfigureEvent(ctypes.Structure):
    _fields_ = [
        ("type", ctypes.c_int),
        ("serial", ctypes.c_ulong),
        ("send_event", ctypes.c_int),
        ("display", ctypes.c_void_p),
        ("event", ctypes.c_ulong),
        ("window", ctypes.c_ulong),
        ("x", ctypes.c_int),
        ("y", ctypes.c_int),
        ("width", ctypes.c_int),
        ("height", ctypes.c_int),
        ("border_width", ctypes.c_int),
        ("above", ctypes.c_ulong),
        ("override_redirect", ctypes.c_int),
        # The rest of X's event union.
        ("pad", ctypes.c_byte * 96),
    ]


def report_size(window, width, height):
    """Tells the window that it has a size that it does not have, as a late report from the window manager would."""
    configure_notify, structure_notify_mask = 22, 1 << 17
    left, top = place_of(window)[:2]
    event = ConfigureEvent(configure_notify, 0, 1, display, window, window, left, top, width, height)
    x11.XSendEvent(display, window, 0, structure_notify_mask, ctypes.byref(event))
    x11.XFlush(display)


def size_of(window):
    parent, x, y = ctypes.c_ulong(), ctypes.c_int(), ctypes.c_int()
    width, height, border, depth = (ctypes.c_uint() for _ in range(4))
    if not x11.XGetGeometry(display, window, parent, x, y, width, height, border, depth):
        return None
    return width.value, height.value


def place_of(window):
    """The window's box on the screen, as (left, top, width, height), or None once it has gone."""
    size = size_of(window)
    if size is None:
        return None
    left, top, child = ctypes.c_int(), ctypes.c_int(), ctypes.c_ulong()
    x11.XTranslateCoordinates(display, window, root, 0, 0, left, top, child)
    return left.value, top.value, *size


def empty_bands(box, screen):
    """How many sampled columns and rows of the box, as it stands on the screen, are empty nearly throughout."""
    left, top, width, height = box
    right, bottom = min(left + width, screen[0]), min(top + height, screen[1])
    left, top = max(left, 0), max(top, 0)
    if right - left < 2 * SAMPLE or bottom - top < 2 * SAMPLE:
        return 0, 0
    image = x11.XGetImage(display, root, left, top, right - left, bottom - top, 0xFFFFFFFF, 2)
    if not image:
        return 0, 0
    contents = image.contents
    stride, image_width, image_height = contents.bytes_per_line, contents.width, contents.height
    pixels = ctypes.string_at(contents.data, stride * image_height)
    x11.XDestroyImage(image)
    xs, ys = range(2, image_width - 1, SAMPLE), range(2, image_height - 1, SAMPLE)

    def empty(x, y):
        at = y * stride + x * 4
        pixel = pixels[at : at + 3]
        return max(pixel) < 3 or all(abs(a - b) < 3 for a, b in zip(pixel, CLEAR))

    columns = sum(sum(empty(x, y) for y in ys) * 10 >= 9 * len(ys) for x in xs)
    rows = sum(sum(empty(x, y) for x in xs) * 10 >= 9 * len(xs) for y in ys)
    return columns, rows


def watch(window, seconds, resizes):
    screen = size_of(root)
    start = time.monotonic()
    seen_whole = False
    judged = captures = 0
    box, settled_since = None, start
    faults = []
    longest = 0.0
    first_whole = None
    while time.monotonic() - start < seconds:
        while resizes and resizes[0][0] <= time.monotonic() - start:
            _, late, (width, height) = resizes.pop(0)
            if late:
                report_size(window, width, height)
            else:
                subprocess.run(["xdotool", "windowsize", str(window), str(width), str(height)], check=False)
        now = place_of(window)
        if now is None:
            break
        if now != box:
            box, settled_since = now, time.monotonic()
        columns, rows = empty_bands(box, screen)
        # The window changed during the capture: what it shows cannot be judged against either size.
        if place_of(window) != box:
            continue
        captures += 1
        whole = columns == 0 and rows == 0
        if whole and not seen_whole:
            first_whole = time.monotonic() - start
        seen_whole |= whole
        age = time.monotonic() - settled_since
        if not whole and seen_whole:
            longest = max(longest, age)
        if not seen_whole or age < SETTLE:
            continue
        judged += 1
        if not whole:
            faults.append(
                f"{time.monotonic() - start:.2f} s: the window of {box[2]} x {box[3]}, that size for {age:.2f} s, "
                f"has {columns} empty columns and {rows} empty rows"
            )
    print(
        f"drawn.py: {captures} pictures, the first whole one after {first_whole or 0:.2f} s, {judged} judged; the "
        f"longest that the window showed part of a picture after a change of size: {longest:.2f} s"
    )
    for fault in faults[:10]:
        print(f"drawn.py: {fault}")
    if judged < FEWEST_JUDGED:
        print(f"drawn.py: only {judged} pictures could be judged")
        return False
    return not faults


if __name__ == "__main__":
    moments = sorted(
        (float(parts[0]), len(parts) == 3, tuple(int(side) for side in parts[-1].split("x")))
        for parts in (item.split(":") for item in sys.argv[3:])
    )
    sys.exit(0 if watch(int(sys.argv[1]), float(sys.argv[2]), moments) else 1)
