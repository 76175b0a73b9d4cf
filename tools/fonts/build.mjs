// Cuts the game's fonts out of the full openly licensed ones, regular and bold: exactly the characters that appear in
// the game's sources and texts (src/Game), one small woff2 for each slice of a full font that holds any of them, and
// a list of files with the characters each holds (the page declares one face a file, its unicode-range that list,
// so a browser fetches a file only for characters it draws with it).
//   fonts/sans.json, sans-N.woff2   the rounded Latin and Vietnamese face, loaded by every page
//   fonts/han.json, han-N.woff2     the Chinese face, for machines with no Chinese font of their own
//   node tools/fonts/build.mjs           rewrites src/Web/wwwroot/fonts/
//   node tools/fonts/build.mjs --check   only reports characters the full fonts lack (exit 1)
// The full fonts come from the npm registry into tools/fonts/node_modules (npm install there; not committed).
import fs from 'node:fs';
import path from 'node:path';
import zlib from 'node:zlib';
import { fileURLToPath } from 'node:url';
import subsetFont from 'subset-font';

const here = path.dirname(fileURLToPath(import.meta.url));
const root = path.resolve(here, '../..');
const out = path.join(root, 'src/Web/wwwroot/fonts');
const check = process.argv.includes('--check');
const WEIGHTS = ['400', '700'];

// What Latin and Vietnamese fonts lack: Han, CJK marks, full-width forms.
export const HAN = /[\p{Script=Han}\u3000-\u303F\uFE30-\uFE4F\uFF00-\uFFEF]/gu;
// Marks that Chinese text shares with Latin: the page draws them from the Chinese face inside Chinese text, so that
// face carries them too (the Latin one keeps its own for Latin text).
const SHARED = [...'‘’“”…'].map((c) => c.codePointAt(0));
// The rounded face: letters, Vietnamese marks and punctuation; pictures (emoji) are drawn apart and stay out.
const SANS = /[\u0020-\u024F\u0300-\u036F\u1E00-\u1EFF\u2010-\u205E\u20A0-\u20C0\u2122\u2190-\u2193\u2212]/gu;

function* files(dir) {
  for (const e of fs.readdirSync(dir, { withFileTypes: true })) {
    const p = path.join(dir, e.name);
    if (e.isDirectory()) { if (e.name !== 'bin' && e.name !== 'obj') yield* files(p); } else yield p;
  }
}

const sources = [...files(path.join(root, 'src/Game'))].map((f) => fs.readFileSync(f, 'utf8'));
const usedBy = (re) => {
  const used = new Set();
  for (const text of sources) for (const m of text.matchAll(re)) used.add(m[0].codePointAt(0));
  return used;
};

/** A package's slices of one weight, each with the code points it holds (from its own @font-face list). */
function slices(pkg, weight, keep) {
  const css = fs.readFileSync(path.join(pkg, `${weight}.css`), 'utf8');
  const list = [];
  for (const m of css.matchAll(/url\(\.\/files\/([^)]+\.woff2)\)[^;]*;\s*unicode-range:\s*([^;]+);/g)) {
    if (!keep(m[1])) continue;
    const points = new Set();
    for (const r of m[2].split(',')) {
      const [a, b] = r.trim().replace(/^U\+/i, '').split('-').map((h) => parseInt(h, 16));
      for (let c = a; c <= (b ?? a); c++) points.add(c);
    }
    list.push({ file: m[1], points });
  }
  return list;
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

/** Which slices of each weight hold the characters; exits when a weight lacks any of them. */
function plan(family) {
  const pkg = path.join(here, 'node_modules', family.package);
  if (!fs.existsSync(pkg)) {
    console.error(`No font at ${pkg}: run "npm install" in tools/fonts first.`);
    process.exit(2);
  }
  const steps = [];
  for (const weight of WEIGHTS) {
    const left = new Set(family.used);
    for (const s of slices(pkg, weight, family.keep)) {
      const held = [...left].filter((c) => s.points.has(c));
      if (!held.length) continue;
      held.forEach((c) => left.delete(c));
      steps.push({ weight, source: s.file, held });
    }
    // Spaces and controls a slice does not list are the font's business, not a missing glyph.
    const lacking = [...left].filter((c) => c > 0x20);
    if (lacking.length) {
      console.error(`${family.package} ${weight} has no glyph for ${lacking.length} character(s) the game uses: ${lacking.map((c) => String.fromCodePoint(c)).join(' ')}`);
      process.exit(1);
    }
  }
  return { pkg, steps };
}

const families = [
  { name: 'sans', package: '@fontsource/nunito', used: usedBy(SANS), keep: (f) => /-(latin|latin-ext|vietnamese)-/.test(f) },
  { name: 'han', package: '@fontsource/noto-sans-sc', used: new Set([...usedBy(HAN), ...SHARED]), keep: () => true },
];
const plans = families.map((f) => ({ family: f, ...plan(f) }));
if (check) {
  for (const p of plans) console.log(`All ${p.family.used.size} characters for ${p.family.name} are in ${p.family.package}.`);
  process.exit(0);
}

fs.rmSync(out, { recursive: true, force: true });
fs.mkdirSync(out, { recursive: true });
const licences = [];
for (const { family, pkg, steps } of plans) {
  const faces = [];
  let bytes = 0, br = 0;
  for (const [i, p] of steps.entries()) {
    const full = fs.readFileSync(path.join(pkg, 'files', p.source));
    const woff2 = await subsetFont(full, p.held.map((c) => String.fromCodePoint(c)).join(''), { targetFormat: 'woff2' });
    const file = `${family.name}-${i}.woff2`;
    fs.writeFileSync(path.join(out, file), woff2);
    bytes += woff2.length;
    br += zlib.brotliCompressSync(woff2).length;
    faces.push({ file, weight: p.weight, range: range(p.held) });
  }
  const version = JSON.parse(fs.readFileSync(path.join(pkg, 'package.json'), 'utf8')).version;
  fs.writeFileSync(path.join(out, `${family.name}.json`), JSON.stringify({ font: `${family.package} ${version} (${WEIGHTS.join(', ')})`, faces }));
  licences.push(`${family.package} ${version} (fonts/${family.name}-*.woff2)\n\n${fs.readFileSync(path.join(pkg, 'LICENSE'), 'utf8')}`);
  console.log(`${family.name}: ${family.used.size} characters in ${faces.length} files: ${bytes} bytes (${br} brotli)`);
}
// Both fonts are under the SIL Open Font License; their notices side by side in the one file the page never fetches.
fs.writeFileSync(path.join(out, 'OFL.txt'), licences.join('\n\n' + '-'.repeat(78) + '\n\n'));
