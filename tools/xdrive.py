#!/usr/bin/env python3
"""Drives an X display through the XTest extension, for checking the game's window by hand or in a script.

Usage: DISPLAY=:N tools/xdrive.py STEP...   where a STEP is one of
  click X Y      move the pointer to (X, Y) and click the left button
  key NAME       press and release a key (X keysym names: F11, Return, Escape ...); NAME may be
                 prefixed with "alt+" to hold Alt
  unfocus        give the keyboard focus to the root window (the game's window loses it)
  sleep SECONDS  wait
Key and button presses last 80 ms: the game never sees a press released within one frame.
"""
import ctypes
import sys
import time

x11 = ctypes.cdll.LoadLibrary("libX11.so.6")
xtst = ctypes.cdll.LoadLibrary("libXtst.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XStringToKeysym.restype = ctypes.c_ulong
x11.XStringToKeysym.argtypes = [ctypes.c_char_p]
x11.XKeysymToKeycode.argtypes = [ctypes.c_void_p, ctypes.c_ulong]
x11.XFlush.argtypes = [ctypes.c_void_p]
x11.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
x11.XDefaultRootWindow.restype = ctypes.c_ulong
x11.XSetInputFocus.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_ulong]
xtst.XTestFakeKeyEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]
xtst.XTestFakeButtonEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]
xtst.XTestFakeMotionEvent.argtypes = [ctypes.c_void_p, ctypes.c_int, ctypes.c_int, ctypes.c_int, ctypes.c_ulong]

HOLD = 0.08


def keycode(display, name):
    return x11.XKeysymToKeycode(display, x11.XStringToKeysym(name.encode()))


def main(steps):
    display = x11.XOpenDisplay(None)
    if not display:
        sys.exit("no display")
    i = 0
    while i < len(steps):
        step = steps[i]
        if step == "click":
            x, y = int(steps[i + 1]), int(steps[i + 2])
            i += 3
            xtst.XTestFakeMotionEvent(display, -1, x, y, 0)
            x11.XFlush(display)
            time.sleep(HOLD)
            xtst.XTestFakeButtonEvent(display, 1, True, 0)
            x11.XFlush(display)
            time.sleep(HOLD)
            xtst.XTestFakeButtonEvent(display, 1, False, 0)
        elif step == "key":
            names = steps[i + 1].split("+")
            i += 2
            codes = [keycode(display, "Alt_L" if n == "alt" else n) for n in names]
            for code in codes:
                xtst.XTestFakeKeyEvent(display, code, True, 0)
                x11.XFlush(display)
                time.sleep(HOLD / 2)
            time.sleep(HOLD)
            for code in reversed(codes):
                xtst.XTestFakeKeyEvent(display, code, False, 0)
                x11.XFlush(display)
        elif step == "unfocus":
            i += 1
            x11.XSetInputFocus(display, x11.XDefaultRootWindow(display), 1, 0)
        elif step == "sleep":
            time.sleep(float(steps[i + 1]))
            i += 2
        else:
            sys.exit("unknown step " + step)
        x11.XFlush(display)
        time.sleep(HOLD)


if __name__ == "__main__":
    main(sys.argv[1:])
