#!/usr/bin/python3
"""Cuts TovakSans.otf from Noto Sans CJK Bold. Needs Debian's fonts-noto-cjk and python3-fonttools.

Run it again when `check` names a character that the font lacks: it takes in whatever assets/XML holds.
"""
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
JAPANESE_FACE, CHINESE_FACE = 0, 2
HERE = Path(__file__).parent

BLOCKS = [
    (0x0020, 0x007E), (0x00A0, 0x017F), (0x0400, 0x045F),  # Latin, Cyrillic
    (0x2010, 0x2044), (0x20A9, 0x20AC), (0x2116, 0x2122), (0x2160, 0x216B),  # punctuation, currencies, numerals
    (0x2190, 0x2199), (0x2212, 0x221E), (0x25A0, 0x25CF), (0x2605, 0x2606), (0x2660, 0x266B), (0x2713, 0x2713),  # arrows, shapes
    (0x3000, 0x301F), (0x3041, 0x30FF), (0x3131, 0x3163), (0xFF01, 0xFF5E),  # CJK punctuation, kana, jamo, full-width forms
]


def rows(encoding, first, last):
    """The characters in some rows of a national standard, which lists the common ones first."""
    pairs = (bytes([row, cell]) for row in range(first, last + 1) for cell in range(0xA1, 0xFF))
    return {ord(text) for pair in pairs if len(text := pair.decode(encoding, "ignore")) == 1}


chinese = rows("gb2312", 0xB0, 0xF7)
wanted = chinese | rows("euc_kr", 0xB0, 0xC8) | rows("euc_jp", 0xB0, 0xCF)
wanted |= {code for first, last in BLOCKS for code in range(first, last + 1)}
wanted |= {ord(letter) for table in HERE.parent.glob("XML/*.xml") for letter in table.read_text("utf-8")}

# The faces share their glyphs. The Japanese one has proportional quotes; what Chinese uses takes its Chinese form.
font = TTFont(SOURCE, fontNumber=JAPANESE_FACE, recalcTimestamp=False)
chinese_forms = TTFont(SOURCE, fontNumber=CHINESE_FACE).getBestCmap()
for table in font["cmap"].tables:
    if table.format in (4, 12) and table.isUnicode():
        table.cmap.update({code: chinese_forms[code] for code in chinese})
        table.cmap[0x202F] = table.cmap[0x00A0]

cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, notdef_outline=True, drop_tables=["GSUB", "GPOS", "BASE", "VORG", "vhea", "vmtx", "DSIG"]))
cutter.populate(unicodes=wanted)
cutter.subset(font)
for name in font["name"].names:
    if name.nameID in (1, 3, 4, 6):
        name.string = "TovakSans"
font["CFF "].cff.fontNames = ["TovakSans"]
font.save(HERE / "TovakSans.otf")
