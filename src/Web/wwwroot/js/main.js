//# allFunctionsCalledOnLoad
// (That first line, in every module here, asks the browser to compile the whole file on another thread as it
// arrives; left to itself it compiles each function on the page's thread when first called, and at start that
// thread is what the first frame waits for.)
import { dotnet } from '../_framework/dotnet.js';
import { H } from './layout.js';
import { Painter } from './painter.js';
import { InputCollector } from './input.js';
import { Audio } from './audio.js';
import { AdOverlays } from './ads.js';
import { Reminders } from './reminders.js';
import { Storage } from './storage.js';
import { Help } from './help.js';
import { setArtCatalogue, forgetGlyphLayouts } from './art.js';
import { pictures, PICTURE } from './pictures.js';
import { systemDrawsHan, addBundledHan, keepBundledHanOffline } from './han.js';
import { openUrl, vibrate } from './device.js';

const canvas = document.getElementById('game');
const stage = document.getElementById('stage');
const status = document.getElementById('status');

// The gallery's still mode (?still): a fixed seed, and no frame runs but those the gallery asks for (gameStep),
// each exactly 1/60 s, so every run of a build draws each scene alike and two builds compare pixel by pixel.
const still = new URLSearchParams(location.search).has('still');

const log = (level, message) => (level >= 2 ? console.error : level === 1 ? console.warn : console.info)(message);
const storage = new Storage(log);
// Read while the runtime loads; the game reads its preferences from it before its first frame.
const storageOpen = storage.open();
const painter = new Painter(canvas);
const audio = new Audio(log);
let reminders = null; // made once the storage is read: it reads its list at once
let motionAsked = false;

const motionChip = document.getElementById('motion');
const input = new InputCollector(canvas, painter, {
  gesture() {
    audio.unlock();
    reminders?.gesture();
    if (!motionAsked && InputCollector.needsMotionPermission()) {
      motionAsked = true;
      // iOS asks once, from inside a tap.
      DeviceMotionEvent.requestPermission().then((r) => { if (r === 'granted') input.startMotion(); }).catch(() => {}).finally(() => { motionChip.hidden = true; });
    }
  },
  help: () => help.toggle(),
  markers: stage,
});
const help = new Help(stage);
const ads = new AdOverlays(stage, input);

function placeStage(v) {
  Object.assign(stage.style, { left: v.left + 'px', top: v.top + 'px', width: v.width + 'px', height: v.height + 'px' });
}
painter.onResize = placeStage;
placeStage(painter.view);
window.addEventListener('resize', () => painter.resize());

// Browsers that ask before giving motion get the chip only while a scene reads the accelerometer, and only on a
// touch device: a desktop may offer the permission call with no sensor behind it.
const motionChipWanted = InputCollector.needsMotionPermission() && navigator.maxTouchPoints > 0 && matchMedia('(pointer: coarse)').matches;
if (InputCollector.needsMotionPermission()) motionChip.addEventListener('click', () => input.hooks.gesture());
else if (!still) input.startMotion(); // a still page holds the phone upright whatever a sensor says

// The picture set is fetched while the runtime loads, so the first frame already has every picture.
/** Texts measured before a picture set or font arrived are measured and drawn again. */
function relayout() {
  painter.layouts.clear();
  forgetGlyphLayouts();
  painter.dirty = true;
}
pictures.log = log;
const picturesReady = pictures.load().then((ok) => {
  if (!ok) log(1, 'The picture set could not be loaded: pictures are drawn with the system font.');
  relayout();
});

// The bundled Chinese font, only where the system draws Chinese as boxes. A player who chose Chinese (the game's
// stored preference, "pref.gamelang") gets it while the runtime loads, so the first frame has it. Elsewhere the
// check waits for the first frame (it draws two characters, and the system's font search for them is slow on a
// phone), a face is fetched when Chinese is first drawn, and the texts drawn meanwhile with boxes are redrawn when
// it arrives. Such a page also has the offline worker keep every face's file (after the first frame, so the start
// pays nothing): a player who turns to Chinese offline would otherwise get boxes.
document.fonts.addEventListener('loadingdone', relayout);
let hanFaces = null;
function addHan() {
  hanFaces ??= systemDrawsHan() ? Promise.resolve([]) : addBundledHan().then((faces) => {
    if (!faces.length) log(1, 'The Chinese font could not be loaded: Chinese is drawn with the system font.');
    return faces;
  });
  return hanFaces;
}
const hanReady = storageOpen.catch(() => null).then(() => storage.get('pref.gamelang') === 's:zh'
  ? addHan().then((faces) => Promise.all(faces.map((f) => f.load().catch(() => null)))) : null);

// Asked for while the runtime loads; a missing file is no settings (the game says so), not a failed start.
const settingsFetch = fetch('settings.json', { cache: 'no-cache' }).then((r) => (r.ok ? r.text() : '')).catch(() => '');

const utf8 = new TextDecoder('utf-8');

// A start that fails says so on the page rather than leaving "Loading…" for ever.
let runtime, game;
// Engine frames run, and the one in which the game last wrote to the store, for tests of the wait below.
let engineFrames = 0, lastWriteFrame = -1;
const startMarks = {}; // when the runtime was up and the game started, for the benchmark
try {
  // The game keeps instants only (its reminders' due times; the page shows them in local time), so the runtime is
  // told its zone: left to find it, it asks the browser's time-zone data, a slow first use on a phone.
  runtime = await dotnet.withEnvironmentVariable('TZ', 'UTC').create();
  runtime.setModuleImports('host', {
    storage: { entries: (p) => storage.entries(p), set: (k, v) => { lastWriteFrame = engineFrames; storage.set(k, v); } },
    audio: {
      play: (h, r, loop, v) => audio.play(h, r, loop, v),
      stop: (h) => audio.stop(h),
      setVolume: (h, v) => audio.setVolume(h, v),
      setListenerVolume: (v) => audio.setListenerVolume(v),
    },
    device: { vibrate, openUrl: (url) => { if (!openUrl(url)) log(1, `Refused to open '${url}'.`); }, log },
    ads: { show: (k, id, s, a) => ads.show(k, id, s, a), hide: (k, id) => ads.hide(k, id) },
    art: { setCatalogue: (json) => setArtCatalogue(JSON.parse(json)) },
    text: { decodeUtf8: (bytes) => utf8.decode(bytes.slice()) },
    reminders: { cancelAll: () => reminders.cancelAll(), schedule: (d, t, x, c) => reminders.schedule(d, t, x, c) },
  });
  // No runMain: Main is empty, and running it costs a reflection call into the assembly that nothing else needs.
  startMarks.runtime = performance.now();
  const exports = await runtime.getAssemblyExports(runtime.getConfig().mainAssemblyName);
  game = exports.Web.Host.WebGame;
  const settingsText = await settingsFetch;
  await storageOpen;
  reminders = new Reminders(storage, log);
  await picturesReady;
  await hanReady;
  startMarks.settings = performance.now();
  game.Start(settingsText, navigator.language || 'en', still);
  startMarks.started = performance.now();
  status.remove();
} catch (e) {
  status.textContent = 'The game could not start in this browser.';
  log(2, `Start failed: ${e?.stack || e}`);
  throw e;
}

let strings = [], generation = -1, last = 0, firstFrame = 0;
const costs = new Float64Array(240), engineCosts = new Float64Array(240), drawCosts = new Float64Array(240);
let costCount = 0, drawCount = 0;

let lastFrame = new Float32Array(0), lastLen = -1;

// Compares in place (no view of the heap is made), NaN equal to NaN.
function same(f, base, len, last) {
  for (let i = 0; i < len; i++) { const a = f[base + i], b = last[i]; if (a !== b && !(a !== a && b !== b)) return false; }
  return true;
}

function heap() {
  return runtime.localHeapViewF32 ? runtime.localHeapViewF32() : runtime.Module.HEAPF32;
}

// A write the game made (progress, settings) is on disk before the game goes on: while one is pending the engine
// does not advance (input waits in the next batch, the last picture stays up), so a browser killed right after a
// win cannot lose it. A store that does not answer within the bound is warned of once and no longer waited for:
// a broken store must never freeze the game.
const WRITE_WAIT_MS = 1000;
let waitingSince = 0, waitGivenUp = false, waitWarned = false;

function waitingForWrites(now) {
  // Once everything is on disk the next write is waited for again, however late the last one was.
  if (storage.pending <= 0) { waitingSince = 0; waitGivenUp = false; return false; }
  if (waitGivenUp) return false;
  if (!waitingSince) waitingSince = now;
  if (now - waitingSince < WRITE_WAIT_MS) return true;
  waitGivenUp = true;
  if (!waitWarned) log(1, `Durable storage has not answered in ${WRITE_WAIT_MS} ms; the game goes on without waiting for it.`);
  waitWarned = true;
  return false;
}

function frame(now) {
  requestAnimationFrame(frame);
  if (waitingForWrites(now)) {
    last = now; // the wait is no game time
    if (painter.dirty && lastLen >= 0) { painter.dirty = false; painter.draw(lastFrame, 0, strings); }
    return;
  }
  const dt = last ? (now - last) / 1000 : 1 / 60;
  last = now;
  const t0 = performance.now();
  const base = step(dt, now);
  if (base < 0) return;
  engineCosts[costCount % costs.length] = performance.now() - t0;
  // A still picture is not drawn again: saves the frame's dearest part, and a phone's battery.
  if (keep(base) || painter.dirty) {
    painter.dirty = false;
    const d0 = performance.now();
    painter.draw(lastFrame, 0, strings);
    drawCosts[drawCount++ % drawCosts.length] = performance.now() - d0;
  }
  costs[costCount++ % costs.length] = performance.now() - t0;
  if (motionChipWanted && !motionAsked && costCount % 30 === 0) motionChip.hidden = !game.MotionWanted();
  if (!firstFrame) { firstFrame = performance.now(); performance.mark('first-frame'); setTimeout(afterFirstFrame); }
}

let frameHeap = null; // the heap as floats, as the last engine frame left it

/**
 * One engine frame of `dt` seconds with the input gathered since the last; the display list's base in
 * `frameHeap` (-1 when the engine gave none). The string table follows the list every frame: a frame that is
 * never drawn may still start a new table.
 */
function step(dt, now) {
  const addr = game.Frame(dt, input.drain(now));
  engineFrames++;
  if (!addr) return -1;
  const f = frameHeap = heap(), base = addr >> 2;
  if (f[base + H.generation] !== generation) { generation = f[base + H.generation]; strings = []; }
  if (f[base + H.strings] > strings.length) {
    strings.push(...game.Strings(strings.length).split('\0'));
    // Making the new strings may grow the heap, which detaches every view of the old one.
    frameHeap = heap();
  }
  return base;
}

/** Keeps the frame's display list as the one to draw; whether it differs from the last kept. */
function keep(base) {
  const f = frameHeap;
  const len = f[base + H.pointsAt] + 2 * f[base + H.points];
  if (len === lastLen && same(f, base, len, lastFrame)) return false;
  if (lastFrame.length < len) lastFrame = new Float32Array(len * 2);
  lastFrame.set(f.subarray(base, base + len));
  lastLen = len;
  return true;
}

if (!still) requestAnimationFrame(frame);

// The still page's one way forward (the gallery's): `frames` engine frames of exactly 1/60 s with no input but the
// phone held upright and still, then one drawing once every font it uses is loaded. Resolves when the canvas holds
// that drawing, ready for a screenshot.
const STILL_DT = 1 / 60;
let stillNow = 0; // the still page's own clock, in ms, for the input collector's per-frame stand-ins
if (still) {
  window.gameStep = async (frames) => {
    for (let k = 0; k < Math.max(1, frames | 0); k++) {
      stillNow += STILL_DT * 1000;
      const base = step(STILL_DT, stillNow);
      if (base >= 0) keep(base);
    }
    if (lastLen < 0) return false;
    // The bundled Chinese faces a page adds after its first frame are on it before any shot.
    await addHan();
    // A face is fetched when a drawing first needs it (and that drawing shows the fallback): draw until a
    // drawing sets no face loading. Layouts are measured again each time, so none keeps a fallback's widths.
    for (;;) {
      relayout();
      painter.dirty = false;
      painter.draw(lastFrame, 0, strings);
      await new Promise((r) => requestAnimationFrame(() => setTimeout(r)));
      if (![...document.fonts].some((f) => f.status === 'loading')) break;
      await document.fonts.ready;
    }
    return true;
  };
}

function afterFirstFrame() {
  addHan().then((faces) => { if (faces.length) keepBundledHanOffline(); });
}

document.addEventListener('visibilitychange', () => {
  const hidden = document.hidden;
  game.SetPaused(hidden);
  if (hidden) audio.suspend(); else { audio.resume(); last = 0; }
});

// Read-only hooks for browser tests and the benchmark.
window.gameState = () => {
  const s = JSON.parse(game.Ask('state', ''));
  if (s) {
    s.pendingWrites = storage.pending; // writes not yet on disk: 0 means a kill now loses nothing
    s.engineFrames = engineFrames;
    s.lastWriteFrame = lastWriteFrame;
  }
  if (s && s.buttons) for (const b of s.buttons) { const [x, y] = painter.toPage(b.x, b.y); b.engineX = b.x; b.engineY = b.y; b.x = x; b.y = y; pageRect(b); }
  return s;
};
// A button's tappable rectangle in page pixels, as { left, top, right, bottom }.
function pageRect(b) {
  if (!b.rect) return;
  const [x, y, w, h] = b.rect, [left, top] = painter.toPage(x, y + h), [right, bottom] = painter.toPage(x + w, y);
  b.pageRect = { left, top, right, bottom };
}
// The screen as laid out, in engine pixels with y up: texts and their boxes, the HUD and caption, open panels.
window.gameLayout = () => JSON.parse(game.Ask('layout', ''));
window.gameLocate = (name) => {
  const r = game.Ask('locate', String(name));
  if (!r) return null;
  const [ex, ey] = r.split(',').map(Number);
  const [x, y] = painter.toPage(ex, ey);
  return { x, y };
};
// What the last drawing could not show properly: texts that overflow their box even at their smallest size, and
// picture sequences the set lacks (drawn with the system font, a box where it has none).
window.gameDrawReport = () => ({
  pictures: pictures.size,
  overflow: painter.overflow.map((t) => ({ ...t })),
  missingPictures: [...pictures.missing],
});
// Whether every picture sequence in `texts` has a picture in the set (the sequences that have none).
window.gamePicturesLacking = (texts) => {
  const lacking = new Set();
  for (const t of texts) for (const m of String(t).matchAll(PICTURE)) if (!pictures.has(m[0])) lacking.add(m[0]);
  return [...lacking];
};
// Opens the scene at a build index (gallery and layout tests); returns the build list's length.
window.gameOpenScene = (index) => Number(game.Ask('open', String(index | 0)));
window.gameStats = () => {
  const n = Math.min(costCount, costs.length);
  const sorted = Array.from(costs.subarray(0, n)).sort((a, b) => a - b);
  const median = (a, count) => { const k = Math.min(count, a.length); return k ? Array.from(a.subarray(0, k)).sort((x, y) => x - y)[k >> 1] : null; };
  return {
    frames: costCount, drawn: drawCount, medianFrameMs: n ? sorted[n >> 1] : null,
    medianEngineMs: median(engineCosts, costCount), medianDrawMs: median(drawCosts, drawCount), firstFrameMs: firstFrame || null,
    runtimeReadyMs: startMarks.runtime ?? null, gameStartedMs: startMarks.started ?? null,
    startCalledMs: startMarks.settings ?? null, startCosts: game ? game.Ask('costs', '') : '',
  };
};

window.gameLoadScene = (name) => game.Ask('load', String(name)) === 'true';

// The benchmark's figure for a drawing: the last picture redrawn `times` times in a row, median ms (a still scene is
// otherwise drawn once, which says little).
window.gameRedrawMs = (times) => {
  if (lastLen < 0) return null;
  const ms = [];
  for (let k = 0; k < Math.max(1, times | 0); k++) { const t = performance.now(); painter.draw(lastFrame, 0, strings); ms.push(performance.now() - t); }
  return ms.sort((a, b) => a - b)[ms.length >> 1];
};

// The benchmark's figure for a new screen's first drawing: the last picture drawn once with every kept layout and
// picture raster and parsed picture dropped, as when the screen is first shown.
window.gameColdDrawMs = () => {
  if (lastLen < 0) return null;
  painter.layouts.clear();
  forgetGlyphLayouts();
  pictures.rasters.clear();
  pictures.shapes.clear();
  const t = performance.now();
  painter.draw(lastFrame, 0, strings);
  return performance.now() - t;
};

if ('serviceWorker' in navigator && window.isSecureContext) {
  navigator.serviceWorker.register('service-worker.js').catch((e) => log(1, `Offline support unavailable: ${e}`));
}
