//# allFunctionsCalledOnLoad
// Clip recipes (see docs/clip-recipes.md): segments separated by ';', played one after another.
//   tone:FREQ:SECONDS[:WAVE[:GAIN]]        WAVE sine | square | triangle | saw (default sine)
//   sweep:FROM:TO:SECONDS[:WAVE[:GAIN]]    frequency glides from FROM to TO
//   noise:SECONDS[:GAIN]                   white noise
//   rest:SECONDS                           silence
// A malformed segment is skipped (and reported), so one typo never silences a whole clip.

const WAVES = new Set(['sine', 'square', 'triangle', 'saw']);
const MAX_SECONDS = 10;

function num(s, lo, hi) {
  const v = Number(s);
  return s !== undefined && s !== '' && Number.isFinite(v) && v >= lo && v <= hi ? v : NaN;
}

/** Parses a recipe into segments; problems are listed rather than thrown. */
export function parseRecipe(recipe) {
  const segments = [], problems = [];
  for (const raw of String(recipe ?? '').split(';')) {
    const part = raw.trim();
    if (!part) continue;
    const f = part.split(':').map((x) => x.trim());
    let seg = null;
    switch (f[0]) {
      case 'tone': seg = { type: 'tone', from: num(f[1], 20, 20000), seconds: num(f[2], 0, MAX_SECONDS), wave: f[3] || 'sine', gain: f[4] === undefined ? 1 : num(f[4], 0, 1) }; seg.to = seg.from; break;
      case 'sweep': seg = { type: 'tone', from: num(f[1], 20, 20000), to: num(f[2], 20, 20000), seconds: num(f[3], 0, MAX_SECONDS), wave: f[4] || 'sine', gain: f[5] === undefined ? 1 : num(f[5], 0, 1) }; break;
      case 'noise': seg = { type: 'noise', seconds: num(f[1], 0, MAX_SECONDS), gain: f[2] === undefined ? 1 : num(f[2], 0, 1) }; break;
      case 'rest': seg = { type: 'rest', seconds: num(f[1], 0, MAX_SECONDS), gain: 0 }; break;
    }
    const bad = !seg || Object.values(seg).some((v) => typeof v === 'number' && Number.isNaN(v)) || (seg.wave && !WAVES.has(seg.wave));
    if (bad) problems.push(part); else segments.push(seg);
  }
  return { segments, problems };
}

function wave(kind, phase) {
  const p = phase - Math.floor(phase);
  switch (kind) {
    case 'square': return p < 0.5 ? 1 : -1;
    case 'triangle': return 1 - 4 * Math.abs(p - 0.5);
    case 'saw': return 2 * p - 1;
    default: return Math.sin(2 * Math.PI * p);
  }
}

/** Renders segments into mono samples, each with a short fade in and out so cuts never click. */
export function renderSamples(segments, rate) {
  const total = segments.reduce((n, s) => n + Math.round(s.seconds * rate), 0);
  const out = new Float32Array(Math.max(1, total));
  let at = 0;
  for (const s of segments) {
    const n = Math.round(s.seconds * rate);
    const fade = Math.min(Math.round(0.005 * rate), n >> 1);
    let phase = 0;
    for (let i = 0; i < n; i++) {
      let v = 0;
      if (s.type === 'tone') {
        const f = s.from + ((s.to - s.from) * i) / Math.max(1, n);
        phase += f / rate;
        v = wave(s.wave, phase) * 0.5;
      } else if (s.type === 'noise') v = (Math.random() * 2 - 1) * 0.4;
      const env = i < fade ? i / fade : i > n - fade ? (n - i) / fade : 1;
      out[at + i] = v * s.gain * env;
    }
    at += n;
  }
  return out;
}
