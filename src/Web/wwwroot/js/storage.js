//# allFunctionsCalledOnLoad
// The page's key-value store. Local storage alone loses writes when the browser process dies within a second or so
// of them (it reaches the disk later), so every write also goes to IndexedDB in a transaction with strict
// durability, which completes only once the write is on disk; `pending` counts the writes not yet committed.
// IndexedDB is read whole once at start (open), before the game reads anything; local storage is kept in step, and
// an entry only local storage holds (saved by an older version of the page) is read from it and copied over.
// Either store may be missing or refuse writes (private modes, full quota): the game then runs on with what the
// other one and memory hold, and says so once.
const DB_VERSION = 1, TABLE = 'kv';
// A browser whose IndexedDB never answers its open (a known fault of some) must not keep the game from starting.
const OPEN_TIMEOUT_MS = 10000;

export class Storage {
  constructor(log, indexedDb = globalThis.indexedDB, openTimeoutMs = OPEN_TIMEOUT_MS) {
    this.log = log;
    this.indexedDb = indexedDb;
    this.openTimeoutMs = openTimeoutMs;
    this.warned = new Set();
    this.state = 'closed'; // closed (not asked to open) | opening | open | local (local storage only)
    this.db = null;
    this.durable = new Map(); // what IndexedDB holds, as read at open and written since
    this.batch = new Map(); // writes not yet handed to a transaction
    this.pending = 0;
    this.opened = null;
  }

  /** Opens IndexedDB and reads it whole; resolves (never rejects) once reads can be served. */
  open(name = 'trickpuzzle') {
    if (this.opened) return this.opened;
    this.state = 'opening';
    this.opened = this.readAll(name).then(
      () => { this.state = 'open'; this.commit(); },
      (e) => {
        this.state = 'local';
        this.pending -= this.batch.size;
        this.batch.clear();
        this.warnOnce('open', `Durable storage is unavailable (${e?.name || e?.message || e}); progress is kept in local storage only.`);
      });
    return this.opened;
  }

  async readAll(name) {
    if (!this.indexedDb) throw new Error('no IndexedDB');
    const req = this.indexedDb.open(name, DB_VERSION);
    req.onupgradeneeded = () => req.result.createObjectStore(TABLE);
    const opening = done(req);
    let timer, late = false;
    opening.then((db) => { if (late) db.close(); }, () => {}); // an answer after giving up is let go
    const db = await Promise.race([opening, new Promise((_, reject) => {
      timer = setTimeout(() => { late = true; reject(new Error('no answer')); }, this.openTimeoutMs);
    })]).finally(() => clearTimeout(timer));
    // Another tab opening a newer version asks this one to let go; nothing here is worth blocking it.
    db.onversionchange = () => db.close();
    const store = db.transaction(TABLE, 'readonly').objectStore(TABLE);
    const [keys, values] = await Promise.all([done(store.getAllKeys()), done(store.getAll())]);
    const stored = new Map();
    keys.forEach((k, i) => { if (typeof k === 'string') stored.set(k, text(values[i])); });
    // Older data: what only local storage holds is copied over once, as it stands (a damaged entry stays damaged).
    for (const [k, v] of localEntries('')) if (!stored.has(k) && !this.batch.has(k)) this.queue(k, v);
    // Writes made while opening are newer than what was stored.
    for (const [k, v] of this.durable) stored.set(k, v);
    for (const [k, v] of this.batch) stored.set(k, v);
    this.durable = stored;
    this.db = db;
  }

  get(key) {
    if (this.durable.has(key)) return this.durable.get(key);
    try { return window.localStorage.getItem(key); } catch { return null; }
  }

  set(key, value) {
    value = String(value);
    try { window.localStorage.setItem(key, value); } catch (e) {
      this.warnOnce('local', `Local storage refused a write (${e?.name}); progress may not survive a reload.`);
    }
    this.durable.set(key, value);
    if (this.state === 'opening' || this.state === 'open') this.queue(key, value);
  }

  queue(key, value) {
    if (!this.batch.has(key)) this.pending++;
    this.batch.set(key, value);
    // Every set of one task (one frame of the game) goes in one transaction: one disk flush, not one a key.
    if (this.batch.size === 1 && this.state === 'open') queueMicrotask(() => this.commit());
  }

  /** Hands the batch to one strictly durable transaction; `pending` drops when it is on disk (or refused). */
  commit() {
    if (this.state !== 'open' || !this.batch.size) return;
    const entries = [...this.batch];
    this.batch = new Map();
    let settled = false;
    const settle = (error) => {
      if (settled) return;
      settled = true;
      this.pending -= entries.length;
      if (error !== undefined) this.warnOnce('write', `Durable storage refused a write (${error?.name || error}); it is kept in local storage only.`);
    };
    try {
      const tx = this.db.transaction(TABLE, 'readwrite', { durability: 'strict' });
      const store = tx.objectStore(TABLE);
      for (const [k, v] of entries) store.put(v, k);
      tx.oncomplete = () => settle();
      tx.onabort = tx.onerror = () => settle(tx.error);
    } catch (e) {
      settle(e);
    }
  }

  /** Every entry whose key starts with the prefix, prefix removed, as a JSON object; durable storage wins. */
  entries(prefix) {
    const out = {};
    for (const [k, v] of localEntries(prefix)) out[k.slice(prefix.length)] = v;
    for (const [k, v] of this.durable) if (k.startsWith(prefix)) out[k.slice(prefix.length)] = v;
    return JSON.stringify(out);
  }

  warnOnce(what, message) {
    if (this.warned.has(what)) return;
    this.warned.add(what);
    this.log(1, message);
  }
}

function localEntries(prefix) {
  const out = [];
  try {
    const ls = window.localStorage;
    for (let i = 0; i < ls.length; i++) {
      const k = ls.key(i);
      if (k && k.startsWith(prefix)) out.push([k, ls.getItem(k)]);
    }
  } catch { /* no storage: no entries */ }
  return out;
}

// A stored value that is not text (written by something else) is handed on as its JSON, which the reader then
// finds damaged and reports, rather than dropped unseen.
function text(v) {
  if (typeof v === 'string') return v;
  try { return JSON.stringify(v) ?? String(v); } catch { return String(v); }
}

function done(req) {
  return new Promise((resolve, reject) => {
    req.onsuccess = () => resolve(req.result);
    req.onerror = () => reject(req.error);
  });
}
