// Cuts the game's picture set out of the full SVG emoji set: every picture sequence that appears in the game's
// sources and texts (src/Game), each SVG minified, into one file the page loads at start.
//   node tools/pictures/build.mjs           rewrites src/Web/wwwroot/pictures/pictures.json
//   node tools/pictures/build.mjs --check   only reports sequences the full set has no picture for (exit 1)
// The full set comes from the npm registry into tools/pictures/node_modules (npm install there; not committed).
import fs from 'node:fs';
import path from 'node:path';
import zlib from 'node:zlib';
import { fileURLToPath } from 'node:url';
import { PICTURE, pictureKey } from '../../src/Web/wwwroot/js/pictures.js';

const here = path.dirname(fileURLToPath(import.meta.url));
const root = path.resolve(here, '../..');
const setDir = path.join(here, 'node_modules/@twemoji/svg');
const out = path.join(root, 'src/Web/wwwroot/pictures/pictures.json');
const check = process.argv.includes('--check');

if (!fs.existsSync(setDir)) {
  console.error(`No picture set at ${setDir}: run "npm install" in tools/pictures first.`);
  process.exit(2);
}

function* files(dir) {
  for (const e of fs.readdirSync(dir, { withFileTypes: true })) {
    const p = path.join(dir, e.name);
    if (e.isDirectory()) { if (e.name !== 'bin' && e.name !== 'obj') yield* files(p); } else yield p;
  }
}

const used = new Map(); // key → a sequence that names it
// Sources may write a picture as a C# escape ("\uE100", the game's own icons have no visible character).
const unescape = (text) => text.replace(/\\u([0-9a-fA-F]{4})/g, (_, h) => String.fromCharCode(parseInt(h, 16)));
for (const f of files(path.join(root, 'src/Game'))) {
  for (const m of unescape(fs.readFileSync(f, 'utf8')).matchAll(PICTURE)) used.set(pictureKey(m[0]), m[0]);
}

// Our own drawings (extra/, in the set's 36-unit box) come first: symbols the set lacks and fonts often do too.
function source(key) {
  for (const k of [key, key.split('-').filter((c) => c !== 'fe0f').join('-')]) {
    for (const dir of [path.join(here, 'extra'), setDir]) {
      const p = path.join(dir, k + '.svg');
      if (fs.existsSync(p)) return { key: k, svg: fs.readFileSync(p, 'utf8') };
    }
  }
  return null;
}

// The one-colour grey symbols (tick, cross, plus, minus, divide, power): the art that shows one gives its colour.
// Other one-colour pictures (a black circle, a spider) keep their own colour: it is what they show.
const MARKS = ['2714', '2716', '2795', '2796', '2797', '23fb'];

const pictures = {}, marks = [], lacking = [];
for (const key of [...used.keys()].sort()) {
  const s = source(key);
  if (!s) { lacking.push(`${used.get(key)} (${key})`); continue; }
  const m = /^<svg[^>]*viewBox="0 0 36 36"[^>]*>([\s\S]*)<\/svg>\s*$/.exec(s.svg);
  if (!m) { lacking.push(`${used.get(key)} (${key}: not a 36 × 36 picture)`); continue; }
  // The page wraps each body in the shared <svg> head. Coordinates keep two decimals: a hundredth of the 36-unit
  // box is under a pixel at the largest size a picture is drawn.
  // Attributes in single quotes need no escaping in the JSON.
  pictures[s.key] = m[1].replace(/>\s+</g, '><').replace(/="([^"']*)"/g, "='$1'").replace(/-?\d*\.\d+/g, (n, at, all) => {
    let r = String(Number(Number(n).toFixed(2))).replace(/^(-?)0\./, '$1.');
    // A number that lost its sign or point must not run into its neighbours ("-14.14-.001" → "-14.14 0").
    if (/^\d/.test(r) && /[\d.]/.test(all[at - 1] || '')) r = ' ' + r;
    if (!r.includes('.') && all[at + n.length] === '.') r += ' ';
    return r;
  });
  if (MARKS.includes(s.key)) marks.push(s.key);
}

if (lacking.length) {
  console.error(`The set has no picture for ${lacking.length} sequence(s) the game uses:\n  ` + lacking.join('\n  '));
  process.exit(1);
}
if (check) { console.log(`All ${used.size} picture sequences the game uses are in the set.`); process.exit(0); }

const json = JSON.stringify({ set: '@twemoji/svg 15.0.0', marks, pictures });
fs.writeFileSync(out, json);
const br = zlib.brotliCompressSync(Buffer.from(json)).length;
console.log(`${Object.keys(pictures).length} pictures, ${marks.length} marks: ${json.length} bytes, ${br} brotli → ${path.relative(root, out)}`);
