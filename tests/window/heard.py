#!/usr/bin/env python3
"""Tells what the last seconds of a recording that is still being written hold, so that a scenario can wait for it.

heard.py WAV SECONDS silent     succeeds if every sample of the last SECONDS is exactly zero
heard.py WAV SECONDS quiet      succeeds if no quarter of a second of them peaks above -70 dB
heard.py WAV SECONDS sounding   succeeds if three in four of their quarters of a second peak above -70 dB

The same measure as the scenario's levels: the loudest sample of each quarter of a second against full scale, the
quarters counted from the start of the recording; the last quarter is left out until it is whole.
"""
import math
import struct
import sys

HEARD = -70.0


def read_tail(path, seconds):
    with open(path, "rb") as wav:
        data = wav.read()
    if data[:4] != b"RIFF" or data[8:12] != b"WAVE":
        return None
    at, layout, start = 12, None, None
    while at + 8 <= len(data):
        name, size = data[at : at + 4], struct.unpack_from("<I", data, at + 4)[0]
        if name == b"fmt ":
            layout = list(struct.unpack_from("<HHIIHH", data, at + 8))
            # The extensible layout names its kind of sample in the first two bytes of its sub-format.
            if layout[0] == 0xFFFE:
                layout[0] = struct.unpack_from("<H", data, at + 8 + 24)[0]
        elif name == b"data":
            # A file still being written may not yet say how long its data is.
            start = at + 8
            break
        at += 8 + size + (size & 1)
    if layout is None or start is None:
        return None
    kind, channels, rate, _, frame, bits = layout
    # Whole quarters of a second counted from the start, as the scenario's levels count them.
    quarter = rate // 4 * frame
    count = int(seconds * 4)
    body = data[start:]
    body = body[: len(body) - len(body) % quarter]
    if len(body) < count * quarter:
        return None
    tail = body[len(body) - count * quarter :]
    if kind == 3 and bits == 32:
        samples = struct.unpack(f"<{len(tail) // 4}f", tail)
    elif kind == 1 and bits == 16:
        samples = [value / 32768 for value in struct.unpack(f"<{len(tail) // 2}h", tail)]
    else:
        sys.exit(f"heard.py: samples of format {kind} with {bits} bits are not read")
    per_quarter = rate // 4 * channels
    quarters = [samples[i : i + per_quarter] for i in range(0, len(samples) - per_quarter + 1, per_quarter)]
    return samples, [20 * math.log10(max(map(abs, quarter)) or 1e-50) for quarter in quarters]


def main():
    path, seconds, wanted = sys.argv[1], float(sys.argv[2]), sys.argv[3]
    tail = read_tail(path, seconds)
    if tail is None:
        return 1
    samples, peaks = tail
    if wanted == "silent":
        ok = not any(samples)
    elif wanted == "quiet":
        ok = all(peak <= HEARD for peak in peaks)
    else:
        ok = bool(peaks) and 4 * sum(peak > HEARD for peak in peaks) >= 3 * len(peaks)
    return 0 if ok else 1


if __name__ == "__main__":
    sys.exit(main())
