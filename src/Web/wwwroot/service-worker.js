// While developing nothing is cached (no fetch handler at all), so every change shows at once; published builds use
// service-worker.published.js in its place.
self.addEventListener('install', () => self.skipWaiting());
self.addEventListener('activate', (e) => e.waitUntil(self.clients.claim()));
