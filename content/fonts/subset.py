#!/usr/bin/env python3
"""Cuts the Noto fallback fonts down to the characters that the game's texts use.

Run it whenever the build reports a missing glyph, and commit the fonts with the texts.
Needs fonttools and the full fonts (on Debian: python3-fonttools, fonts-noto-core, fonts-noto-cjk).

Usage: subset.py [FOLDER THAT HOLDS THE FULL FONTS]
"""
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

HERE = Path(__file__).resolve().parent
FULL_FONTS = Path(sys.argv[1] if len(sys.argv) > 1 else "/usr/share/fonts")


def span(first, last):
    return set(range(first, last + 1))


# Prices come from the store, so their signs appear in no text file.
CURRENCY = span(0x20A0, 0x20BF) | set(map(ord, "$¢£¤¥＄￠￡￥￦円元圓원"))
# French groups the digits of a number with this narrow space, which no text file holds either.
DIGIT_GROUP_SPACE = {0x202F}
CJK = CURRENCY | span(0x3000, 0x3011) | set(map(ord, "！（），．：；？～"))

# Name here, full font, index in its collection, text columns (None for all), characters kept in any case.
FONTS = [
    ("NotoSans-Bold.ttf", "NotoSans-Bold.ttf", -1, None, CURRENCY | DIGIT_GROUP_SPACE),
    ("NotoSansArabic-Bold.ttf", "NotoSansArabic-Bold.ttf", -1, ["ar"], span(0x0600, 0x06FF) | {0xFDFC}),
    ("NotoSansThai-Bold.ttf", "NotoSansThai-Bold.ttf", -1, ["th"], span(0x0E00, 0x0E7F)),
    ("NotoSansJP-Bold.otf", "NotoSansCJK-Bold.ttc", 0, ["jp", "en"], CJK | span(0x3041, 0x30FF)),
    ("NotoSansKR-Bold.otf", "NotoSansCJK-Bold.ttc", 1, ["kr", "ko"], CJK),
    ("NotoSansSC-Bold.otf", "NotoSansCJK-Bold.ttc", 2, ["cn"], CJK),
    ("NotoSansTC-Bold.otf", "NotoSansCJK-Bold.ttc", 3, ["tw", "zhtw"], CJK),
]


def characters_of(columns):
    files = [file for file in HERE.parent.glob("**/texts/**/*.txt") if columns is None or file.stem in columns]
    text = "".join(file.read_text(encoding="utf-8") for file in files)
    return set(map(ord, text + text.upper()))


def cut(recipe):
    name, source, index, columns, always = recipe
    font = TTFont(next(FULL_FONTS.rglob(source)), fontNumber=index, recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"]))
    cutter.populate(unicodes=always | characters_of(columns))
    cutter.subset(font)
    font.save(HERE / name)
    return f"{name}: {len(font.getBestCmap())} characters"


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        print("\n".join(pool.map(cut, FONTS)))
