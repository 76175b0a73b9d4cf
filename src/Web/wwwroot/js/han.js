//# allFunctionsCalledOnLoad
// The bundled Chinese font, for machines with none of their own. It costs nothing elsewhere: its faces are added
// only where the system draws Chinese as boxes, and each face's unicode-range holds only the Han characters and
// full-width marks it has, so a browser fetches a file only for Chinese it draws (never for Latin or Vietnamese).
import { FONT_STACK } from './textset.js';
import { addFaces } from './fonts.js';

export const HAN_FAMILY = 'Game Han';

/**
 * Whether the font stack draws Chinese without the bundled font: two different characters drawn alike are the
 * missing-glyph box (or nothing) both times.
 */
export function systemDrawsHan() {
  const c = document.createElement('canvas');
  c.width = c.height = 40;
  const ctx = c.getContext('2d', { willReadFrequently: true });
  ctx.font = `32px ${FONT_STACK}`;
  ctx.textBaseline = 'middle';
  const ink = (ch) => { ctx.clearRect(0, 0, 40, 40); ctx.fillText(ch, 4, 20); return new Uint32Array(ctx.getImageData(0, 0, 40, 40).data.buffer); };
  // Compared word by word: this runs while the page starts, where joining the pixels into strings cost ~15 ms.
  const a = ink('猫'), b = ink('鸟');
  for (let i = 0; i < a.length; i++) if (a[i] !== b[i]) return true;
  return false;
}

/** Adds the bundled faces to the page, both weights (fetching none of them yet); the faces, [] when refused. */
export function addBundledHan(base = 'fonts/') {
  return addFaces(HAN_FAMILY, 'han.json', base);
}

/**
 * Asks the offline worker to keep the bundled faces' files, so a page that needs them draws Chinese offline too (the
 * worker otherwise keeps a face only once it is drawn online). The worker fetches what it lacks in the background;
 * a new publish's worker starts with an empty cache, so it is asked again when it takes the page over.
 */
export function keepBundledHanOffline() {
  const sw = navigator.serviceWorker;
  if (!sw || !window.isSecureContext) return;
  const ask = () => sw.ready.then((r) => r.active?.postMessage({ keep: 'han' })).catch(() => {});
  ask();
  sw.addEventListener('controllerchange', ask);
}
