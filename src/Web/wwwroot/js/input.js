import { In } from './layout.js';

const G = 9.80665;
const UPRIGHT = [0, -1, 0], FACE_DOWN = [0, 0, 1];
// Keyboard tilt turns gravity toward the arrows' screen edge: clearly past any threshold a level uses.
const ARROWS = { ArrowLeft: [-1, 0], ArrowRight: [1, 0], ArrowUp: [0, 1], ArrowDown: [0, -1] };
const SHAKE_SECONDS = 0.6;

/**
 * Collects the page's input between frames as engine input records: pointers as fingers (the mouse is finger 0),
 * device motion as the accelerometer, Escape and the browser's back as the back key, Space, and desktop stand-ins
 * (arrows tilt, S shakes, F flips face down, the wheel pinches with two synthetic fingers).
 */
export class InputCollector {
  constructor(canvas, painter, hooks = {}) {
    this.canvas = canvas;
    this.painter = painter;
    this.hooks = hooks;
    this.queue = [];
    this.fingers = new Map(); // pointerId -> finger id
    this.held = new Set();
    this.flipped = false;
    this.shakeUntil = 0;
    this.shakeSign = 1;
    this.motion = null; // the sensor's last reading, in engine convention
    this.sent = null;
    this.pinch = null;
    this.listen();
  }

  push(kind, a = 0, b = 0, c = 0) { this.queue.push(kind, a, b, c); }

  /** This frame's records, with the accelerometer's reading when it changed. */
  drain(now) {
    const g = this.acceleration(now);
    if (!this.sent || g[0] !== this.sent[0] || g[1] !== this.sent[1] || g[2] !== this.sent[2]) {
      this.push(In.Accel, g[0], g[1], g[2]);
      this.sent = g;
    }
    const q = this.queue;
    this.queue = [];
    return q;
  }

  acceleration(now) {
    if (now < this.shakeUntil) {
      this.shakeSign = -this.shakeSign;
      return [3.5 * this.shakeSign, -1, 0];
    }
    let sx = 0, sy = 0;
    for (const k of this.held) if (ARROWS[k]) { sx += ARROWS[k][0]; sy += ARROWS[k][1]; }
    if (sx || sy) { const l = Math.hypot(sx, sy); return [sx / l, sy / l, 0]; }
    if (this.flipped) return FACE_DOWN;
    return this.motion || UPRIGHT;
  }

  freeFinger() {
    const used = new Set(this.fingers.values());
    if (this.pinch) { used.add(this.pinch.ids[0]); used.add(this.pinch.ids[1]); }
    let id = 0;
    while (used.has(id)) id++;
    return id;
  }

  listen() {
    const c = this.canvas;
    c.addEventListener('pointerdown', (e) => {
      this.hooks.gesture?.();
      if (this.fingers.has(e.pointerId)) return;
      const [x, y] = this.painter.toEngine(e.clientX, e.clientY);
      const id = this.freeFinger();
      this.fingers.set(e.pointerId, id);
      try { c.setPointerCapture(e.pointerId); } catch { /* capture is a nicety */ }
      this.push(In.Down, id, x, y);
      e.preventDefault();
    });
    c.addEventListener('pointermove', (e) => {
      const id = this.fingers.get(e.pointerId);
      if (id === undefined) return;
      const [x, y] = this.painter.toEngine(e.clientX, e.clientY);
      this.push(In.Move, id, x, y);
    });
    const end = (e, kind) => {
      const id = this.fingers.get(e.pointerId);
      if (id === undefined) return;
      this.fingers.delete(e.pointerId);
      if (kind === In.Up) { const [x, y] = this.painter.toEngine(e.clientX, e.clientY); this.push(In.Up, id, x, y); }
      else this.push(In.Cancel, id);
    };
    c.addEventListener('pointerup', (e) => end(e, In.Up));
    c.addEventListener('pointercancel', (e) => end(e, In.Cancel));
    c.addEventListener('lostpointercapture', (e) => end(e, In.Cancel));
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
      if (low === 's') this.shakeUntil = performance.now() + SHAKE_SECONDS * 1000;
      else if (low === 'f') this.flipped = !this.flipped;
      else if (low === 'h') this.hooks.help?.();
    });
    window.addEventListener('keyup', (e) => {
      if (e.key === ' ' || e.key === 'Spacebar') this.push(In.Space, 0);
      this.held.delete(e.key);
    });
    // A lost focus would leave keys and fingers held for ever.
    window.addEventListener('blur', () => {
      this.held.clear();
      this.fingers.clear();
      this.endPinch();
      this.push(In.Space, 0);
      this.push(In.CancelAll);
    });

    // The browser's back: an extra history entry is kept on top; going back from it is the back key.
    history.replaceState({ game: 'base' }, '');
    history.pushState({ game: 'top' }, '');
    window.addEventListener('popstate', () => {
      this.push(In.Back);
      history.pushState({ game: 'top' }, '');
    });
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

  endPinch() {
    const p = this.pinch;
    if (!p) return;
    clearTimeout(p.timer);
    this.pinch = null;
    this.push(In.Up, p.ids[0], p.x - p.d / 2, p.y);
    this.push(In.Up, p.ids[1], p.x + p.d / 2, p.y);
  }
}
