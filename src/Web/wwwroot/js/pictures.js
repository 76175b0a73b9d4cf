// Pictures drawn from the game's own picture set (wwwroot/pictures/pictures.json), never from the device's emoji
// font: phones draw emoji each their own way and many desktops and headless browsers have none at all.
// The set is decoded once at start; each picture is then rasterised once per size step into a small canvas, so a
// frame only copies pixels (an SVG image drawn straight onto the canvas is rasterised again on every draw).

// One picture in text: a flag pair, a keycap, or a pictograph with its presentation selector, skin tone and any
// zero-width-joined parts; and the few symbols fonts often lack that the game draws itself (the power sign).
// Shared with the tool that cuts the set (tools/pictures), so both see the same sequences.
export const PICTURE = /\p{RI}\p{RI}|[#*0-9]\uFE0F?\u20E3|\p{Extended_Pictographic}[\uFE0E\uFE0F]?\p{EMod}?(?:\u200D\p{Extended_Pictographic}[\uFE0E\uFE0F]?\p{EMod}?)*|\u23FB/gu;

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

const VIEW = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 36 36">';

export class Pictures {
  constructor() {
    this.svg = new Map(); // key → the picture's SVG text, until decoded
    this.images = new Map(); // key → decoded HTMLImageElement
    this.marks = new Set(); // one-colour silhouettes (a tick, a cross): coloured by the art that shows them
    this.rasters = new Map(); // key|size|colour → canvas
    this.missing = new Set(); // sequences asked for that the set lacks
    this.onReady = null;
  }

  /** Fetches and decodes the whole set; resolves when every picture can be drawn (a failed one is left out). */
  async load(url = 'pictures/pictures.json') {
    let data;
    try {
      const r = await fetch(url);
      data = r.ok ? await r.json() : null;
    } catch { data = null; }
    if (!data || typeof data.pictures !== 'object') return false;
    for (const k of data.marks || []) this.marks.add(k);
    const decoding = [];
    for (const [key, body] of Object.entries(data.pictures)) {
      const img = new Image();
      img.src = 'data:image/svg+xml;charset=utf-8,' + encodeURIComponent(VIEW + body + '</svg>');
      decoding.push(img.decode().then(() => this.images.set(key, img), () => {}));
    }
    await Promise.all(decoding);
    this.onReady?.();
    return true;
  }

  /** The set's key for a sequence, or null (noted as missing) when the set has no picture of it. */
  find(seq) {
    const key = pictureKey(seq);
    if (this.images.has(key)) return key;
    const b = bare(key);
    if (this.images.has(b)) return b;
    this.missing.add(seq);
    return null;
  }

  /** Whether a sequence the painter met has a picture (the set is loaded). */
  has(seq) { const k = pictureKey(seq); return this.images.has(k) || this.images.has(bare(k)); }

  /**
   * Draws a picture in a size × size square centred on (x, y) of the current transform. `pixels` is the square's
   * size in device pixels (picks the raster step); `colour` (CSS) recolours a one-colour mark, ignored otherwise.
   */
  draw(ctx, key, x, y, size, pixels, colour) {
    const img = this.images.get(key);
    if (!img) return;
    // Steps of 32 device pixels up to 512: few rasters per picture, each sharp at the size it is shown.
    const step = Math.min(512, Math.max(32, Math.ceil(pixels / 32) * 32));
    const tinted = colour && this.marks.has(key) ? colour : '';
    const id = key + '|' + step + '|' + tinted;
    let r = this.rasters.get(id);
    if (r === undefined) {
      if (this.rasters.size > 1500) this.rasters.clear();
      r = document.createElement('canvas');
      r.width = r.height = step;
      const c = r.getContext('2d');
      c.drawImage(img, 0, 0, step, step);
      if (tinted) { c.globalCompositeOperation = 'source-in'; c.fillStyle = tinted; c.fillRect(0, 0, step, step); }
      this.rasters.set(id, r);
    }
    ctx.drawImage(r, x - size / 2, y - size / 2, size, size);
  }
}

export const pictures = new Pictures();
