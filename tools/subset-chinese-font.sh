#!/usr/bin/env bash
# Rebuilds the shipped Chinese font from the system's Noto Sans CJK, keeping only the glyphs the game's
# Chinese texts use plus Latin, digits and punctuation, so the file stays small. Run it after adding
# Chinese texts (the game's tests fail when a Chinese text uses a glyph the font lacks).
# Needs: apt-get install fonts-noto-cjk python3-fonttools
set -euo pipefail
cd "$(dirname "$0")/.."

source_font=/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc
simplified_chinese_face=2
out=src/Quorvel.Engine/fonts/NotoSansSC-Subset.otf

texts=$(mktemp)
trap 'rm -f "$texts"' EXIT
# Chinese numerals and the countdowns' units appear in generated texts that no table spells out.
printf '一二三四五六七八九十百千万亿零天小时分钟秒' >"$texts"
cat src/Quorvel.Game/data/localization/*.zh.json >>"$texts" 2>/dev/null || true

/usr/bin/python3 -m fontTools.subset "$source_font" \
    --font-number="$simplified_chinese_face" \
    --text-file="$texts" \
    --unicodes="U+0020-007E,U+00A0-00FF,U+2000-206F,U+20AC,U+2190-2193,U+3000-303F,U+FF01-FF5E,U+FFE5" \
    --layout-features='*' \
    --name-IDs='*' \
    --output-file="$out"
echo "Wrote $out ($(stat -c %s "$out") bytes)"
