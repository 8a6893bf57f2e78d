#!/usr/bin/env bash
# Makes assets/icons/game-icons.json: the icons the game draws, taken from the game-icons set
# (npm package @iconify-json/game-icons 1.2.4, CC BY 3.0). The icons are the quoted names in
# src/Vestrel.Game/tables/图标表.cs that the set holds; run it again when that table changes.
# Needs npm and python3.
set -euo pipefail
cd "$(dirname "$0")/.."
version=1.2.4
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
(cd "$work" && npm pack --silent "@iconify-json/game-icons@$version" >/dev/null && tar xzf iconify-json-game-icons-*.tgz)

python3 - "$work/package" src/Vestrel.Game/tables/图标表.cs assets/icons/game-icons.json "$version" <<'PY'
import json, re, sys
package, table, out, version = sys.argv[1:5]
icons = json.load(open(package + "/icons.json", encoding="utf-8"))
info = json.load(open(package + "/info.json", encoding="utf-8"))
wanted = sorted(set(re.findall(r'"([a-z0-9]+(?:-[a-z0-9]+)*)"', open(table, encoding="utf-8").read())) & set(icons["icons"]))
subset = {
    "prefix": icons["prefix"],
    "source": "@iconify-json/game-icons " + version,
    "author": info["author"],
    "license": info["license"],
    "width": icons.get("width", 512),
    "height": icons.get("height", 512),
    "icons": {name: {"body": icons["icons"][name]["body"]} for name in wanted},
}
with open(out, "w", encoding="utf-8") as f:
    json.dump(subset, f, ensure_ascii=False, indent=1, sort_keys=False)
    f.write("\n")
print(f"{len(wanted)} icons written to {out}")
PY
