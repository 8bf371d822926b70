#!/usr/bin/env python3
"""Cuts the CJK fonts in content/fonts down to the shipped texts and each script's common characters.

Run it when a translation uses a character that the fonts lack. Needs Debian's fonts-noto-cjk and libharfbuzz-bin.
"""
import pathlib
import subprocess
import tempfile

CONTENT = pathlib.Path(__file__).resolve().parent.parent / "content"
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-{}.ttc"
PUNCTUATION = "".join(map(chr, [*range(0x3000, 0x3020), *range(0xFF01, 0xFF5F)]))

# Region, face in the collection, language, the language's own name, and the first level of its national character set.
CUTS = [
    ("JP", 0, "ja", "日本語", "euc_jp", [(0xA1A1, 0xA1FE), (0xA4A1, 0xA5FE), (0xB0A1, 0xCFD3)]),
    ("KR", 1, "ko", "한국어", "euc_kr", [(0xB0A1, 0xC8FE)]),
    ("SC", 2, "zh-Hans", "简体中文", "gb2312", [(0xB0A1, 0xD7F9)]),
    ("TC", 3, "zh-Hant", "繁體中文", "big5", [(0xA440, 0xC67E)]),
]


def common_characters(encoding, ranges):
    codes = (code for first, last in ranges for code in range(first, last + 1))
    return "".join(code.to_bytes(2, "big").decode(encoding, "ignore") for code in codes)


for region, face, language, name, encoding, ranges in CUTS:
    texts = (CONTENT / "text" / f"{language}.json").read_text("utf-8")
    wanted = {c for c in texts + name + PUNCTUATION + common_characters(encoding, ranges) if ord(c) > 0x2000}
    with tempfile.NamedTemporaryFile("w", encoding="utf-8") as characters:
        characters.write("".join(sorted(wanted)))
        characters.flush()
        for weight in ("Regular", "Bold"):
            subprocess.run(
                ["hb-subset", SOURCE.format(weight), f"--face-index={face}", f"--text-file={characters.name}",
                 "--no-hinting", "--layout-features=", f"--output-file={CONTENT}/fonts/NotoSans{region}-{weight}.otf"],
                check=True)
