//# allFunctionsCalledOnLoad
import { parseRecipe, renderSamples } from './synth.js';

/**
 * Web Audio for the engine's sources. Browsers start audio only after a user gesture: until the first tap,
 * one-shots are dropped and looping clips wait, then start.
 */
export class Audio {
  constructor(log) {
    this.log = log;
    this.ctx = null;
    this.master = null;
    // Remembers a volume set before the context exists; unlock applies it to the master gain.
    this.listener = 1;
    this.buffers = new Map(); // recipe -> AudioBuffer
    this.playing = new Map(); // handle -> { src, gain }
    this.waiting = new Map(); // handle -> [recipe, loop, volume], before unlock
  }

  /**
   * Can be called on each gesture: the first call builds the context, later ones only resume a
   * suspended one, and not while the page is hidden.
   */
  unlock() {
    if (this.ctx) { if (this.ctx.state === 'suspended' && !document.hidden) this.ctx.resume(); return; }
    const Ctx = window.AudioContext || window.webkitAudioContext;
    if (!Ctx) return;
    this.ctx = new Ctx();
    this.master = this.ctx.createGain();
    this.master.gain.value = this.listener;
    this.master.connect(this.ctx.destination);
    this.ctx.resume?.();
    // Runs after ctx and master are set, or play would only queue the clip again. play also
    // deletes the handle from waiting through stop, which a Map allows during iteration.
    for (const [h, [r, loop, v]] of this.waiting) if (loop) this.play(h, r, loop, v);
    this.waiting.clear();
  }

  suspend() { this.ctx?.suspend?.(); }
  resume() { if (this.ctx && this.ctx.state === 'suspended') this.ctx.resume(); }

  buffer(recipe) {
    let b = this.buffers.get(recipe);
    if (b) return b;
    const { segments, problems } = parseRecipe(recipe);
    if (problems.length) this.log(1, `Clip recipe '${recipe}': skipped ${problems.join(', ')}`);
    const rate = this.ctx.sampleRate;
    const samples = renderSamples(segments, rate);
    b = this.ctx.createBuffer(1, samples.length, rate);
    b.copyToChannel(samples, 0);
    // A sound already playing holds its own buffer, so emptying the cache only means rendering
    // recipes again.
    if (this.buffers.size > 256) this.buffers.clear();
    this.buffers.set(recipe, b);
    return b;
  }

  /**
   * A negative handle is a one-shot that can't be stopped or adjusted later. Any other handle has
   * at most one source: playing on it again stops the previous one.
   */
  play(handle, recipe, loop, volume) {
    if (!this.ctx) { if (handle >= 0) this.waiting.set(handle, [recipe, loop, volume]); return; }
    if (handle >= 0) this.stop(handle);
    const src = this.ctx.createBufferSource();
    src.buffer = this.buffer(recipe);
    src.loop = !!loop;
    const gain = this.ctx.createGain();
    gain.gain.value = Math.max(0, Math.min(1, volume));
    src.connect(gain).connect(this.master);
    src.start();
    if (handle >= 0) {
      this.playing.set(handle, { src, gain });
      // The ended event can arrive after the handle was given a new source; comparing src keeps it
      // from removing the newer entry.
      src.onended = () => { if (this.playing.get(handle)?.src === src) this.playing.delete(handle); };
    }
  }

  /**
   * Also drops a waiting clip, so a loop stopped before the first tap doesn't start at unlock.
   */
  stop(handle) {
    this.waiting.delete(handle);
    const p = this.playing.get(handle);
    if (!p) return;
    this.playing.delete(handle);
    try { p.src.stop(); } catch { /* already ended */ }
  }

  setVolume(handle, volume) {
    const p = this.playing.get(handle);
    if (p) p.gain.gain.value = Math.max(0, Math.min(1, volume));
    const w = this.waiting.get(handle);
    // Stored unclamped; play limits it to 0..1 when the clip starts.
    if (w) w[2] = volume;
  }

  setListenerVolume(volume) {
    this.listener = Math.max(0, Math.min(1, volume));
    if (this.master) this.master.gain.value = this.listener;
  }
}
