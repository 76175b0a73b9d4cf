//# allFunctionsCalledOnLoad
// Small device services for the engine.

/** Opens an outside address in a new tab: http and https only, with no way back into this page (noopener). */
export function openUrl(url) {
  let u;
  try { u = new URL(url); } catch { return false; }
  if (u.protocol !== 'http:' && u.protocol !== 'https:') return false;
  window.open(u.href, '_blank', 'noopener,noreferrer');
  return true;
}

/** Vibrates where the browser can (phones); elsewhere nothing happens. */
export function vibrate(ms) {
  if (typeof navigator.vibrate === 'function') navigator.vibrate(Math.max(0, ms | 0));
}
