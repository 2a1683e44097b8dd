#!/usr/bin/env python3
"""Peak and RMS of a 16-bit PCM WAV file, second by second (dBFS), for checking what a headless run sounded like.

Usage: tools/wav_loudness.py FILE.wav [SECONDS]
"""
import math
import struct
import sys
import wave


def main():
    path = sys.argv[1]
    limit = int(sys.argv[2]) if len(sys.argv) > 2 else 60
    with wave.open(path, "rb") as w:
        if w.getsampwidth() != 2:
            sys.exit("only 16-bit PCM is read")
        rate, channels = w.getframerate(), w.getnchannels()
        print(f"{path}: {rate} Hz, {channels} channels, {w.getnframes() / rate:.1f} s")
        print(" second   peak dBFS   RMS dBFS")
        for second in range(limit):
            data = w.readframes(rate)
            if not data:
                break
            samples = struct.unpack(f"<{len(data) // 2}h", data)
            peak = max(abs(s) for s in samples) / 32768
            rms = math.sqrt(sum(s * s for s in samples) / len(samples)) / 32768
            print(f"{second:7d}   {db(peak):9.1f}   {db(rms):8.1f}")


def db(x):
    return 20 * math.log10(x) if x > 0 else float("-inf")


if __name__ == "__main__":
    main()
