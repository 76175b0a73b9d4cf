//# allFunctionsCalledOnLoad
// Setting text in a box: runs of letters and pictures, line breaks that suit Latin, Vietnamese and Chinese, and a
// size that fits. Everything is measured (at one reference size, then scaled: a font's advance widths scale with
// its size), never guessed from character counts.
import { PICTURE, pictures } from './pictures.js';

// "Game Sans" is the bundled rounded face (fonts.js) for Latin and Vietnamese. Of the Chinese families the system's
// come first; "Game Han" (han.js) is the bundled one, there only where they are not.
const HAN_FAMILIES = '"PingFang SC", "Hiragino Sans GB", "Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "Game Han"';
export const FONT_STACK = `"Game Sans", "Noto Sans", "Segoe UI", Roboto, "Helvetica Neue", ${HAN_FAMILIES}, sans-serif`;
// Chinese text takes its quotes and ellipsis from the Chinese face (the Latin ones sit low and narrow beside Han).
export const HAN_STACK = `${HAN_FAMILIES}, "Game Sans", sans-serif`;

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
const HAN_CHAR = /[\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF]/;

/** Whether a line may break between atoms a and b: after spaces, and next to CJK characters or pictures. */
function breaksBetween(a, b) {
  if (b.s === ' ') return false;
  if (a.s === ' ') return true;
  if (CLOSING.has(b.s) || OPENING.has(a.s)) return false;
  return wide(a) || wide(b);
}

// Chinese words by the browser's dictionary ("妈妈", "钥匙" stay whole), made on first need like the graphemes.
let words;
function wordSegmenter() {
  if (words === undefined) words = typeof Intl !== 'undefined' && Intl.Segmenter ? new Intl.Segmenter('zh', { granularity: 'word' }) : null;
  return words;
}

/** The atoms' indices at which a Chinese word goes on (a line may not break before them). */
function insideWords(para, as) {
  const inside = new Set();
  if (!HAN_CHAR.test(para)) return inside;
  const seg = wordSegmenter();
  if (!seg) return inside;
  const starts = new Set();
  for (const w of seg.segment(para)) starts.add(w.index);
  let at = 0;
  for (let i = 0; i < as.length; i++) {
    if (i > 0 && !starts.has(at) && HAN_CHAR.test(as[i].s) && HAN_CHAR.test(as[i - 1].s)) inside.add(i);
    at += as[i].s.length;
  }
  return inside;
}

// Measure words: after a number they stay with it and with the noun they count ("+1 把钥匙", "5 级").
const MEASURE = new Set([...'个只把张条块次颗位本件片级关岁分秒天年米元根支杯朵辆架头匹双对层道题步页号名间座棵粒枚台盏份瓶碗盒袋斤']);
const NUMBER_END = /[0-9]\s*$/;
const NUMBER_ONLY = /^[+\-−×x]?[0-9][0-9.,:]*%?\s*$/;

/**
 * Units glued where a break would part what belongs together: a number and the word after it (its measure word or
 * unit), a measure word and its noun, "第" and its number.
 */
function glue(list) {
  const text = (u) => u.parts.map((a) => a.s).join('');
  const out = [];
  for (const u of list) {
    const prev = out[out.length - 1];
    if (prev && u.parts[0].key === null) {
      const p = text(prev), first = u.parts[0].s;
      const afterNumber = NUMBER_END.test(p) && (HAN_CHAR.test(first) || NUMBER_ONLY.test(p));
      const counted = prev.counts && HAN_CHAR.test(first);
      if (afterNumber || counted || p === '第') {
        prev.parts.push(...u.parts);
        prev.glued = true; // words kept together read as one phrase: alone on a last line they are no widow
        // A lone measure word right after the number: its noun comes along too.
        prev.counts = afterNumber && HAN_CHAR.test(first) && u.parts.length === 1 && MEASURE.has(first);
        continue;
      }
    }
    u.counts = false;
    out.push(u);
  }
  return out;
}

/**
 * A paragraph cut into units that are never broken, each measured in `font` (the context's own when null) of
 * size `em`: `w` without the spaces after it, `adv` with them.
 */
function units(ctx, para, font, em = REF) {
  let list = [];
  const as = atoms(para);
  const inside = insideWords(para, as);
  let cur = null;
  for (let i = 0; i < as.length; i++) {
    const a = as[i];
    if (cur === null || (!inside.has(i) && breaksBetween(as[i - 1], a))) { cur = { parts: [], pics: false }; list.push(cur); }
    cur.parts.push(a);
  }
  list = glue(list);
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

/** Where greedy lines of at most `max` start (unit indices); a unit wider than a line gets a line of its own. */
function greedy(us, max) {
  const starts = [0];
  let w = 0;
  for (let i = 0; i < us.length; i++) {
    const first = i === starts[starts.length - 1];
    if (!first && w + us[i - 1].adv - us[i - 1].w + us[i].w > max) { starts.push(i); w = us[i].w; continue; }
    w = first ? us[i].w : w + us[i - 1].adv - us[i - 1].w + us[i].w;
  }
  return starts;
}

/** The width of units [a, b) set on one line. */
function span(us, a, b) {
  let w = 0;
  for (let i = a; i < b; i++) w += us[i].w + (i + 1 < b ? us[i].adv - us[i].w : 0);
  return w;
}

/**
 * Balanced breaks: as few lines as greedy filling gives, each as short as that count allows (the narrowest width
 * that still needs no more lines), and a last line of one word or character only where nothing can join it.
 */
function breaks(us, max) {
  let starts = greedy(us, max);
  const n = starts.length;
  if (n < 2) return starts;
  let lo = 0, hi = max;
  for (let k = 0; k < 18 && hi - lo > 0.5; k++) {
    const mid = (lo + hi) / 2;
    if (greedy(us, mid).length <= n) hi = mid; else lo = mid;
  }
  starts = greedy(us, hi);
  // A widow takes the word before it down when the two fit a line; the line above only grows shorter.
  const last = starts[n - 1];
  if (us.length - last === 1 && last - starts[n - 2] >= 2 && span(us, last - 1, us.length) <= max) starts[n - 1] = last - 1;
  return starts;
}

/** Balanced lines of at most `max` (at REF) from measured units. */
function lines(paraUnits, max) {
  const out = [];
  for (const us of paraUnits) {
    if (!us.length) { out.push({ runs: [], w: 0, pics: false, units: 0 }); continue; }
    const starts = breaks(us, max);
    for (let l = 0; l < starts.length; l++) {
      const line = { runs: [], w: 0, pics: false, units: 0 };
      const end = l + 1 < starts.length ? starts[l + 1] : us.length;
      for (let i = starts[l]; i < end; i++) {
        const u = us[i];
        if (i > starts[l]) {
          const prev = us[i - 1];
          if (prev.adv > prev.w) append(line, { s: ' '.repeat(prev.spaces), key: null, w: prev.adv - prev.w });
        }
        for (const r of u.runs) append(line, r);
        line.pics ||= u.pics;
        line.units++;
        line.glued = u.glued === true;
      }
      // The paragraph's last line, and whether it stands alone though the line above could have given it company.
      if (l === starts.length - 1 && l > 0) line.widow = line.units === 1 && !line.glued && starts[l] - starts[l - 1] >= 2;
      out.push(line);
    }
  }
  return out;
}

// Letters that follow letters join one run, so a line without pictures is drawn by one fillText.
function append(line, r) {
  const prev = line.runs[line.runs.length - 1];
  if (prev && prev.key === null && r.key === null) { prev.s += r.s; prev.w += r.w; } else line.runs.push({ s: r.s, key: r.key, w: r.w });
  line.w += r.w;
}

/** The font stack a text is set in: Chinese text in the Chinese face first (its marks too), else the rounded one. */
export function stackFor(str) {
  return HAN_CHAR.test(str) ? HAN_STACK : FONT_STACK;
}

/** A layout of measured paragraphs at size `s` in a w × h box (h 0: any height). */
function layoutAt(paras, s, w, h, wrap) {
  const k = s / REF;
  const ls = lines(paras, wrap && w > 0 ? w / k : Infinity);
  const width = Math.max(0, ...ls.map((l) => l.w)) * k, height = ls.length * s * LINE;
  return { size: s, lines: ls, width, height, overflow: !(width <= w + 0.5 && (h <= 0 || height <= h + 0.5)) };
}

const widowed = (l) => l.lines.some((x) => x.widow);
const smaller = (s, floor) => Math.max(floor, Math.floor(s * 0.95 * 10) / 10);
const measured = (ctx, str, weight) => {
  const font = `${weight} ${REF}px ${stackFor(str)}`;
  return str.split('\n').map((p) => units(ctx, p, font));
};
const finish = (l, str, weight) => { l.font = `${weight} ${l.size}px ${stackFor(str)}`; return l; };

/**
 * Lays `str` out in a w × h box starting at `size` px: the largest size (down to a floor) at which every line fits
 * the width and all lines the height. Large type (54 px and up: captions, titles) first shrinks to keep to two
 * lines, down to 0.69 of its size (64 → 44 px), and only then takes a third. Returns
 * { size, lines, width, height, overflow, font }.
 */
export function fit(ctx, str, w, h, size, weight = 400, wrap = true) {
  const paras = measured(ctx, str, weight);
  const at = (s) => layoutAt(paras, s, w, h, wrap);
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
  // A lone last word that the balance could not spare: a slightly smaller size may give it company.
  if (!best.overflow && widowed(best)) {
    for (let s = smaller(best.size, 0); s >= best.size * 0.85; s = smaller(s, 0)) {
      const l = at(s);
      if (!l.overflow && !widowed(l) && l.lines.length <= best.lines.length) { best = l; break; }
    }
  }
  return finish(best, str, weight);
}

/** The room a button keeps between its label and its edges, in engine pixels (24 of the 1080 wide screen). */
export const LABEL_PAD = 24;

/** The height a laid-out text's letters take: its lines less the leading above the first and below the last. */
export const inkHeight = (l) => l.size * (l.lines.length * LINE - (LINE - 1));

/**
 * A button's label in its w × h button, kept LABEL_PAD from every edge: one line, shrunk down to 0.7 of `size`
 * (never under 30 px); only a label that cannot keep to one line then takes two, at the largest size at which
 * they fit the width, and `grow` says how tall the button must be drawn to hold them (0 when it need not grow).
 */
export function fitLabel(ctx, str, w, h, size, weight = 700) {
  const paras = measured(ctx, str, weight);
  const iw = Math.max(1, w - 2 * LABEL_PAD), ih = Math.max(1, h - 2 * LABEL_PAD);
  const inside = (l) => l.width <= iw + 0.5 && inkHeight(l) <= ih + 0.5;
  const floor = Math.max(Math.min(size, 30), size * 0.7);
  let l;
  for (let s = size; ; s = smaller(s, floor)) {
    l = layoutAt(paras, s, iw, 0, false);
    if (inside(l)) { l.grow = 0; return finish(l, str, weight); }
    if (s <= floor) break;
  }
  // Two lines: the largest size that holds them, smaller still where that spares a lone last word.
  let two = null;
  for (let s = size; ; s = smaller(s, floor * 0.8)) {
    l = layoutAt(paras, s, iw, 0, true);
    const holds = l.lines.length <= 2 && l.width <= iw + 0.5;
    if (holds && two === null) two = l;
    if (holds && !widowed(l)) { two = l; break; }
    if (s <= floor * 0.8) break;
  }
  if (two !== null) l = two;
  const need = inkHeight(l) + 2 * LABEL_PAD;
  l.grow = need > h ? need : 0;
  l.overflow = l.width > iw + 0.5;
  return finish(l, str, weight);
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
