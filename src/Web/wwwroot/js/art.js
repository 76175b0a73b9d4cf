//# allFunctionsCalledOnLoad
// Vector art by name. A shape is a path builder for a w × h box centred on the origin (y down); the catalogue
// (the game's art entries, sent at start) maps art names to a shape, fill and stroke colours, a corner radius and
// an optional glyph. A name the catalogue lacks is drawn as the shape of that name when there is one, else as a
// rounded rectangle in the item's colour: every sprite shows something.
//
// Colours: a sprite's tint names the colour it shows. A white tint keeps the art's own fill; any other tint
// replaces the fill's colour (multiplying it into a coloured fill gave colours nobody asked for: a red tint on a
// cyan disc came out dark teal). The fill's and the tint's alphas always multiply. Pictures keep their own colours
// under any tint (only the tint's alpha applies), save the set's one-colour marks, which take the art's colour.
// Props (shape "drawing") are the game's own SVG, drawn with the picture set's reader and keeping their colours too,
// save one drawn in greys for tinting ("tints"), which multiplies the tint into its fills.
// A backing shape (a plain tile or disc a scene puts a picture on) is drawn by the painter as the picture's shadow
// when its label is pictures alone: a frame is a button's look, and a picture stands on the scene as a prop does.
import { fit, drawLines } from './textset.js';
import { parseShapes, paintShapes } from './pictures.js';
const shapes = new Map();
// The catalogue's entries as sent, by name; each is read into its drawing form (`read`) when first drawn, so the
// start pays only for filing the names: a screen draws a few dozen of the hundreds.
const catalogue = new Map();

export function registerShape(name, path) { shapes.set(name.toLowerCase(), path); }

function hex(h) {
  const s = String(h || '').replace('#', '');
  if (!/^[0-9a-f]{6}([0-9a-f]{2})?$/i.test(s)) return null;
  const v = (i) => parseInt(s.slice(i, i + 2), 16) / 255;
  return [v(0), v(2), v(4), s.length === 8 ? v(6) : 1];
}

/** entries: [{ name, shape, fill, stroke, strokeWidth, cornerRadius, glyph }] (colours "#rrggbb[aa]"). */
export function setArtCatalogue(entries) {
  catalogue.clear();
  for (const e of entries || []) {
    if (!e || typeof e.name !== 'string' || catalogue.has(e.name)) continue; // the first entry of a name wins, as in the game's catalogue
    catalogue.set(e.name, { sent: e, read: null });
  }
}

/** A name's entry in its drawing form, read on its first use; undefined for a name the catalogue lacks. */
function entryOf(name) {
  const k = catalogue.get(name);
  if (k === undefined) return undefined;
  if (k.read === null) {
    const e = k.sent;
    k.read = {
      path: shapes.get(String(e.shape || 'roundrect').toLowerCase()) || null,
      glyph: String(e.shape).toLowerCase() === 'glyph' ? (e.glyph || '?') : e.glyph || null,
      fill: hex(e.fill) || [1, 1, 1, 1],
      stroke: hex(e.stroke),
      strokeWidth: Number(e.strokeWidth) || 0,
      corner: Number.isFinite(e.cornerRadius) ? e.cornerRadius : null,
      drawing: typeof e.svg === 'string' ? e.svg : null,
      backing: e.backing === true,
      tints: e.tints === true,
      parsed: undefined,
      layouts: new Map(),
    };
    k.sent = null;
  }
  return k.read;
}

const white = (t) => t[0] >= 0.999 && t[1] >= 0.999 && t[2] >= 0.999;

/** The colour a tinted fill shows, as CSS. */
export function tinted(c, t) {
  const [r, g, b] = white(t) ? c : t;
  return `rgba(${Math.round(r * 255)},${Math.round(g * 255)},${Math.round(b * 255)},${c[3] * t[3]})`;
}

/** A stroke keeps its colour: the outline of a tinted shape is still its outline. */
function outline(c, t) {
  return `rgba(${Math.round(c[0] * 255)},${Math.round(c[1] * 255)},${Math.round(c[2] * 255)},${c[3] * t[3]})`;
}

const WHITE = [1, 1, 1, 1];

/**
 * Draws one piece of art in a w × h box at the origin, tinted by [r, g, b, a]; `pixels` is device pixels per unit
 * (for sharp pictures).
 */
export function drawArt(ctx, name, w, h, tint, pixels = 1) {
  const e = name != null ? entryOf(name) : undefined;
  if (!e) {
    const path = (name != null && shapes.get(String(name).toLowerCase())) || shapes.get('roundrect');
    path(ctx, w, h);
    ctx.fillStyle = tinted(WHITE, tint);
    ctx.fill('evenodd');
    return;
  }
  if (e.drawing) { drawDrawing(ctx, e, w, h, tint); return; }
  const fill = tinted(e.fill, tint);
  if (e.path) {
    if (e.corner != null && e.path === shapes.get('roundrect')) roundRectPath(ctx, w, h, e.corner * Math.min(w, h));
    else e.path(ctx, w, h);
    ctx.fillStyle = fill;
    ctx.fill('evenodd');
    if (e.stroke && e.stroke[3] > 0 && e.strokeWidth > 0) {
      ctx.strokeStyle = outline(e.stroke, tint);
      ctx.lineWidth = e.strokeWidth * Math.min(w, h);
      ctx.stroke();
    }
  }
  if (e.glyph) {
    // The glyph fills the box (a smaller one sits on a shape), letters and pictures measured to fit it.
    const f = e.path ? 0.6 : 0.85;
    const l = glyphLayout(ctx, e, w * (e.path ? 0.8 : 0.95), h * f, Math.min(w, h) * f);
    ctx.font = l.font;
    // The tint's alpha fades letters and pictures alike; the letters' colour is the tinted fill (white on a shape).
    const opaque = [tint[0], tint[1], tint[2], 1];
    const letters = e.path ? 'rgba(255,255,255,1)' : tinted(e.fill, opaque);
    const alpha = ctx.globalAlpha;
    ctx.globalAlpha = alpha * tint[3];
    drawLines(ctx, l, w, 0, letters, null, pixels, letters);
    ctx.globalAlpha = alpha;
  }
}

// A glyph's layout for one box size, kept on its entry (boxes repeat frame after frame).
function glyphLayout(ctx, e, w, h, size) {
  const key = w * 8191 + h;
  let l = e.layouts.get(key);
  if (l === undefined) {
    if (e.layouts.size > 16) e.layouts.clear();
    l = fit(ctx, e.glyph, w, h, size, 400, false);
    e.layouts.set(key, l);
  }
  return l;
}

const VIEWBOX = /^\s*<svg\b[^>]*?\bviewBox\s*=\s*['"]([^'"]*)['"][^>]*>([\s\S]*)<\/svg>\s*$/;

/** A prop's view box and shapes, parsed when first drawn; null (and drawn as nothing) when it cannot be read. */
function drawingOf(e) {
  if (e.parsed === undefined) {
    try {
      const m = VIEWBOX.exec(e.drawing);
      const [x, y, w, h] = m[1].trim().split(/[\s,]+/).map(Number);
      e.parsed = { x, y, w, h, shapes: parseShapes(m[2]) };
    } catch { e.parsed = null; }
  }
  return e.parsed;
}

/**
 * A prop: its view box stretched over the w × h box, its own colours, faded by the tint's alpha. A prop drawn in
 * greys for tinting (a mat a riddle colours) multiplies a tint other than white into its fills: white shows the
 * tint itself, a grey a darker shade of it; outlines keep their colour.
 */
function drawDrawing(ctx, e, w, h, tint) {
  const d = drawingOf(e), alpha = tint[3], multiply = e.tints && !white(tint);
  if (!d || d.w <= 0 || d.h <= 0) return;
  ctx.save();
  ctx.translate(-w / 2, -h / 2);
  ctx.scale(w / d.w, h / d.h);
  ctx.translate(-d.x, -d.y);
  ctx.lineJoin = 'round';
  paintShapes(ctx, d.shapes, ctx.globalAlpha * alpha, multiply ? (fill) => multiplied(fill, tint) : null);
  ctx.restore();
}

/** A fill ("#rrggbb") times a tint's colour, as CSS; a fill it cannot read stays as it is. */
function multiplied(fill, t) {
  const c = hex(fill);
  return c ? `rgb(${Math.round(c[0] * t[0] * 255)},${Math.round(c[1] * t[1] * 255)},${Math.round(c[2] * t[2] * 255)})` : fill;
}

/** Whether a name's art is one of the drawn props (an SVG drawing). */
export function isDrawing(name) {
  return name != null && entryOf(name)?.drawing != null;
}

/** Whether a name's shape only carries a picture (the entry's backing): under one it draws as a shadow. */
export function isBacking(name) {
  return name != null && entryOf(name)?.backing === true;
}

/**
 * The props' soft shadow (two stacked faint ellipses, as the drawn props have) under a picture `w` wide and `size`
 * tall centred on the origin: what a backing shape draws under its picture instead of a tile or a disc.
 */
export function drawShadow(ctx, w, size) {
  const rx = Math.max(size * 0.4, w * 0.46), ry = size * 0.07, y = size * 0.46;
  const alpha = ctx.globalAlpha;
  ctx.fillStyle = '#000';
  ctx.globalAlpha = alpha * 0.1;
  ctx.beginPath(); ctx.ellipse(0, y, rx, ry, 0, 0, Math.PI * 2); ctx.fill();
  ctx.globalAlpha = alpha * 0.12;
  ctx.beginPath(); ctx.ellipse(0, y, rx * 0.76, ry * 0.66, 0, 0, Math.PI * 2); ctx.fill();
  ctx.globalAlpha = alpha;
}

/** Drops kept glyph layouts: the picture set arrived, so glyphs measure as pictures now. */
export function forgetGlyphLayouts() { for (const k of catalogue.values()) k.read?.layouts.clear(); }

function roundRectPath(ctx, w, h, r) {
  const x = -w / 2, y = -h / 2;
  r = Math.max(0, Math.min(r, w / 2, h / 2));
  ctx.beginPath();
  ctx.moveTo(x + r, y);
  ctx.arcTo(x + w, y, x + w, y + h, r);
  ctx.arcTo(x + w, y + h, x, y + h, r);
  ctx.arcTo(x, y + h, x, y, r);
  ctx.arcTo(x, y, x + w, y, r);
  ctx.closePath();
}

function polygon(ctx, pts) {
  ctx.beginPath();
  pts.forEach(([x, y], i) => (i ? ctx.lineTo(x, y) : ctx.moveTo(x, y)));
  ctx.closePath();
}

registerShape('rect', (ctx, w, h) => { ctx.beginPath(); ctx.rect(-w / 2, -h / 2, w, h); });
registerShape('roundrect', (ctx, w, h) => roundRectPath(ctx, w, h, Math.min(w, h) * 0.18));
registerShape('circle', (ctx, w, h) => { ctx.beginPath(); ctx.ellipse(0, 0, w / 2, h / 2, 0, 0, Math.PI * 2); });
registerShape('ring', (ctx, w, h) => {
  ctx.beginPath();
  ctx.ellipse(0, 0, w / 2, h / 2, 0, 0, Math.PI * 2);
  ctx.ellipse(0, 0, w * 0.32, h * 0.32, 0, Math.PI * 2, 0, true);
});
registerShape('triangle', (ctx, w, h) => polygon(ctx, [[0, -h / 2], [w / 2, h / 2], [-w / 2, h / 2]]));
registerShape('diamond', (ctx, w, h) => polygon(ctx, [[0, -h / 2], [w / 2, 0], [0, h / 2], [-w / 2, 0]]));
registerShape('star', (ctx, w, h) => {
  const pts = [];
  for (let i = 0; i < 10; i++) {
    const a = -Math.PI / 2 + (i * Math.PI) / 5, r = i % 2 ? 0.4 : 1;
    pts.push([Math.cos(a) * r * w / 2, Math.sin(a) * r * h / 2]);
  }
  polygon(ctx, pts);
});
// Points right; rotation turns it.
registerShape('arrow', (ctx, w, h) => polygon(ctx, [
  [-w / 2, -h * 0.18], [w * 0.1, -h * 0.18], [w * 0.1, -h / 2], [w / 2, 0],
  [w * 0.1, h / 2], [w * 0.1, h * 0.18], [-w / 2, h * 0.18],
]));
