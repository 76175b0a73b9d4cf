//# allFunctionsCalledOnLoad
// Pictures drawn from the game's own picture set (wwwroot/pictures/pictures.json), never from the device's emoji
// font: phones draw emoji each their own way and many desktops and headless browsers have none at all.
// The set's pictures are small SVG drawings in a 36 × 36 view made of a handful of elements (path, circle, ellipse,
// groups that pass on their fill), so they are drawn here with canvas paths rather than decoded as SVG images: an
// SVG image is a document of its own, a few milliseconds of the page's thread each, and decoding the whole set at
// start held back the runtime's start by seconds on a slow phone. A picture is parsed when first drawn, and
// rasterised once per size step into a small canvas, so a frame only copies pixels.

// One picture in text: a flag pair, a keycap, or a pictograph with its presentation selector, skin tone and any
// zero-width-joined parts; the few symbols fonts often lack that the game draws itself (the power sign); and the
// game's own icons, at private-use code points from U+E100 (tools/pictures/extra), so no emoji of the set is redrawn.
// Shared with the tool that cuts the set (tools/pictures), so both see the same sequences.
export const PICTURE = /\p{RI}\p{RI}|[#*0-9]\uFE0F?\u20E3|\p{Extended_Pictographic}[\uFE0E\uFE0F]?\p{EMod}?(?:\u200D\p{Extended_Pictographic}[\uFE0E\uFE0F]?\p{EMod}?)*|\u23FB|[\uE100-\uE1FF]/gu;

/**
 * The set's name for a sequence: its code points in hex joined by "-". A lone pictograph drops its presentation
 * selector (the set names "2600", not "2600-fe0f"); a joined sequence keeps it, as the set's files do.
 */
export function pictureKey(seq) {
  const cps = [];
  for (const ch of seq) cps.push(ch.codePointAt(0).toString(16));
  return (seq.includes('\u200d') ? cps : cps.filter((c) => c !== 'fe0f' && c !== 'fe0e')).join('-');
}

// The same sequence written without its selectors, for sets that name a joined sequence without them.
const bare = (key) => key.split('-').filter((c) => c !== 'fe0f').join('-');

export const VIEW = 36; // the set's view box: 0 0 36 36

const TAG = /<(\/?)([a-z]+)((?:\s+[a-z-]+\s*=\s*(?:'[^']*'|"[^"]*"))*)\s*(\/?)>/gy;
const ATTR = /([a-z-]+)\s*=\s*(?:'([^']*)'|"([^"]*)")/g;
const NUMBERS = /-?(?:\d+\.?\d*|\.\d+)(?:e[-+]?\d+)?/gi;
const numbers = (s) => (s.match(NUMBERS) || []).map(Number);

/** An SVG transform list (matrix, translate, scale, rotate) as one matrix [a, b, c, d, e, f]; null when it has a kind this does not know. */
function transformOf(text) {
  let m = new DOMMatrix();
  for (const [, kind, args] of text.matchAll(/([a-z]+)\s*\(([^)]*)\)/gi)) {
    const n = numbers(args);
    if (kind === 'matrix' && n.length === 6) m = m.multiply(new DOMMatrix(n));
    else if (kind === 'translate') m = m.translate(n[0] || 0, n[1] || 0);
    else if (kind === 'scale') m = m.scale(n[0] ?? 1, n[1] ?? n[0] ?? 1);
    else if (kind === 'rotate') m = n.length === 3 ? m.translate(n[1], n[2]).rotate(n[0]).translate(-n[1], -n[2]) : m.rotate(n[0] || 0);
    else return null;
  }
  return m;
}

/**
 * A picture's SVG body as the shapes to draw, in order: { path, fill, stroke, width, cap, alpha, transform }. Groups
 * pass on fill, stroke and fill-opacity as SVG does. Throws on an element or a transform this does not draw, so a
 * picture the set gains that needs more is caught (tests draw every picture) rather than drawn wrong.
 */
export function parseShapes(body) {
  const shapes = [];
  const inherited = [{ fill: '#000', stroke: null, width: 1, cap: 'butt', fillOpacity: 1 }];
  let at = 0;
  for (;;) {
    while (at < body.length && /\s/.test(body[at])) at++;
    if (at >= body.length) break;
    TAG.lastIndex = at;
    const t = TAG.exec(body);
    if (!t) throw new Error(`unreadable SVG at ${at}: ${body.slice(at, at + 40)}`);
    at = TAG.lastIndex;
    const [, closing, tag, attrText, selfClosing] = t;
    if (closing) { if (tag === 'g') inherited.pop(); continue; }
    const a = {};
    for (const [, k, v1, v2] of attrText.matchAll(ATTR)) a[k] = v1 ?? v2;
    const up = inherited[inherited.length - 1];
    const style = {
      fill: a.fill ?? up.fill,
      stroke: a.stroke ?? up.stroke,
      width: a['stroke-width'] !== undefined ? Number(a['stroke-width']) : up.width,
      cap: a['stroke-linecap'] ?? up.cap,
      fillOpacity: (a['fill-opacity'] !== undefined ? Number(a['fill-opacity']) : 1) * up.fillOpacity,
    };
    if (tag === 'g') {
      if (a.transform !== undefined || a.opacity !== undefined) throw new Error('a group with a transform or opacity');
      if (!selfClosing) inherited.push(style);
      continue;
    }
    const path = new Path2D();
    if (tag === 'path') path.addPath(new Path2D(a.d || ''));
    else if (tag === 'circle') path.arc(Number(a.cx || 0), Number(a.cy || 0), Number(a.r || 0), 0, 2 * Math.PI);
    else if (tag === 'ellipse') path.ellipse(Number(a.cx || 0), Number(a.cy || 0), Number(a.rx || 0), Number(a.ry || 0), 0, 0, 2 * Math.PI);
    else throw new Error(`the <${tag}> element`);
    const transform = a.transform !== undefined ? transformOf(a.transform) : null;
    if (a.transform !== undefined && !transform) throw new Error(`the transform '${a.transform}'`);
    shapes.push({
      path, transform,
      fill: style.fill === 'none' ? null : style.fill,
      stroke: style.stroke === 'none' ? null : style.stroke,
      width: style.width, cap: style.cap,
      // A lone shape's opacity and its fill's opacity show the same.
      alpha: style.fillOpacity * (a.opacity !== undefined ? Number(a.opacity) : 1),
    });
  }
  return shapes;
}

/** Draws parsed shapes into `ctx`, the view's 36 units filling `size` pixels from the current origin. */
export function drawShapes(ctx, shapes, size) {
  ctx.save();
  ctx.scale(size / VIEW, size / VIEW);
  paintShapes(ctx, shapes);
  ctx.restore();
}

/**
 * Paints parsed shapes in the current transform, each at `alpha` times its own opacity; `fillOf`, when given,
 * turns a shape's fill into the one painted (a prop drawn for tinting).
 */
export function paintShapes(ctx, shapes, alpha = 1, fillOf = null) {
  const base = ctx.getTransform();
  for (const s of shapes) {
    if (s.transform) ctx.setTransform(base.multiply(s.transform));
    ctx.globalAlpha = alpha * s.alpha;
    if (s.fill) { ctx.fillStyle = fillOf ? fillOf(s.fill) : s.fill; ctx.fill(s.path); }
    if (s.stroke) { ctx.strokeStyle = s.stroke; ctx.lineWidth = s.width; ctx.lineCap = s.cap; ctx.stroke(s.path); }
    if (s.transform) ctx.setTransform(base);
  }
}

export class Pictures {
  constructor() {
    this.svg = new Map(); // key → the picture's SVG body, as the set holds it
    this.shapes = new Map(); // key → its parsed shapes, once drawn (null when it could not be parsed)
    this.marks = new Set(); // one-colour silhouettes (a tick, a cross): coloured by the art that shows them
    this.rasters = new Map(); // key|size|colour → canvas
    this.missing = new Set(); // sequences asked for that the set lacks
    this.log = null; // (level, message): where a picture that cannot be drawn is reported
  }

  /** Fetches the set; resolves true when its pictures can be drawn. */
  async load(url = 'pictures/pictures.json') {
    let data;
    try {
      const r = await fetch(url);
      data = r.ok ? await r.json() : null;
    } catch { data = null; }
    if (!data || typeof data.pictures !== 'object') return false;
    for (const k of data.marks || []) this.marks.add(k);
    for (const [key, body] of Object.entries(data.pictures)) if (typeof body === 'string') this.svg.set(key, body);
    return true;
  }

  get size() { return this.svg.size; }

  /** The set's key for a sequence, or null (noted as missing) when the set has no picture of it. */
  find(seq) {
    const key = pictureKey(seq);
    if (this.svg.has(key)) return key;
    const b = bare(key);
    if (this.svg.has(b)) return b;
    this.missing.add(seq);
    return null;
  }

  /** Whether a sequence the painter met has a picture (the set is loaded). */
  has(seq) { const k = pictureKey(seq); return this.svg.has(k) || this.svg.has(bare(k)); }

  /** A picture's shapes, parsed on first use; null (reported once) when it cannot be drawn. */
  shapesOf(key) {
    let s = this.shapes.get(key);
    if (s === undefined) {
      try { s = parseShapes(this.svg.get(key) ?? ''); } catch (e) { s = null; this.log?.(1, `Picture ${key} cannot be drawn: ${e.message}.`); }
      this.shapes.set(key, s);
    }
    return s;
  }

  /**
   * Draws a picture in a size × size square centred on (x, y) of the current transform. `pixels` is the square's
   * size in device pixels (picks the raster step); `colour` (CSS) recolours a one-colour mark, ignored otherwise.
   */
  draw(ctx, key, x, y, size, pixels, colour) {
    // Steps of 32 device pixels up to 512: few rasters per picture, each sharp at the size it is shown.
    const step = Math.min(512, Math.max(32, Math.ceil(pixels / 32) * 32));
    const tinted = colour && this.marks.has(key) ? colour : '';
    const id = key + '|' + step + '|' + tinted;
    let r = this.rasters.get(id);
    if (r === undefined) {
      const shapes = this.shapesOf(key);
      if (!shapes) return;
      if (this.rasters.size > 1500) this.rasters.clear();
      r = document.createElement('canvas');
      r.width = r.height = step;
      const c = r.getContext('2d');
      drawShapes(c, shapes, step);
      if (tinted) { c.globalCompositeOperation = 'source-in'; c.fillStyle = tinted; c.fillRect(0, 0, step, step); }
      this.rasters.set(id, r);
    }
    ctx.drawImage(r, x - size / 2, y - size / 2, size, size);
  }
}

export const pictures = new Pictures();
