//# allFunctionsCalledOnLoad
// Setting text in a box: runs of letters and pictures, line breaks that suit Latin, Vietnamese and Chinese, and a
// size that fits. Everything is measured (at one reference size, then scaled: a font's advance widths scale with
// its size), never guessed from character counts.
import { PICTURE, pictures } from './pictures.js';

// The system's Chinese families come first; "Game Han" (han.js) is the bundled one, there only where they are not.
export const FONT_STACK = '"Nunito", "Noto Sans", "Segoe UI", Roboto, "Helvetica Neue", "PingFang SC", "Hiragino Sans GB", "Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "Game Han", sans-serif';

export const LINE = 1.2; // line height, in font sizes
const PIC = 1.15; // a picture's advance, in font sizes (it is drawn one font size square)
const REF = 100; // the size units are measured at

// Chinese, Japanese and Korean characters (and full-width forms): a line may break between any two of them.
const CJK = /[\u2E80-\u9FFF\uAC00-\uD7AF\uF900-\uFAFF\uFE30-\uFE4F\uFF00-\uFFEF]|[\u{20000}-\u{3FFFF}]/u;
// Never at the start of a line (closing marks) or at the end of one (opening marks).
const CLOSING = new Set([...'，。！？、；：）」』】》〉…’”,.!?;:)]}%']);
const OPENING = new Set([...'（「『【《〈‘“([{']);

// Made on first need: creating a segmenter loads the browser's break rules, a noticeable part of the page's start on
// a slow phone, and most texts need none (below).
let segmenter;
function graphemes() {
  if (segmenter === undefined) segmenter = typeof Intl !== 'undefined' && Intl.Segmenter ? new Intl.Segmenter(undefined, { granularity: 'grapheme' }) : null;
  return segmenter;
}
// Texts in which every character is a grapheme of its own: Latin (precomposed Vietnamese included), common
// punctuation, CJK ideographs and full-width forms, with no combining mark, joiner, selector or surrogate pair.
const SINGLE = /^[\u0000-\u02FF\u1E00-\u1EFF\u2010-\u2027\u2030-\u205E\u2190-\u21FF\u3000-\u303F\u3400-\u4DBF\u4E00-\u9FFF\uFF00-\uFFEF]*$/;

/** A string as pieces: { s, key } where key names a picture, or { s, key: null } for a run of letters. */
export function pieces(str) {
  const out = [];
  let at = 0;
  for (const m of str.matchAll(PICTURE)) {
    const key = pictures.find(m[0]);
    if (key === null) continue; // no picture: left to the font with the letters round it
    if (m.index > at) out.push({ s: str.slice(at, m.index), key: null });
    out.push({ s: m[0], key });
    at = m.index + m[0].length;
  }
  if (at < str.length) out.push({ s: str.slice(at), key: null });
  return out;
}

/** The atoms a line is made of: each picture whole, else one character as the reader sees it. */
function atoms(str) {
  const out = [];
  for (const p of pieces(str)) {
    if (p.key !== null) { out.push(p); continue; }
    const seg = SINGLE.test(p.s) ? null : graphemes();
    if (seg) for (const g of seg.segment(p.s)) out.push({ s: g.segment, key: null });
    else for (const ch of p.s) out.push({ s: ch, key: null });
  }
  return out;
}

const wide = (a) => a.key !== null || CJK.test(a.s);

/** Whether a line may break between atoms a and b: after spaces, and next to CJK characters or pictures. */
function breaksBetween(a, b) {
  if (b.s === ' ') return false;
  if (a.s === ' ') return true;
  if (CLOSING.has(b.s) || OPENING.has(a.s)) return false;
  return wide(a) || wide(b);
}

/**
 * A paragraph cut into units that are never broken, each measured in `font` (the context's own when null) of
 * size `em`: `w` without the spaces after it, `adv` with them.
 */
function units(ctx, para, font, em = REF) {
  const list = [];
  const as = atoms(para);
  let cur = null;
  for (let i = 0; i < as.length; i++) {
    const a = as[i];
    if (cur === null || breaksBetween(as[i - 1], a)) { cur = { parts: [], pics: false }; list.push(cur); }
    cur.parts.push(a);
  }
  if (font) ctx.font = font;
  for (const u of list) {
    let text = '';
    u.w = 0;
    const runs = [];
    for (const a of u.parts) {
      if (a.key !== null) { if (text) runs.push({ s: text, key: null }); text = ''; runs.push(a); u.pics = true; } else text += a.s;
    }
    if (text) runs.push({ s: text, key: null });
    // The spaces at a unit's end hang past the line's end when it breaks there.
    const last = runs[runs.length - 1];
    let trail = 0;
    if (last && last.key === null) {
      const t = last.s.replace(/ +$/, '');
      trail = last.s.length - t.length;
      last.s = t;
      if (!t) runs.pop();
    }
    for (const r of runs) { r.w = r.key !== null ? PIC * em : ctx.measureText(r.s).width; u.w += r.w; }
    u.runs = runs;
    u.adv = u.w + trail * ctx.measureText(' ').width;
    u.spaces = trail;
  }
  return list;
}

/** Greedy lines of at most `max` (at REF) from measured units; a unit wider than a line gets a line of its own. */
function lines(paraUnits, max) {
  const out = [];
  for (const us of paraUnits) {
    let line = null, gap = 0, spaces = 0; // the spaces after the line's last unit, kept only if more follows
    for (const u of us) {
      if (line && line.w + gap + u.w > max) { out.push(line); line = null; }
      if (!line) { line = { runs: [], w: 0, pics: false }; gap = 0; spaces = 0; }
      if (gap > 0) append(line, { s: ' '.repeat(spaces), key: null, w: gap });
      for (const r of u.runs) append(line, r);
      line.pics ||= u.pics;
      gap = u.adv - u.w;
      spaces = u.spaces;
    }
    out.push(line || { runs: [], w: 0, pics: false });
  }
  return out;
}

// Letters that follow letters join one run, so a line without pictures is drawn by one fillText.
function append(line, r) {
  const prev = line.runs[line.runs.length - 1];
  if (prev && prev.key === null && r.key === null) { prev.s += r.s; prev.w += r.w; } else line.runs.push({ s: r.s, key: r.key, w: r.w });
  line.w += r.w;
}

/**
 * Lays `str` out in a w × h box starting at `size` px: the largest size (down to a floor) at which every line fits
 * the width and all lines the height. Large type (54 px and up: captions, titles) first shrinks to keep to two
 * lines, down to 0.69 of its size (64 → 44 px), and only then takes a third. Returns
 * { size, lines, width, height, overflow, font }.
 */
export function fit(ctx, str, w, h, size, weight = 400, wrap = true) {
  const paras = str.split('\n').map((p) => units(ctx, p, `${weight} ${REF}px ${FONT_STACK}`));
  const at = (s) => {
    const k = s / REF;
    const ls = lines(paras, wrap && w > 0 ? w / k : Infinity);
    const width = Math.max(0, ...ls.map((l) => l.w)) * k, height = ls.length * s * LINE;
    return { size: s, lines: ls, width, height, overflow: !(width <= w + 0.5 && (h <= 0 || height <= h + 0.5)) };
  };
  const smaller = (s, floor) => Math.max(floor, Math.floor(s * 0.95 * 10) / 10);
  let best = null, start = size;
  if (size >= 54 && wrap) {
    const floor = size * 0.6875;
    for (let s = size; ; s = smaller(s, floor)) {
      const l = at(s);
      if (!l.overflow && l.lines.length <= 2) { best = l; break; }
      if (s <= floor) break;
    }
    start = floor; // more lines only at the small size
  }
  if (best === null) {
    const floor = Math.max(8, size * 0.4);
    for (let s = start; ; s = smaller(s, floor)) {
      best = at(s);
      if (!best.overflow || s <= floor) break;
    }
  }
  best.font = `${weight} ${best.size}px ${FONT_STACK}`;
  return best;
}

/** A text's lines as strings, wrapped at `width` in the context's current font (no fitting). */
export function wrapLines(ctx, str, width) {
  const em = Number(/([\d.]+)px/.exec(ctx.font)?.[1]) || 10;
  const paras = str.split('\n').map((p) => units(ctx, p, null, em));
  return lines(paras, width).map((l) => l.runs.map((r) => r.s).join(''));
}

/**
 * Draws a laid-out text (its font already set on ctx) centred on y = 0: align -1 left, 0 centre, 1 right edge of
 * a box w wide. `fill` and `stroke` are CSS colours (stroke may be null); `pixels` is device pixels per unit;
 * `mark` is the colour a one-colour mark picture takes (the text's own colour), null to keep the set's.
 */
export function drawLines(ctx, l, w, align, fill, stroke, pixels, mark = null) {
  const s = l.size, k = s / REF, lh = s * LINE;
  let y = -((l.lines.length - 1) * lh) / 2;
  ctx.textBaseline = 'middle';
  ctx.fillStyle = fill;
  if (stroke) ctx.strokeStyle = stroke;
  for (const line of l.lines) {
    const lw = line.w * k;
    let x = align < 0 ? -w / 2 : align > 0 ? w / 2 - lw : -lw / 2;
    if (!line.pics) {
      // One call for a line of letters: the common case.
      ctx.textAlign = 'left';
      const t = line.runs.length === 1 ? line.runs[0].s : line.runs.map((r) => r.s).join('');
      if (stroke) ctx.strokeText(t, x, y);
      ctx.fillText(t, x, y);
    } else {
      ctx.textAlign = 'left';
      for (const r of line.runs) {
        if (r.key !== null) pictures.draw(ctx, r.key, x + (PIC * s) / 2, y, s, s * pixels, mark);
        else { if (stroke) ctx.strokeText(r.s, x, y); ctx.fillText(r.s, x, y); }
        x += r.w * k;
      }
    }
    y += lh;
  }
}
