// Cuts the game's Chinese font out of the full openly licensed one: exactly the Han characters and full-width
// marks that appear in the game's sources and texts (src/Game), one small woff2 for each slice of the full font that
// holds any of them, and a list of files with the characters each holds (the page declares one face a file, its
// unicode-range that list, so a browser fetches a file only for characters it draws with it).
//   node tools/fonts/build.mjs           rewrites src/Web/wwwroot/fonts/
//   node tools/fonts/build.mjs --check   only reports characters the full font lacks (exit 1)
// The full font comes from the npm registry into tools/fonts/node_modules (npm install there; not committed).
import fs from 'node:fs';
import path from 'node:path';
import zlib from 'node:zlib';
import { fileURLToPath } from 'node:url';
import subsetFont from 'subset-font';

const here = path.dirname(fileURLToPath(import.meta.url));
const root = path.resolve(here, '../..');
const pkg = path.join(here, 'node_modules/@fontsource/noto-sans-sc');
const out = path.join(root, 'src/Web/wwwroot/fonts');
const check = process.argv.includes('--check');

if (!fs.existsSync(pkg)) {
  console.error(`No font at ${pkg}: run "npm install" in tools/fonts first.`);
  process.exit(2);
}

// What Latin and Vietnamese fonts lack: Han, CJK marks, full-width forms. Marks Latin fonts have (… “ ”) stay theirs.
export const HAN = /[\p{Script=Han}\u3000-\u303F\uFE30-\uFE4F\uFF00-\uFFEF]/gu;

function* files(dir) {
  for (const e of fs.readdirSync(dir, { withFileTypes: true })) {
    const p = path.join(dir, e.name);
    if (e.isDirectory()) { if (e.name !== 'bin' && e.name !== 'obj') yield* files(p); } else yield p;
  }
}

const used = new Set();
for (const f of files(path.join(root, 'src/Game'))) {
  for (const m of fs.readFileSync(f, 'utf8').matchAll(HAN)) used.add(m[0].codePointAt(0));
}

// The regular weight's slices, each with the code points it holds (from the package's own @font-face list).
const css = fs.readFileSync(path.join(pkg, '400.css'), 'utf8');
const slices = [];
for (const m of css.matchAll(/url\(\.\/files\/([^)]+\.woff2)\)[^;]*;\s*unicode-range:\s*([^;]+);/g)) {
  const points = new Set();
  for (const r of m[2].split(',')) {
    const [a, b] = r.trim().replace(/^U\+/i, '').split('-').map((h) => parseInt(h, 16));
    for (let c = a; c <= (b ?? a); c++) points.add(c);
  }
  slices.push({ file: m[1], points });
}

/** Code points as a unicode-range: runs of neighbours joined. */
function range(points) {
  const s = [...points].sort((a, b) => a - b), parts = [];
  for (let i = 0; i < s.length; i++) {
    let j = i;
    while (j + 1 < s.length && s[j + 1] === s[j] + 1) j++;
    parts.push(j > i ? `U+${s[i].toString(16)}-${s[j].toString(16)}` : `U+${s[i].toString(16)}`);
    i = j;
  }
  return parts.join(',');
}

const left = new Set(used), plan = [];
for (const s of slices) {
  const held = [...left].filter((c) => s.points.has(c));
  if (!held.length) continue;
  held.forEach((c) => left.delete(c));
  plan.push({ source: s.file, held });
}
if (left.size) {
  console.error(`The font has no glyph for ${left.size} character(s) the game uses: ${[...left].map((c) => String.fromCodePoint(c)).join(' ')}`);
  process.exit(1);
}
if (check) { console.log(`All ${used.size} Chinese characters the game uses are in the font.`); process.exit(0); }

fs.rmSync(out, { recursive: true, force: true });
fs.mkdirSync(out, { recursive: true });
const faces = [];
let bytes = 0;
for (const [i, p] of plan.entries()) {
  const full = fs.readFileSync(path.join(pkg, 'files', p.source));
  const text = p.held.map((c) => String.fromCodePoint(c)).join('');
  const woff2 = await subsetFont(full, text, { targetFormat: 'woff2' });
  const file = `han-${i}.woff2`;
  fs.writeFileSync(path.join(out, file), woff2);
  bytes += woff2.length;
  faces.push({ file, range: range(p.held) });
}
const version = JSON.parse(fs.readFileSync(path.join(pkg, 'package.json'), 'utf8')).version;
fs.writeFileSync(path.join(out, 'han.json'), JSON.stringify({ font: `@fontsource/noto-sans-sc ${version} (400)`, faces }));
fs.copyFileSync(path.join(pkg, 'LICENSE'), path.join(out, 'OFL.txt'));
const br = faces.reduce((n, f) => n + zlib.brotliCompressSync(fs.readFileSync(path.join(out, f.file))).length, 0);
console.log(`${used.size} characters in ${faces.length} files: ${bytes} bytes (${br} brotli) → ${path.relative(root, out)}`);
