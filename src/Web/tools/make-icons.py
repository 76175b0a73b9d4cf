#!/usr/bin/env python3
"""Draws the app icons (a rounded square with a question mark made of shapes) as PNG and SVG, with no libraries.

Run from src/Web: python3 tools/make-icons.py  (writes wwwroot/icons/)."""
import math
import os
import struct
import zlib

BG = (0x2F, 0x6F, 0xD6)
FG = (0xFF, 0xD8, 0x4A)
OUT = os.path.join(os.path.dirname(__file__), "..", "wwwroot", "icons")


def inside_icon(u, v):
    """u, v in [0, 1]; returns the colour at that point or None for transparent."""
    r = 0.2
    cx, cy = min(max(u, r), 1 - r), min(max(v, r), 1 - r)
    if (u - cx) ** 2 + (v - cy) ** 2 > r * r:
        return None
    # A ring arc for the question mark's hook, a stem and a dot.
    d = math.hypot(u - 0.5, v - 0.40)
    ang = math.atan2(v - 0.40, u - 0.5)
    hook = 0.13 < d < 0.22 and not (1.3 < ang < 3.05)
    stem = abs(u - 0.5) < 0.045 and 0.53 < v < 0.66
    dot = math.hypot(u - 0.5, v - 0.78) < 0.06
    return FG if (hook or stem or dot) else BG


def png(size):
    rows = []
    ss = 3  # supersampling for smooth edges
    for y in range(size):
        row = bytearray([0])
        for x in range(size):
            acc = [0, 0, 0, 0]
            for sy in range(ss):
                for sx in range(ss):
                    c = inside_icon((x + (sx + 0.5) / ss) / size, (y + (sy + 0.5) / ss) / size)
                    if c:
                        acc[0] += c[0]; acc[1] += c[1]; acc[2] += c[2]; acc[3] += 255
            n = ss * ss
            a = acc[3] // n
            if a:
                k = acc[3] / 255
                row += bytes([int(acc[0] / k), int(acc[1] / k), int(acc[2] / k), a])
            else:
                row += bytes(4)
        rows.append(bytes(row))

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    ihdr = struct.pack(">IIBBBBB", size, size, 8, 6, 0, 0, 0)
    return b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", ihdr) + chunk(b"IDAT", zlib.compress(b"".join(rows), 9)) + chunk(b"IEND", b"")


SVG = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
<rect width="100" height="100" rx="20" fill="#2f6fd6"/>
<path d="M31 40 A19 19 0 1 1 50 53" fill="none" stroke="#ffd84a" stroke-width="9"/>
<rect x="45.5" y="53" width="9" height="13" fill="#ffd84a"/>
<circle cx="50" cy="78" r="6" fill="#ffd84a"/>
</svg>
"""

if __name__ == "__main__":
    os.makedirs(OUT, exist_ok=True)
    for s in (192, 512):
        with open(os.path.join(OUT, f"icon-{s}.png"), "wb") as f:
            f.write(png(s))
    with open(os.path.join(OUT, "icon.svg"), "w") as f:
        f.write(SVG)
