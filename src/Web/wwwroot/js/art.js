// Vector art by name. A shape is a path builder for a w × h box centred on the origin (y down); the catalogue
// (the game's art entries, sent at start) maps art names to a shape, fill and stroke colours, a corner radius and
// an optional glyph. A name the catalogue lacks is drawn as the shape of that name when there is one, else as a
// rounded rectangle in the item's colour: every sprite shows something.

const FONT = 'system-ui, -apple-system, "Segoe UI", Roboto, "Noto Color Emoji", sans-serif';
const shapes = new Map();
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
    catalogue.set(e.name, {
      path: shapes.get(String(e.shape || 'roundrect').toLowerCase()) || null,
      glyph: String(e.shape).toLowerCase() === 'glyph' ? (e.glyph || '?') : e.glyph || null,
      fill: hex(e.fill) || [1, 1, 1, 1],
      stroke: hex(e.stroke),
      strokeWidth: Number(e.strokeWidth) || 0,
      corner: Number.isFinite(e.cornerRadius) ? e.cornerRadius : null,
    });
  }
}

function rgba(c, t) {
  const r = c[0] * t[0], g = c[1] * t[1], b = c[2] * t[2], a = c[3] * t[3];
  return `rgba(${(r * 255) | 0},${(g * 255) | 0},${(b * 255) | 0},${a})`;
}

/** Draws one piece of art in a w × h box at the origin, tinted by [r, g, b, a]. */
export function drawArt(ctx, name, w, h, tint) {
  const e = name != null ? catalogue.get(name) : undefined;
  if (!e) {
    const path = (name != null && shapes.get(String(name).toLowerCase())) || shapes.get('roundrect');
    path(ctx, w, h);
    ctx.fillStyle = rgba([1, 1, 1, 1], tint);
    ctx.fill('evenodd');
    return;
  }
  const fill = rgba(e.fill, tint);
  if (e.path) {
    if (e.corner != null && e.path === shapes.get('roundrect')) roundRectPath(ctx, w, h, e.corner * Math.min(w, h));
    else e.path(ctx, w, h);
    ctx.fillStyle = fill;
    ctx.fill('evenodd');
    if (e.stroke && e.stroke[3] > 0 && e.strokeWidth > 0) {
      ctx.strokeStyle = rgba(e.stroke, tint);
      ctx.lineWidth = e.strokeWidth * Math.min(w, h);
      ctx.stroke();
    }
  }
  if (e.glyph) {
    const size = Math.min(w, h) * (e.path ? 0.6 : 0.85);
    ctx.font = `${size}px ${FONT}`;
    ctx.textAlign = 'center';
    ctx.textBaseline = 'middle';
    ctx.fillStyle = e.path ? '#fff' : fill;
    ctx.fillText(e.glyph, 0, size * 0.04);
  }
}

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
