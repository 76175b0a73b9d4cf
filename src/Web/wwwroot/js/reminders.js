//# allFunctionsCalledOnLoad
// Reminders wait in the page's store and are shown with the Notification API when they fall due while the game is
// open. A page cannot wake itself later, so reminders that fell due while it was closed are dropped at start.
const KEY = 'reminders';
const CHECK_MS = 5000;

export class Reminders {
  constructor(storage, log) {
    this.storage = storage;
    this.log = log;
    this.askPermission = false;
    const now = Date.now();
    const kept = this.read().filter((r) => r.due >= now);
    this.write(kept);
    setInterval(() => this.check(), CHECK_MS);
  }

  read() {
    const raw = this.storage.get(KEY);
    if (!raw) return [];
    try {
      const list = JSON.parse(raw);
      if (Array.isArray(list)) return list.filter((r) => r && Number.isFinite(r.due) && typeof r.title === 'string');
    } catch { /* fall through */ }
    this.log(1, 'Stored reminders are damaged; they are dropped.');
    return [];
  }

  write(list) { this.storage.set(KEY, JSON.stringify(list)); }

  cancelAll() { this.write([]); }

  schedule(due, title, text, color) {
    const list = this.read();
    list.push({ due, title, text, color });
    this.write(list);
    // Asking needs a user gesture: the next tap asks (see gesture()).
    if ('Notification' in window && Notification.permission === 'default') this.askPermission = true;
  }

  gesture() {
    if (!this.askPermission) return;
    this.askPermission = false;
    Notification.requestPermission?.().catch(() => {});
  }

  async check() {
    const now = Date.now();
    const list = this.read();
    const due = list.filter((r) => r.due <= now);
    if (!due.length) return;
    this.write(list.filter((r) => r.due > now));
    if (!('Notification' in window) || Notification.permission !== 'granted') return;
    for (const r of due) {
      const options = { body: r.text, icon: 'icons/icon-192.png', badge: 'icons/icon-192.png' };
      try {
        const reg = await navigator.serviceWorker?.getRegistration();
        if (reg) await reg.showNotification(r.title, options); else new Notification(r.title, options);
      } catch (e) { this.log(1, `Reminder not shown: ${e}`); }
    }
  }
}
