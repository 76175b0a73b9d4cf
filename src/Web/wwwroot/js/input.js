//# allFunctionsCalledOnLoad
import { In, GAME_W, GAME_H } from './layout.js';

const G = 9.80665;
const UPRIGHT = [0, -1, 0], FACE_DOWN = [0, 0, 1];
// Keyboard tilt turns gravity toward the arrows' screen edge: clearly past any threshold a level uses.
const ARROWS = { ArrowLeft: [-1, 0], ArrowRight: [1, 0], ArrowUp: [0, 1], ArrowDown: [0, -1] };
// A shake lasts its time and at least a few frames, so a stalled page still delivers it.
const SHAKE_SECONDS = 0.6, SHAKE_MIN_FRAMES = 8;
// A jolt is a short hard push out of the screen's back: past the 1.5 g a level looks for, for a few frames.
const JOLT = [0, -1, 2];
// A dip is an upright phone dropped a little: under 0.9 g in all with y still past 0.8, as a level looks for.
const DIP = [0, -0.85, 0];
const BURST_FRAMES = 6;
// Pinned fingers stand in for the extra fingers a mouse lacks; a phone takes four or more at once.
const MAX_PINS = 4, PIN_RADIUS_CSS = 22;
const NO_RECORDS = Object.freeze([]);

/**
 * Collects the page's input between frames as engine input records: pointers as fingers (the mouse is finger 0),
 * device motion as the accelerometer, Escape and the browser's back as the back key, Space, and desktop stand-ins
 * (arrows tilt, S shakes around the held tilt, J jolts, D dips, F flips face down, the wheel pinches with two synthetic
 * fingers, Shift+click or right-click pins a finger that stays down until C or a Shift+click on a pin).
 * Pin markers go in hooks.markers (an element over the game area), when given.
 */
export class InputCollector {
  constructor(canvas, painter, hooks = {}) {
    this.canvas = canvas;
    this.painter = painter;
    this.hooks = hooks;
    this.queue = [];
    this.fingers = new Map(); // pointerId -> finger id
    this.touchAt = new Map(); // pointerId -> [clientX, clientY], for touch pointers only (see touchcancel)
    this.held = new Set();
    this.flipped = false;
    this.shakeUntil = 0;
    this.shakeFrames = 0;
    this.shakeSign = 1;
    // A jolt or dip: its reading and the frames it still lasts, after which the held tilt comes back.
    this.burst = JOLT;
    this.burstFrames = 0;
    this.pins = []; // { id, x, y, marker } in engine pixels
    this.motion = null; // the sensor's last reading, in engine convention
    this.sent = [NaN, NaN, NaN]; // nothing sent yet: the first frame always sends
    this.reading = [0, 0, 0];
    this.pinch = null;
    this.listen();
  }

  push(kind, a = 0, b = 0, c = 0) { this.queue.push(kind, a, b, c); }

  /** This frame's records, with the accelerometer's reading when it changed. Called once a frame. */
  drain(now) {
    const g = this.acceleration(now), sent = this.sent;
    if (g[0] !== sent[0] || g[1] !== sent[1] || g[2] !== sent[2]) {
      this.push(In.Accel, g[0], g[1], g[2]);
      sent[0] = g[0]; sent[1] = g[1]; sent[2] = g[2];
    }
    // Most frames carry nothing: hand over one shared empty batch rather than a new array each frame.
    if (!this.queue.length) return NO_RECORDS;
    const q = this.queue;
    this.queue = [];
    return q;
  }

  /** Advances the per-frame stand-ins (jolt and dip frames, shake sign): call once a frame. The answer is reused. */
  acceleration(now) {
    const r = this.reading;
    if (this.burstFrames > 0) { this.burstFrames--; const b = this.burst; r[0] = b[0]; r[1] = b[1]; r[2] = b[2]; return r; }
    this.tilt(r);
    if (now < this.shakeUntil || this.shakeFrames > 0) {
      if (this.shakeFrames > 0) this.shakeFrames--;
      // Around the held tilt, not instead of it: a level asks for a shake while upside down.
      this.shakeSign = -this.shakeSign;
      r[0] += 3.5 * this.shakeSign;
    }
    return r;
  }

  startBurst(reading) { this.burst = reading; this.burstFrames = BURST_FRAMES; }

  /** Gravity from the held arrows, else face down, else the sensor, else upright; written into r. */
  tilt(r) {
    let sx = 0, sy = 0;
    for (const k of this.held) if (ARROWS[k]) { sx += ARROWS[k][0]; sy += ARROWS[k][1]; }
    if (sx || sy) { const l = Math.hypot(sx, sy); r[0] = sx / l; r[1] = sy / l; r[2] = 0; return; }
    const g = this.flipped ? FACE_DOWN : this.motion || UPRIGHT;
    r[0] = g[0]; r[1] = g[1]; r[2] = g[2];
  }

  freeFinger() {
    const used = new Set(this.fingers.values());
    if (this.pinch) { used.add(this.pinch.ids[0]); used.add(this.pinch.ids[1]); }
    for (const p of this.pins) used.add(p.id);
    let id = 0;
    while (used.has(id)) id++;
    return id;
  }

  listen() {
    const c = this.canvas;
    c.addEventListener('pointerdown', (e) => {
      this.hooks.gesture?.();
      if (e.pointerType === 'mouse' && (e.shiftKey || e.button === 2)) { this.pinAt(e.clientX, e.clientY); e.preventDefault(); return; }
      if (this.fingers.has(e.pointerId)) return;
      const [x, y] = this.painter.toEngine(e.clientX, e.clientY);
      const id = this.freeFinger();
      this.fingers.set(e.pointerId, id);
      if (e.pointerType === 'touch') this.touchAt.set(e.pointerId, [e.clientX, e.clientY]);
      try { c.setPointerCapture(e.pointerId); } catch { /* capture is a nicety */ }
      this.push(In.Down, id, x, y);
      e.preventDefault();
    });
    c.addEventListener('pointermove', (e) => {
      const id = this.fingers.get(e.pointerId);
      if (id === undefined) return;
      if (this.touchAt.has(e.pointerId)) this.touchAt.set(e.pointerId, [e.clientX, e.clientY]);
      const [x, y] = this.painter.toEngine(e.clientX, e.clientY);
      this.push(In.Move, id, x, y);
    });
    c.addEventListener('pointerup', (e) => {
      const id = this.forget(e.pointerId);
      if (id === undefined) return;
      const [x, y] = this.painter.toEngine(e.clientX, e.clientY);
      this.push(In.Up, id, x, y);
    });
    // A finger the browser takes back (a system gesture, a call, a palm, capture lost) ends cancelled, never held:
    // the engine ends a hold on a cancel as on a lift.
    c.addEventListener('pointercancel', (e) => this.cancel(e.pointerId));
    c.addEventListener('lostpointercapture', (e) => this.cancel(e.pointerId));
    // Browsers send pointercancel with a cancelled touch, but not every one always does. Touches and pointers share
    // no ids, so a touchcancel that leaves fewer touches down than there are touch fingers here cancels the fingers
    // nearest its cancelled touches; after a pointercancel it finds none left over.
    c.addEventListener('touchcancel', (e) => {
      let over = this.touchAt.size - (e.touches?.length ?? 0);
      for (const t of e.changedTouches ?? []) {
        if (over <= 0) break;
        let nearest, best = Infinity;
        for (const [pointerId, [x, y]] of this.touchAt) {
          const d = Math.hypot(x - t.clientX, y - t.clientY);
          if (d < best) { best = d; nearest = pointerId; }
        }
        if (nearest === undefined) break;
        this.cancel(nearest);
        over--;
      }
    });
    c.addEventListener('contextmenu', (e) => e.preventDefault());
    c.addEventListener('wheel', (e) => { e.preventDefault(); this.wheel(e); }, { passive: false });

    window.addEventListener('keydown', (e) => {
      if (e.target instanceof HTMLInputElement) return;
      this.hooks.gesture?.();
      const k = e.key;
      if (k === 'Escape') { this.push(In.Back); e.preventDefault(); return; }
      if (k === ' ' || k === 'Spacebar') { if (!e.repeat) this.push(In.Space, 1); e.preventDefault(); return; }
      if (ARROWS[k]) { this.held.add(k); e.preventDefault(); return; }
      if (e.repeat) return;
      const low = k.toLowerCase();
      if (low === 's') { this.shakeUntil = performance.now() + SHAKE_SECONDS * 1000; this.shakeFrames = SHAKE_MIN_FRAMES; }
      else if (low === 'j') this.startBurst(JOLT);
      else if (low === 'd') this.startBurst(DIP);
      else if (low === 'c') this.releasePins();
      else if (low === 'f') this.flipped = !this.flipped;
      else if (low === 'h') this.hooks.help?.();
    });
    window.addEventListener('keyup', (e) => {
      if (e.key === ' ' || e.key === 'Spacebar') this.push(In.Space, 0);
      this.held.delete(e.key);
    });
    // A lost focus, or a page hidden mid-touch (a phone's call or home gesture may send neither a cancel nor a
    // blur), would leave keys and fingers held for ever.
    window.addEventListener('blur', () => this.releaseAll());
    document.addEventListener('visibilitychange', () => { if (document.hidden) this.releaseAll(); });

    // The browser's back: an extra history entry is kept on top; going back from it is the back key.
    history.replaceState({ game: 'base' }, '');
    history.pushState({ game: 'top' }, '');
    window.addEventListener('popstate', () => {
      this.push(In.Back);
      history.pushState({ game: 'top' }, '');
    });
  }

  /** Forgets a pointer; its finger id, undefined when it was none. */
  forget(pointerId) {
    const id = this.fingers.get(pointerId);
    this.fingers.delete(pointerId);
    this.touchAt.delete(pointerId);
    return id;
  }

  cancel(pointerId) {
    const id = this.forget(pointerId);
    if (id !== undefined) this.push(In.Cancel, id);
  }

  /** Lets go of everything held: each finger ends cancelled, pins and pinch lift, keys are up. */
  releaseAll() {
    this.held.clear();
    // Each finger by name, not only the engine's cancel-all: that one reaches only the fingers the engine already
    // has, and a finger pressed since the last frame would outlive it.
    for (const pointerId of [...this.fingers.keys()]) this.cancel(pointerId);
    this.endPinch();
    this.releasePins();
    this.push(In.Space, 0);
    this.push(In.CancelAll);
  }

  /** Starts listening to the motion sensor; browsers that ask first need a tap (see needsMotionPermission). */
  startMotion() {
    window.addEventListener('devicemotion', (e) => {
      const a = e.accelerationIncludingGravity;
      if (!a || a.x == null || a.y == null || a.z == null) return;
      // The browser reports the push that holds the device up (upright: +y); the engine reads gravity's pull
      // in units of g (upright: -y), on the same axes.
      this.motion = [-a.x / G, -a.y / G, -a.z / G];
    });
  }

  static needsMotionPermission() {
    return typeof DeviceMotionEvent !== 'undefined' && typeof DeviceMotionEvent.requestPermission === 'function';
  }

  wheel(e) {
    const [x, y] = this.painter.toEngine(e.clientX, e.clientY);
    if (!this.pinch) {
      const a = this.freeFinger();
      this.fingers.set('pinch-a', a);
      const b = this.freeFinger();
      this.fingers.delete('pinch-a');
      this.pinch = { ids: [a, b], x, y, d: 300, timer: 0 };
      this.push(In.Down, a, x - 150, y);
      this.push(In.Down, b, x + 150, y);
    }
    const p = this.pinch;
    // Wheel up spreads the fingers (zoom in), wheel down closes them.
    p.d = Math.min(1800, Math.max(40, p.d * Math.exp(-e.deltaY * 0.002)));
    this.push(In.Move, p.ids[0], p.x - p.d / 2, p.y);
    this.push(In.Move, p.ids[1], p.x + p.d / 2, p.y);
    clearTimeout(p.timer);
    p.timer = setTimeout(() => this.endPinch(), 300);
  }

  /** Pins a finger where the page was clicked; a click on a pin releases them all (as C does). */
  pinAt(clientX, clientY) {
    for (const p of this.pins) {
      const [px, py] = this.painter.toPage(p.x, p.y);
      if (Math.hypot(px - clientX, py - clientY) <= PIN_RADIUS_CSS) { this.releasePins(); return; }
    }
    if (this.pins.length >= MAX_PINS) return;
    const [x, y] = this.painter.toEngine(clientX, clientY);
    const id = this.freeFinger();
    const pin = { id, x, y, marker: null };
    const layer = this.hooks.markers;
    if (layer) {
      pin.marker = document.createElement('div');
      pin.marker.className = 'pin';
      pin.marker.dataset.finger = String(id);
      // In percent of the game area, so the marker keeps its place when the window is resized.
      pin.marker.style.left = (x / GAME_W) * 100 + '%';
      pin.marker.style.top = (1 - y / GAME_H) * 100 + '%';
      layer.append(pin.marker);
    }
    this.pins.push(pin);
    this.push(In.Down, id, x, y);
  }

  releasePins() {
    for (const p of this.pins) {
      this.push(In.Up, p.id, p.x, p.y);
      p.marker?.remove();
    }
    this.pins.length = 0;
  }

  endPinch() {
    const p = this.pinch;
    if (!p) return;
    clearTimeout(p.timer);
    this.pinch = null;
    this.push(In.Up, p.ids[0], p.x - p.d / 2, p.y);
    this.push(In.Up, p.ids[1], p.x + p.d / 2, p.y);
  }
}
