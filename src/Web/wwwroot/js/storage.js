// local storage, which may be missing or refuse writes (private modes, full quota): the game then runs on with
// what it has in memory, and says so once.
export class Storage {
  constructor(log) { this.log = log; this.warned = false; }

  get(key) {
    try { return window.localStorage.getItem(key); } catch { return null; }
  }

  set(key, value) {
    try { window.localStorage.setItem(key, value); } catch (e) {
      if (!this.warned) { this.warned = true; this.log(1, `Local storage refused a write (${e?.name}); progress is kept only until the page closes.`); }
    }
  }

  /** Every entry whose key starts with the prefix, prefix removed, as a JSON object. */
  entries(prefix) {
    const out = {};
    try {
      const ls = window.localStorage;
      for (let i = 0; i < ls.length; i++) {
        const k = ls.key(i);
        if (k && k.startsWith(prefix)) out[k.slice(prefix.length)] = ls.getItem(k);
      }
    } catch { /* no storage: no entries */ }
    return JSON.stringify(out);
  }
}
