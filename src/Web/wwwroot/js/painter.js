//# allFunctionsCalledOnLoad
import { HEADER, STRIDE, H, I, Kind, Fill, Flag, GAME_W, GAME_H } from './layout.js';
import { drawArt, drawShadow, isBacking, isDrawing } from './art.js';
import { fit, fitLabel, drawLines, wrapLines, inkHeight, LABEL_PAD } from './textset.js';

// The layout cache's sizes for a row's shared label size (see findLabels).
const ROW = 1e6;

const byte = (v) => { const n = (v * 255) | 0; return n < 0 ? 0 : n > 255 ? 255 : n; };

// Colours repeat frame after frame: their CSS text is built once, keyed by a number so a hit allocates nothing.
const colours = new Map();
function css(r, g, b, a) {
  const alpha = a < 0 ? 0 : a > 1 ? 1 : Math.round(a * 1000) / 1000;
  const key = ((byte(r) * 256 + byte(g)) * 256 + byte(b)) * 1001 + alpha * 1000;
  let c = colours.get(key);
  if (c === undefined) {
    if (colours.size > 4096) colours.clear();
    c = `rgba(${byte(r)},${byte(g)},${byte(b)},${alpha})`;
    colours.set(key, c);
  }
  return c;
}

/**
 * Draws the engine's display list on one canvas over the whole window, backed at device pixels so vector art stays
 * sharp on dense screens. The 9:16 game area is fitted into the window; the camera's ground fills the rest, items
 * that bleed (a place's layers, bands) are drawn on past the area to the window's edges, and every other item is
 * cut at the area's edge as before, so nothing a scene keeps off its screen shows in a wider window.
 */
export class Painter {
  constructor(canvas, safeArea) {
    this.canvas = canvas;
    this.safeArea = safeArea; // an element the page's CSS lays over the device's safe area, or none
    this.ctx = canvas.getContext('2d', { alpha: false });
    this.view = { left: 0, top: 0, width: 1, height: 1 }; // the game area in CSS pixels of the page
    this.tint = [1, 1, 1, 1];
    // Measuring text is the dearest part of a frame; layouts repeat, so they are kept (and dropped when too many).
    this.layouts = new Map();
    // Texts of the last drawing that do not fit their box even at their smallest size (read by the layout test).
    this.overflow = [];
    // Paragraphs of the last drawing left with a lone last word, and button labels too near their edge (the same).
    this.widows = [];
    this.tight = [];
    // The last drawing's button labels by item index (see findLabels).
    this.labels = new Map();
    // The boxes (engine pixels: left, bottom, right, top) of the last drawing's items drawn past the game area.
    this.bleeds = [];
    this.resize();
  }

  resize() {
    const dpr = window.devicePixelRatio || 1;
    const cw = window.innerWidth, ch = window.innerHeight;
    this.canvas.style.width = cw + 'px';
    this.canvas.style.height = ch + 'px';
    this.canvas.width = Math.max(1, Math.round(cw * dpr));
    this.canvas.height = Math.max(1, Math.round(ch * dpr));
    this.dpr = dpr;
    // The game area keeps clear of notches, rounded corners and the home bar: it is fitted into the safe area,
    // and only the backdrop runs on under them to the window's edges.
    const safe = this.safeArea?.getBoundingClientRect();
    const sl = safe && safe.width > 0 ? safe.left : 0, st = safe && safe.height > 0 ? safe.top : 0;
    const sw = safe && safe.width > 0 ? safe.width : cw, sh = safe && safe.height > 0 ? safe.height : ch;
    const s = Math.min(sw / GAME_W, sh / GAME_H);
    const w = GAME_W * s, h = GAME_H * s;
    this.view = { left: sl + (sw - w) / 2, top: st + (sh - h) / 2, width: w, height: h };
    this.scale = s * dpr; // device pixels per engine pixel
    this.dirty = true; // a resized canvas is blank until drawn again
    this.onResize?.(this.view);
  }

  /** Engine pixels (origin bottom-left) from a point in CSS pixels of the page. */
  toEngine(clientX, clientY) {
    const v = this.view;
    return [((clientX - v.left) / v.width) * GAME_W, (1 - (clientY - v.top) / v.height) * GAME_H];
  }

  /** CSS pixels of the page from engine pixels. */
  toPage(x, y) {
    const v = this.view;
    return [v.left + (x / GAME_W) * v.width, v.top + (1 - y / GAME_H) * v.height];
  }

  draw(f, base, strings) {
    const ctx = this.ctx, s = this.scale;
    const ox = this.view.left * this.dpr, oy = this.view.top * this.dpr;
    ctx.setTransform(1, 0, 0, 1, 0, 0);
    ctx.fillStyle = css(f[base + H.background], f[base + H.background + 1], f[base + H.background + 2], 1);
    ctx.fillRect(0, 0, this.canvas.width, this.canvas.height);
    this.font = null;
    this.overflow.length = 0;
    this.widows.length = 0;
    this.tight.length = 0;
    this.findLabels(f, base, strings);
    this.bleeds.length = 0;

    const n = f[base + H.items], pointsAt = base + f[base + H.pointsAt];
    // The clip in force: none (a bleeding item), the game area, or a scroll view's box within it. Runs of items
    // share one, so it is set only when it changes (scroll lists and the backdrop come in runs).
    let clipOpen = false, cx = 0, cy = 0, cw = 0, ch = 0;
    for (let i = 0; i < n; i++) {
      const o = base + HEADER + i * STRIDE;
      const kind = f[o + I.kind], flags = f[o + I.flags];
      const clipped = (flags & Flag.Clipped) !== 0, bleeds = !clipped && (flags & Flag.Bleeds) !== 0;
      // A drawn ground (a prop as wide as the area: a meadow, a road, a sea) runs on to the window's sides, mirrored.
      const ground = !clipped && this.isGround(f, o, kind, strings);
      // The area itself is the widest clip: a scroll view's box is cut to it.
      let x = 0, y = 0, w = GAME_W, h = GAME_H;
      if (ground && !bleeds) { const win = this.windowBox(); x = Math.min(0, win[0]); w = Math.max(GAME_W, win[2]) - x; }
      if (clipped) {
        const l = Math.max(0, f[o + I.clip]), b = Math.max(0, f[o + I.clip + 1]);
        x = l; y = b;
        w = Math.min(GAME_W, f[o + I.clip] + f[o + I.clip + 2]) - l;
        h = Math.min(GAME_H, f[o + I.clip + 1] + f[o + I.clip + 3]) - b;
      }
      if (bleeds ? clipOpen : !clipOpen || x !== cx || y !== cy || w !== cw || h !== ch) {
        if (clipOpen) ctx.restore();
        clipOpen = !bleeds;
        if (clipOpen) {
          cx = x; cy = y; cw = w; ch = h;
          ctx.save();
          ctx.setTransform(1, 0, 0, 1, 0, 0);
          ctx.beginPath();
          ctx.rect(ox + cx * s, oy + (GAME_H - cy - ch) * s, Math.max(0, cw) * s, Math.max(0, ch) * s);
          ctx.clip();
        }
        this.font = null; // restore() put back an older font
      }
      // Texts may run past their box and lines have no box: only shapes are culled.
      if (clipped && (kind === Kind.Sprite || kind === Kind.UiImage) && this.outside(f, o, cx, cy, cw, ch)) continue;
      if (bleeds) this.keepBleed(f, o);
      // Each item is drawn in its own frame: origin at its centre, y down, engine pixels.
      let px = ox + f[o + I.x] * s, py = oy + (GAME_H - f[o + I.y]) * s;
      if (kind === Kind.Line) { this.line(f, o, pointsAt, ox, oy, s); continue; }
      const rot = f[o + I.rotation];
      const c = Math.cos(rot) * s, sn = Math.sin(rot) * s;
      // Counter-clockwise in the engine (y up) is clockwise-negative on the canvas (y down).
      ctx.setTransform(c, -sn, sn, c, px, py);
      const art = f[o + I.art], text = f[o + I.text];
      const color = css(f[o + I.color], f[o + I.color + 1], f[o + I.color + 2], f[o + I.color + 3]);
      let iw = f[o + I.w], ih = f[o + I.h];
      // A bleeding UI image flush with an edge of the game area (a veil, a band) runs on to the window's edge there.
      if (bleeds && kind === Kind.UiImage && rot === 0) {
        const run = this.runOn(f[o + I.x], f[o + I.y], iw, ih);
        if (run) { [iw, ih] = [run[2], run[3]]; px = ox + run[0] * s; py = oy + (GAME_H - run[1]) * s; ctx.setTransform(s, 0, 0, s, px, py); }
      }
      const label = this.labels.get(i);
      if (label !== undefined) { this.buttonLabel(label, color); continue; }
      if (kind === Kind.UiText) { if (text >= 0) this.text(strings[text], iw, ih, f[o + I.fontSize], f[o + I.align], color, f[o + I.x], f[o + I.y], flags & Flag.Bold ? 700 : 400); continue; }
      // A button whose label needs two lines is drawn as tall as they need, about its centre.
      const owned = this.labels.get(i + 1);
      if (owned !== undefined && owned.grow > ih) ih = owned.grow;
      this.shape(f, o, art >= 0 ? strings[art] : null, iw, ih, color, kind, text >= 0 ? strings[text] : null);
      if (ground) this.mirrorOut(f, o, strings[art], iw, ih, color, kind, px, py);
    }
    if (clipOpen) ctx.restore();
  }

  /** An unturned world sprite drawing a prop whose box spans the game area's width (a few pixels' slack). */
  isGround(f, o, kind, strings) {
    if (kind !== Kind.Sprite || f[o + I.rotation] !== 0 || f[o + I.art] < 0) return false;
    const l = f[o + I.x] - f[o + I.w] / 2, r = f[o + I.x] + f[o + I.w] / 2;
    return l <= 4 && r >= GAME_W - 4 && isDrawing(strings[f[o + I.art]]);
  }

  /**
   * A drawn ground's copies beside it, out to the window's sides, each mirrored against its neighbour so the
   * drawing's edges meet themselves and the ground runs on without a seam.
   */
  mirrorOut(f, o, artName, w, h, color, kind, px, py) {
    const s = this.scale, x = f[o + I.x], [left, , right] = this.windowBox();
    for (const dir of [-1, 1]) {
      for (let k = 1; dir < 0 ? x - (k - 0.5) * w > left : x + (k - 0.5) * w < right; k++) {
        this.ctx.setTransform(k % 2 === 1 ? -s : s, 0, 0, s, px + dir * k * w * s, py);
        this.shape(f, o, artName, w, h, color, kind, null);
      }
    }
  }

  /** The window's edges in engine pixels (y up, the game area's bottom-left at 0, 0): [left, bottom, right, top]. */
  windowBox() {
    const s = this.scale, ox = this.view.left * this.dpr, oy = this.view.top * this.dpr;
    return [-ox / s, GAME_H - (this.canvas.height - oy) / s, (this.canvas.width - ox) / s, GAME_H + oy / s];
  }

  /**
   * The box (centre x, y and size, engine pixels) of an item at x, y of size w × h once each of its edges that lies
   * on an edge of the game area is moved out to the window's edge; null when none does.
   */
  runOn(x, y, w, h) {
    const near = (a, edge) => Math.abs(a - edge) < 0.5;
    let l = x - w / 2, r = x + w / 2, b = y - h / 2, t = y + h / 2;
    const onL = near(l, 0), onR = near(r, GAME_W), onB = near(b, 0), onT = near(t, GAME_H);
    if (!(onL || onR || onB || onT)) return null;
    const [winL, winB, winR, winT] = this.windowBox();
    if (onL) l = Math.min(l, winL);
    if (onR) r = Math.max(r, winR);
    if (onB) b = Math.min(b, winB);
    if (onT) t = Math.max(t, winT);
    return [(l + r) / 2, (b + t) / 2, r - l, t - b];
  }

  /** Keeps a bleeding shape's box for the draw report: unturned (or turned a quarter) and opaque ones only. */
  keepBleed(f, o) {
    const kind = f[o + I.kind];
    if ((kind !== Kind.Sprite && kind !== Kind.UiImage) || f[o + I.color + 3] < 1) return;
    const q = f[o + I.rotation] / (Math.PI / 2), turns = Math.round(q);
    if (Math.abs(q - turns) > 1e-3) return;
    const quarter = (turns & 1) !== 0;
    const w = quarter ? f[o + I.h] : f[o + I.w], h = quarter ? f[o + I.w] : f[o + I.h];
    const x = f[o + I.x], y = f[o + I.y];
    this.bleeds.push([x - w / 2, y - h / 2, x + w / 2, y + h / 2]);
  }

  /**
   * The window's parts outside the game area that no bleeding shape covers (the bare ground shows there), as
   * rows of spans in engine pixels (y up, the area's bottom-left at 0, 0), sampled every `step` engine pixels.
   * A box counts as covering the whole of itself, so a round layer is taken for its box.
   */
  bare(step = 16) {
    const [left, bottom, right, top] = this.windowBox();
    const spans = [];
    for (let y = bottom + step / 2; y < top; y += step) {
      let open = null;
      for (let x = left + step / 2; x < right; x += step) {
        const inArea = x >= 0 && x <= GAME_W && y >= 0 && y <= GAME_H;
        const covered = inArea || this.bleeds.some((b) => x >= b[0] && x <= b[2] && y >= b[1] && y <= b[3]);
        if (!covered && !open) spans.push(open = { x: x - step / 2, y: y - step / 2, w: 0, h: step });
        if (!covered) open.w += step;
        else open = null;
      }
    }
    return spans;
  }

  /** Whether a shape lies wholly outside its clip (a scroll list's far rows): then it is not drawn at all. */
  outside(f, o, cx, cy, cw, ch) {
    if (cw <= 0 || ch <= 0) return true;
    // The circle round the item holds it at any rotation.
    const x = f[o + I.x], y = f[o + I.y], r = Math.hypot(f[o + I.w], f[o + I.h]) / 2;
    return x + r < cx || x - r > cx + cw || y + r < cy || y - r > cy + ch;
  }

  /** A sprite or UI image, and the label on it: a mirror flip turns both, as the object itself is turned. */
  shape(f, o, artName, w, h, color, kind, label) {
    const ctx = this.ctx;
    if (w <= 0 || h <= 0) return;
    const fill = f[o + I.fill], method = f[o + I.fillMethod];
    ctx.save();
    const flags = f[o + I.flags];
    if (flags & (Flag.FlipX | Flag.FlipY)) ctx.scale(flags & Flag.FlipX ? -1 : 1, flags & Flag.FlipY ? -1 : 1);
    if (method !== Fill.None && fill < 1) { ctx.save(); this.clipFill(w, h, fill, method); }
    // A picture on a backing shape (a sprite's, or a picture's on a level's canvas) stands on the scene with its
    // shadow; the shape is not drawn. Buttons have art of their own and keep their frames.
    const picture = label && isBacking(artName) ? this.labelLayout(label, w, h) : null;
    if (picture !== null && picture.picture) drawShadow(ctx, picture.width, picture.size);
    else if (artName == null && kind === Kind.UiImage) {
      // A UI image without art is a plain rectangle of its colour.
      ctx.fillStyle = color;
      ctx.fillRect(-w / 2, -h / 2, w, h);
    } else {
      this.tint[0] = f[o + I.color]; this.tint[1] = f[o + I.color + 1]; this.tint[2] = f[o + I.color + 2]; this.tint[3] = f[o + I.color + 3];
      drawArt(ctx, artName, w, h, this.tint, this.scale);
    }
    // The fill's clip is for the art alone: a half-filled bar still shows its whole label.
    if (method !== Fill.None && fill < 1) ctx.restore();
    this.font = null; // drawArt set its own font
    if (label) this.label(label, w, h);
    ctx.restore();
    this.font = null; // restore() put back an older font
  }

  /** Changing the font is dear (the browser parses it): set it only when it differs. */
  setFont(font) {
    if (this.font !== font) { this.ctx.font = font; this.font = font; }
  }

  clipFill(w, h, fill, method) {
    const ctx = this.ctx;
    ctx.beginPath();
    if (method === Fill.Horizontal) ctx.rect(-w / 2, -h / 2, w * fill, h);
    else if (method === Fill.Vertical) ctx.rect(-w / 2, h / 2 - h * fill, w, h * fill);
    else {
      // Clockwise from twelve o'clock.
      const r = Math.hypot(w, h);
      ctx.moveTo(0, 0);
      ctx.arc(0, 0, r, -Math.PI / 2, -Math.PI / 2 + fill * Math.PI * 2);
      ctx.closePath();
    }
    ctx.clip();
  }

  /**
   * The button labels of a display list: a text laid on the image just before it, on the same box (how a button is
   * built). Each is fitted to its button (fitLabel); the buttons of a row (same centre height and height) share the
   * smallest of their sizes, and all grow as tall as the tallest needs.
   */
  findLabels(f, base, strings) {
    const labels = this.labels, ctx = this.ctx;
    labels.clear();
    const n = f[base + H.items];
    let rows = null;
    for (let i = 1; i < n; i++) {
      const o = base + HEADER + i * STRIDE, p = o - STRIDE;
      if (f[o + I.kind] !== Kind.UiText || f[p + I.kind] !== Kind.UiImage || f[p + I.art] < 0 || f[o + I.text] < 0) continue;
      const x = f[o + I.x], y = f[o + I.y], w = f[o + I.w], h = f[o + I.h];
      if (Math.abs(x - f[p + I.x]) > 0.5 || Math.abs(y - f[p + I.y]) > 0.5 || Math.abs(w - f[p + I.w]) > 0.5 || Math.abs(h - f[p + I.h]) > 0.5) continue;
      const str = strings[f[o + I.text]];
      if (!str || w <= 0 || h <= 0) continue;
      const size = f[o + I.fontSize] > 0 ? f[o + I.fontSize] : 48;
      const label = { i, str, x, y, w, h, align: f[o + I.align], grow: 0, l: null };
      // A label of pictures alone is the button's picture: it fills the button as far as the padding allows.
      label.l = this.layout(str, w, h, -size, () => fitLabel(ctx, str, w, h, Math.max(size, Math.min(this.pictureSize(str, w, h), h - 2 * LABEL_PAD))));
      labels.set(i, label);
      const key = Math.round(y) * 4096 + Math.round(h);
      rows ??= new Map();
      const row = rows.get(key);
      if (row === undefined) rows.set(key, [label]); else row.push(label);
    }
    if (rows === null) return;
    for (const row of rows.values()) {
      if (row.length > 1) {
        let least = Infinity;
        for (const b of row) least = Math.min(least, b.l.size);
        // Kept apart from the labels' own fits (their sizes are negative, these below -ROW).
        for (const b of row) if (b.l.size > least) b.l = this.layout(b.str, b.w, b.h, -ROW - least, () => fitLabel(ctx, b.str, b.w, b.h, least));
      }
      let grow = 0;
      for (const b of row) grow = Math.max(grow, b.l.grow);
      for (const b of row) b.grow = grow;
    }
  }

  /** A button's label (see findLabels), in its button as drawn: checked for a lone last word and for its padding. */
  buttonLabel(b, color) {
    const l = b.l, h = Math.max(b.h, b.grow);
    this.setFont(l.font);
    const pad = Math.min((b.w - l.width) / 2, (h - inkHeight(l)) / 2);
    if (l.overflow) this.overflow.push({ text: b.str, x: b.x, y: b.y, w: b.w, h, size: l.size, width: l.width, height: l.height });
    else if (pad < LABEL_PAD - 0.5) this.tight.push({ text: b.str, x: b.x, y: b.y, w: b.w, h, size: l.size, width: l.width, pad });
    this.noteWidow(b.str, l, b.x, b.y, b.w, h);
    drawLines(this.ctx, l, b.w - 2 * LABEL_PAD, b.align, color, null, this.scale, color);
  }

  noteWidow(str, l, x, y, w, h) {
    for (const line of l.lines) if (line.widow) { this.widows.push({ text: str, x, y, w, h, size: l.size, last: line.runs.map((r) => r.s).join('') }); return; }
  }

  /**
   * A label on a shape: white with a dark edge, one line, fitted to the shape. A label of pictures alone is the
   * shape's picture and is drawn large.
   */
  label(str, w, h) {
    if (!str) return;
    const ctx = this.ctx;
    const l = this.labelLayout(str, w, h);
    this.setFont(l.font);
    ctx.lineWidth = Math.max(1, l.size * 0.12);
    ctx.lineJoin = 'round';
    drawLines(ctx, l, w, 0, '#fff', 'rgba(0,0,0,0.55)', this.scale, '#fff');
  }

  /** A shape's label laid out in its w × h box (see label); `picture` says whether it is pictures alone. */
  labelLayout(str, w, h) {
    return this.layout(str, w, h, 0, () => {
      const pictures = this.pictureSize(str, w, h);
      const l = fit(this.ctx, str, w * 0.92, h, pictures || Math.max(8, Math.min(h * 0.45, 96)), 600, false);
      l.picture = pictures > 0;
      return l;
    });
  }

  /** The size at which a string of pictures alone fills 0.7 of a box's height (within its width), else 0. */
  pictureSize(str, w, h) {
    const probe = fit(this.ctx, str, Infinity, 0, 100, 400, false);
    const only = probe.lines.length === 1 && probe.lines[0].pics && probe.lines[0].runs.every((r) => r.key !== null || !r.s.trim());
    return only ? Math.min(h * 0.7, (w * 0.9 * 100) / Math.max(1, probe.width)) : 0;
  }

  /**
   * A UI text in its w × h box, wrapped and shrunk to fit (see fit), in the regular or the bold face (`weight`).
   * One that still overflows is listed in this.overflow with its box, in engine pixels.
   */
  text(str, w, h, fontSize, align, color, x, y, weight) {
    if (!str) return;
    const ctx = this.ctx;
    const size = fontSize > 0 ? fontSize : 48;
    const l = this.layout(str, w, h, size, () => {
      // A text of pictures alone (an answer button's picture) grows to fill its box, as a picture label does.
      const grown = w > 0 && h > 0 ? this.pictureSize(str, w, h) : 0;
      return fit(ctx, str, w > 0 ? w : Infinity, h, Math.max(size, grown), weight, w > 0);
    }, weight);
    this.setFont(l.font);
    if (l.overflow) this.overflow.push({ text: str, x, y, w, h, size: l.size, width: l.width, height: l.height });
    this.noteWidow(str, l, x, y, w, h);
    drawLines(ctx, l, w, align, color, null, this.scale, color);
  }

  /**
   * A string's kept layout for one box, size and weight (measuring is the dearest part of a frame and layouts repeat).
   * Kept per string as a short list of boxes, so finding one builds no key string; dropped all at once when too
   * many, and whenever the picture set arrives (pictures measure apart from letters).
   */
  layout(str, w, h, size, make, weight = 0) {
    let list = this.layouts.get(str);
    if (list === undefined) {
      if (this.layouts.size > 2000) this.layouts.clear();
      list = [];
      this.layouts.set(str, list);
    }
    for (let k = 0; k < list.length; k++) { const e = list[k]; if (e.w === w && e.h === h && e.size === size && e.weight === weight) return e.l; }
    const l = make();
    this.font = null; // measuring set the context's font
    if (list.length > 8) list.length = 0;
    list.push({ w, h, size, weight, l });
    return l;
  }

  /** A text's lines in a box `width` wide, in the context's current font (see wrapLines). */
  wrap(str, width) {
    return wrapLines(this.ctx, str, width);
  }

  line(f, o, pointsAt, ox, oy, s) {
    const ctx = this.ctx, start = f[o + I.pointStart], count = f[o + I.pointCount];
    if (count < 2) return;
    ctx.setTransform(s, 0, 0, s, ox, oy);
    ctx.beginPath();
    for (let k = 0; k < count; k++) {
      const x = f[pointsAt + 2 * (start + k)], y = GAME_H - f[pointsAt + 2 * (start + k) + 1];
      k ? ctx.lineTo(x, y) : ctx.moveTo(x, y);
    }
    ctx.strokeStyle = css(f[o + I.color], f[o + I.color + 1], f[o + I.color + 2], f[o + I.color + 3]);
    ctx.lineWidth = Math.max(1, f[o + I.lineWidth]);
    ctx.lineCap = 'round';
    ctx.lineJoin = 'round';
    ctx.stroke();
  }
}
