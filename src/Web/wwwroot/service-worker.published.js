// Offline play: on install, every file of the published app (service-worker-assets.js, written at publish from
// the build's own file list, framework files included) is cached; afterwards requests are served from the cache
// first. A new publish changes the list's version, so the next visit installs afresh and drops the old cache.
self.importScripts('./service-worker-assets.js');

const CACHE = 'game-' + self.assetsManifest.version;
// The bundled Chinese font's pieces are fetched only by machines without one of their own: each is cached when first
// fetched, and all of them once such a page asks (below), so Chinese draws offline too; their list is cached with the
// rest. The licence texts are served for readers, never fetched by the game: not cached.
const ON_USE = /^fonts\/han-\d+\.woff2$/;
const SKIP = [/^service-worker\.js$/, /\.br$/, /\.gz$/, /\.map$/, /(^|\/)(LICENSE|OFL\.txt)$/, ON_USE];

self.addEventListener('install', (event) => event.waitUntil((async () => {
  const cache = await caches.open(CACHE);
  const requests = self.assetsManifest.assets
    .filter((a) => !SKIP.some((p) => p.test(a.url)))
    // integrity checks that what is cached is what was published; no-cache skips a stale HTTP cache.
    .map((a) => new Request(a.url, { integrity: a.hash, cache: 'no-cache' }));
  await cache.addAll(requests);
  await self.skipWaiting();
})()));

self.addEventListener('activate', (event) => event.waitUntil((async () => {
  for (const key of await caches.keys()) if (key.startsWith('game-') && key !== CACHE) await caches.delete(key);
  await self.clients.claim();
})()));

self.addEventListener('fetch', (event) => {
  const req = event.request;
  if (req.method !== 'GET' || new URL(req.url).origin !== self.location.origin) return;
  event.respondWith((async () => {
    const cache = await caches.open(CACHE);
    // The page itself is always index.html; settings are asked of the network first so a new settings file
    // reaches players, with the cached one when offline.
    const url = new URL(req.url);
    if (req.mode === 'navigate') return (await cache.match('index.html')) || fetch(req);
    if (url.pathname.endsWith('/settings.json')) {
      try { return await fetch(req); } catch { return (await cache.match('settings.json')) || Response.error(); }
    }
    const hit = await cache.match(req, { ignoreSearch: true });
    if (hit) return hit;
    const res = await fetch(req);
    if (res.ok && ON_USE.test(url.pathname.slice(new URL(self.registration.scope).pathname.length))) await cache.put(req, res.clone());
    return res;
  })());
});

// A page that draws Chinese with the bundled font asks for all its pieces. Each is fetched (checked against the
// published hash) and kept on its own, so a download cut short keeps what arrived and the next ask fetches the rest;
// pieces already kept are not fetched again.
let keeping = null;
async function keepOnUse() {
  const cache = await caches.open(CACHE);
  await Promise.all(self.assetsManifest.assets.filter((a) => ON_USE.test(a.url)).map(async (a) => {
    if (await cache.match(a.url)) return;
    try {
      const res = await fetch(new Request(a.url, { integrity: a.hash, cache: 'no-cache' }));
      if (res.ok) await cache.put(a.url, res);
    } catch { /* offline or refused: asked again on the next start */ }
  }));
}

self.addEventListener('message', (event) => {
  if (event.data?.keep !== 'han') return;
  keeping ??= keepOnUse().finally(() => { keeping = null; });
  event.waitUntil(keeping);
});
