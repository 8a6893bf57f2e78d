#!/usr/bin/env bash
# Makes assets/fonts/VestrelKai.ttf, the brush face of titles, buttons and story text: LXGW WenKai
# Regular (Debian package fonts-lxgw-wenkai, SIL Open Font License 1.1) cut down to the
# characters of the game's own texts, so that it stays small enough to bundle. Characters it
# lacks (other players' names) come from the fallback chain behind it.
#
# Run it again when the game's texts change. Needs apt-get (for the font and for fonttools).
# The OFL reserves the names "LXGW" and "霞鹜" for the unmodified font, so the cut-down copy is
# renamed "Vestrel Kai".
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/debian-packages.sh

install_missing_debian_packages fonttools
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

(cd "$work" && apt-get download fonts-lxgw-wenkai 2>/dev/null)
dpkg-deb -x "$work"/fonts-lxgw-wenkai_*.deb "$work/x"
source_font="$work/x/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf"
cp "$work/x/usr/share/doc/fonts-lxgw-wenkai/copyright" assets/fonts/VestrelKai.copyright

# Every character of the string literals in the game's sources, printable ASCII and the common
# CJK and full-width punctuation.
python3 - "$work/chars.txt" <<'PY'
import pathlib, re, sys
chars = {chr(c) for c in range(0x20, 0x7F)}
chars.update(chr(c) for c in range(0x3000, 0x3020))
chars.update(chr(c) for c in range(0xFF01, 0xFF5F))
chars.update("·—‘’“”…※")
literal = re.compile(r'"(?:[^"\\\n]|\\.)*"')
for folder in ("src", "server/Vestrel.DemoWorld"):
    for path in sorted(pathlib.Path(folder).rglob("*.cs")):
        for m in literal.finditer(path.read_text(encoding="utf-8")):
            chars.update(c for c in m.group(0) if ord(c) >= 0x20)
pathlib.Path(sys.argv[1]).write_text("".join(sorted(chars)), encoding="utf-8")
PY

pyftsubset "$source_font" --text-file="$work/chars.txt" --output-file="$work/subset.ttf" \
    --layout-features='*' --no-hinting --desubroutinize --name-IDs='*' --name-languages='*'

/usr/bin/python3 - "$work/subset.ttf" assets/fonts/VestrelKai.ttf <<'PY'
import sys
from fontTools.ttLib import TTFont
font = TTFont(sys.argv[1])
names = font["name"]
for record in list(names.names):
    if record.nameID in (1, 3, 4, 6, 16, 17, 18, 21, 22):
        names.removeNames(nameID=record.nameID)
family, style = "Vestrel Kai", "Regular"
for nid, value in ((1, family), (2, style), (3, family + " " + style + " (subset of LXGW WenKai)"),
                   (4, family + " " + style), (6, "VestrelKai-Regular")):
    names.setName(value, nid, 3, 1, 0x409)
    names.setName(value, nid, 1, 0, 0)
names.setName("A subset of LXGW WenKai by lxgw, under the SIL Open Font License 1.1, renamed as the licence asks.", 10, 3, 1, 0x409)
font.save(sys.argv[2])
PY
ls -l assets/fonts/VestrelKai.ttf
