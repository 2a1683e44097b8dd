#!/usr/bin/env python3
"""Second-by-second peak and RMS (dBFS) of several 16-bit WAV files side by side.

Usage: tools/wav_compare.py SECONDS LABEL=FILE.wav ...
"""
import math
import struct
import sys
import wave


def seconds_of(path, limit):
    rows = []
    with wave.open(path, "rb") as w:
        rate = w.getframerate()
        for _ in range(limit):
            data = w.readframes(rate)
            if not data:
                break
            s = struct.unpack(f"<{len(data) // 2}h", data)
            peak = max(abs(v) for v in s) / 32768
            rms = math.sqrt(sum(v * v for v in s) / len(s)) / 32768
            rows.append((db(peak), db(rms)))
    return rows


def db(x):
    return 20 * math.log10(x) if x > 0 else -math.inf


def main():
    limit = int(sys.argv[1])
    files = [a.split("=", 1) for a in sys.argv[2:]]
    columns = [(label, seconds_of(path, limit)) for label, path in files]
    print("second  " + "  ".join(f"{label + ' peak':>11} {label + ' rms':>10}" for label, _ in columns))
    for i in range(limit):
        cells = []
        for _, rows in columns:
            peak, rms = rows[i] if i < len(rows) else (-math.inf, -math.inf)
            cells.append(f"{peak:11.1f} {rms:10.1f}")
        print(f"{i:6d}  " + "  ".join(cells))


if __name__ == "__main__":
    main()
