#!/usr/bin/env python3
"""Takes a picture of the X display's root window, with nothing but the X library.

grab.py OUT.png                  writes the whole screen as a PNG
grab.py --changed A B X Y W H    succeeds if a tenth or more of the pixels of the box (X, Y, W, H) differ between two
                                 pictures that it wrote; the box is in screen pixels from the top left
grab.py --box OUT X Y W H        keeps the pixels of the box as they are now
grab.py --arrives KEPT X Y W H   waits until a tenth or more of the box differs from what --box kept, and then for it
                                 to hold still; fails if nothing has come within a minute
"""
import ctypes
import struct
import sys
import time
import zlib

ALL_PLANES = 0xFFFFFFFF
Z_PIXMAP = 2


class XImage(ctypes.Structure):
    _fields_ = [
        ("width", ctypes.c_int),
        ("height", ctypes.c_int),
        ("xoffset", ctypes.c_int),
        ("format", ctypes.c_int),
        ("data", ctypes.POINTER(ctypes.c_ubyte)),
        ("byte_order", ctypes.c_int),
        ("bitmap_unit", ctypes.c_int),
        ("bitmap_bit_order", ctypes.c_int),
        ("bitmap_pad", ctypes.c_int),
        ("depth", ctypes.c_int),
        ("bytes_per_line", ctypes.c_int),
        ("bits_per_pixel", ctypes.c_int),
    ]


class Screen:
    """The X display, opened once, whose pixels can be read again and again."""

    def __init__(self):
        self.x11 = x11 = ctypes.CDLL("libX11.so.6")
        x11.XOpenDisplay.restype = ctypes.c_void_p
        x11.XDefaultRootWindow.restype = ctypes.c_ulong
        x11.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
        x11.XGetImage.restype = ctypes.POINTER(XImage)
        x11.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong] + [ctypes.c_int] * 2 + [ctypes.c_uint] * 2
        x11.XGetImage.argtypes += [ctypes.c_ulong, ctypes.c_int]
        x11.XGetGeometry.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.POINTER(ctypes.c_ulong)]
        x11.XGetGeometry.argtypes += [ctypes.POINTER(ctypes.c_int)] * 2 + [ctypes.POINTER(ctypes.c_uint)] * 4
        x11.XDestroyImage.argtypes = [ctypes.POINTER(XImage)]
        self.display = x11.XOpenDisplay(None)
        if not self.display:
            sys.exit("grab.py: no X display")
        self.root = x11.XDefaultRootWindow(self.display)
        parent, x, y = ctypes.c_ulong(), ctypes.c_int(), ctypes.c_int()
        width, height, border, depth = (ctypes.c_uint() for _ in range(4))
        x11.XGetGeometry(self.display, self.root, parent, x, y, width, height, border, depth)
        self.width, self.height = width.value, height.value

    def rows(self, x=0, y=0, w=None, h=None):
        """The box's rows of red, green and blue bytes."""
        w, h = w or self.width, h or self.height
        pointer = self.x11.XGetImage(self.display, self.root, x, y, w, h, ALL_PLANES, Z_PIXMAP)
        image = pointer.contents
        if image.bits_per_pixel != 32:
            sys.exit(f"grab.py: {image.bits_per_pixel} bits a pixel are not read here")
        raw = ctypes.string_at(image.data, image.bytes_per_line * image.height)
        rows = []
        for row in range(image.height):
            line = raw[row * image.bytes_per_line : row * image.bytes_per_line + image.width * 4]
            # Blue, green, red and a spare byte, in the order of a little-endian server.
            rgb = bytearray(image.width * 3)
            rgb[0::3], rgb[1::3], rgb[2::3] = line[2::4], line[1::4], line[0::4]
            rows.append(bytes(rgb))
        self.x11.XDestroyImage(pointer)
        return rows


def grab():
    screen = Screen()
    return screen.width, screen.height, screen.rows()


def write_png(path, width, height, rows):
    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body))

    pixels = zlib.compress(b"".join(b"\0" + row for row in rows), 6)
    header = struct.pack(">IIBBBBB", width, height, 8, 2, 0, 0, 0)
    with open(path, "wb") as out:
        out.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", pixels) + chunk(b"IEND", b""))


def read_png(path):
    data = open(path, "rb").read()
    width, height = struct.unpack(">II", data[16:24])
    at, packed = 8, b""
    while at < len(data):
        (length,) = struct.unpack(">I", data[at : at + 4])
        if data[at + 4 : at + 8] == b"IDAT":
            packed += data[at + 8 : at + 8 + length]
        at += length + 12
    raw = zlib.decompress(packed)
    stride = width * 3 + 1
    # Only what write_png writes: no filter on any row.
    return width, height, [raw[row * stride + 1 : (row + 1) * stride] for row in range(height)]


def differing(first, second):
    """How many pixels differ between two lists of rows."""
    different = 0
    for one, other in zip(first, second):
        if one != other:
            different += sum(1 for i in range(0, len(one), 3) if one[i : i + 3] != other[i : i + 3])
    return different


def changed(a, b, x, y, w, h):
    _, _, first = read_png(a)
    _, _, second = read_png(b)
    box = lambda rows: [row[x * 3 : (x + w) * 3] for row in rows[y : y + h]]
    return differing(box(first), box(second)) * 10 >= w * h


def keep(path, x, y, w, h):
    with open(path, "wb") as out:
        out.write(b"".join(Screen().rows(x, y, w, h)))


def arrives(path, x, y, w, h):
    screen = Screen()
    data = open(path, "rb").read()
    kept = [data[row * w * 3 : (row + 1) * w * 3] for row in range(h)]
    end = time.monotonic() + 60
    while differing(kept, now := screen.rows(x, y, w, h)) * 10 < w * h:
        if time.monotonic() > end:
            return False
        time.sleep(0.05)
    # What came may glide or fade in: it has arrived once two looks a tenth of a second apart nearly agree.
    settled = time.monotonic() + 3
    while time.monotonic() < settled:
        time.sleep(0.1)
        before, now = now, screen.rows(x, y, w, h)
        if differing(before, now) * 100 < w * h:
            break
    return True


if __name__ == "__main__":
    if sys.argv[1] == "--changed":
        sys.exit(0 if changed(sys.argv[2], sys.argv[3], *map(int, sys.argv[4:8])) else 1)
    if sys.argv[1] == "--box":
        sys.exit(keep(sys.argv[2], *map(int, sys.argv[3:7])))
    if sys.argv[1] == "--arrives":
        sys.exit(0 if arrives(sys.argv[2], *map(int, sys.argv[3:7])) else 1)
    write_png(sys.argv[1], *grab())
