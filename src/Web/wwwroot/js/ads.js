//# allFunctionsCalledOnLoad
import { In } from './layout.js';

const CLOSED = 1, REWARDED = 2; // Ads/DemoAdvertising.cs

/** The demo adverts' overlays on the game area; their events go back through the input queue. */
export class AdOverlays {
  constructor(stage, input) {
    this.stage = stage;
    this.input = input;
    this.nodes = new Map(); // `${kind}:${id}` -> element
  }

  /**
   * Hides any overlay under the same kind and id first, so a repeated show neither stacks elements
   * nor leaves the old countdown running. Only a 'rewarded' advert uses seconds and amount.
   */
  show(kind, id, seconds, amount) {
    this.hide(kind, id);
    const el = document.createElement('div');
    el.dataset.advert = kind;
    if (kind === 'banner') {
      el.className = 'ad-banner';
      el.textContent = 'Demo advert';
    } else {
      el.className = 'ad-full';
      const title = document.createElement('div');
      title.className = 'ad-title';
      title.textContent = 'Demo advert';
      const info = document.createElement('div');
      info.className = 'ad-info';
      const close = document.createElement('button');
      close.className = 'ad-close';
      close.textContent = 'Close ✕';
      close.setAttribute('aria-label', 'Close advert');
      // Close reports CLOSED even after the reward was granted, so one advert can send REWARDED
      // and then CLOSED. hide itself pushes nothing, so the event has to be sent here.
      close.addEventListener('click', () => { this.input.push(In.Advert, id, CLOSED, 0); this.hide(kind, id); });
      el.append(title, info, close);
    }
    this.stage.appendChild(el);
    this.nodes.set(`${kind}:${id}`, el);
    // After it is on the page: the countdown stops by itself once the overlay leaves it.
    if (kind === 'rewarded') this.countdown(el, el.querySelector('.ad-info'), id, seconds, amount);
  }

  /**
   * Works from a fixed end time instead of counting ticks, so late timers don't lengthen the wait.
   * Time left is rounded up: 2.3 s shows as 3. With zero or negative seconds the first tick, run
   * inside show, grants the reward at once.
   */
  countdown(el, info, id, seconds, amount) {
    const end = performance.now() + Math.max(0, seconds) * 1000;
    const tick = () => {
      if (!el.isConnected) return;
      const left = Math.ceil((end - performance.now()) / 1000);
      if (left > 0) {
        info.textContent = `Reward in ${left} s`;
        // Kept on the element so hide can clear it.
        el._timer = setTimeout(tick, 200);
      } else {
        info.textContent = `Reward granted: ${amount}`;
        this.input.push(In.Advert, id, REWARDED, amount);
      }
    };
    tick();
  }

  hide(kind, id) {
    const key = `${kind}:${id}`;
    const el = this.nodes.get(key);
    if (!el) return;
    clearTimeout(el._timer);
    el.remove();
    this.nodes.delete(key);
  }
}
