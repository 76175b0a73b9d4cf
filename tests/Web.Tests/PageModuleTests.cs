/*
 * Runs the page's JavaScript modules in a real browser page where the game never starts. Each test
 * opens its own page through BarePageAsync, then plays its whole scenario inside one evaluated
 * script: it imports the modules from /js/, replaces or hands in what they call, and returns a
 * plain object. The C# half only asserts on that object, so a value has to be captured in the
 * script at the moment it matters. An exception inside the script rejects the evaluation and fails
 * the test before any assert runs.
 */
using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>The page's own modules (reminders, advert overlays), driven in Chromium with stand-ins for what they call.</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class PageModuleTests(BrowserFixture browser)
{
    /// <summary>A page of the app's origin that does not start the game.</summary>
    async Task<GamePage> BarePageAsync()
    {
        // The caller owns the returned page and releases it with await using.
        var g = await browser.OpenAsync();
        // A plain JSON file of the app is enough to give the document the app's origin, which the
        // scripts need for root-relative imports such as '/js/storage.js' and for localStorage and
        // IndexedDB. The name is appended as it stands, so Url has to end in a slash.
        await g.Page.GotoAsync(g.Url + "settings.json");
        return g;
    }

    [Fact]
    public async Task Reminders_show_when_due_keep_future_ones_and_drop_those_missed_while_closed()
    {
        await using var g = await BarePageAsync();
        await g.Context.GrantPermissionsAsync(["notifications"]);
        // Order matters here: the overdue entry is stored before Reminders is constructed, so it
        // counts as missed while closed. The two scheduled afterwards, one due 1 ms ago and one an
        // hour ahead, belong to the running session, and check() has to tell them apart. The
        // replacement Notification is in place before the module loads and records each one as
        // "title|body".
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async () => {
              const shown = [];
              window.Notification = class { static permission = 'granted'; constructor(title, o) { shown.push(title + '|' + o.body); } };
              const { Storage } = await import('/js/storage.js');
              const { Reminders } = await import('/js/reminders.js');
              const st = new Storage(() => {});
              st.set('reminders', JSON.stringify([{ due: Date.now() - 1000, title: 'missed', text: '', color: '' }]));
              const rem = new Reminders(st, () => {});
              const afterStart = JSON.parse(st.get('reminders')).length;
              rem.schedule(Date.now() - 1, 'Come back', 'A new riddle', '#ff0000');
              rem.schedule(Date.now() + 3600000, 'Later', '', '');
              await rem.check();
              const left = JSON.parse(st.get('reminders')).map(x => x.title);
              rem.cancelAll();
              return { afterStart, shown, left, afterCancel: JSON.parse(st.get('reminders')).length };
            }
            """);
        // The count is read back from storage, so the constructor must have written the shortened
        // list and not just skipped the entry in memory.
        Assert.Equal(0, r.GetProperty("afterStart").GetInt32());
        // One exact list covers two rules: the reminder that fell due in this session is shown,
        // and 'missed' is not shown late.
        Assert.Equal(["Come back|A new riddle"], r.GetProperty("shown").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(["Later"], r.GetProperty("left").EnumerateArray().Select(e => e.GetString()));
        // Cancelling has to leave a stored empty list: with the key gone, the script's
        // JSON.parse(...).length would throw.
        Assert.Equal(0, r.GetProperty("afterCancel").GetInt32());
    }

    [Fact]
    public async Task Damaged_stored_reminders_are_dropped_with_a_warning()
    {
        await using var g = await BarePageAsync();
        // Constructing Reminders is the whole scenario, since the constructor itself reads the
        // stored list. It has to survive text that does not parse, because a throw would reject
        // the script.
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async () => {
              const logs = [];
              const { Storage } = await import('/js/storage.js');
              const { Reminders } = await import('/js/reminders.js');
              const st = new Storage(() => {});
              st.set('reminders', '{ not json');
              new Reminders(st, (level, m) => logs.push(m));
              return { logs, stored: st.get('reminders') };
            }
            """);
        Assert.Single(r.GetProperty("logs").EnumerateArray());
        // The damaged text is replaced by an empty list, so the next start finds something it can
        // parse.
        Assert.Equal("[]", r.GetProperty("stored").GetString());
    }

    [Fact]
    public async Task Storage_reads_durable_entries_first_migrates_older_local_ones_and_commits_every_write()
    {
        await using var g = await BarePageAsync();
        // Two Storage objects stand for two sessions on one database, whose random name keeps out
        // data from other runs. The first starts with 'both' in the two stores under different
        // values, 'old' only in local storage and 'early' set before open(). The waits on pending
        // let the writes commit before local storage is cleared; without them the second session
        // could open too soon and miss some.
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async () => {
              const { Storage } = await import('/js/storage.js');
              const db = 'test-' + Math.random();
              const logs = [];
              const until = async (st) => { while (st.pending) await new Promise(ok => setTimeout(ok, 10)); };
              // What an earlier session left: a durable entry that is not text, and one local storage also holds.
              await new Promise((ok, fail) => {
                const req = indexedDB.open(db, 1);
                req.onupgradeneeded = () => req.result.createObjectStore('kv');
                req.onsuccess = () => {
                  const tx = req.result.transaction('kv', 'readwrite');
                  tx.objectStore('kv').put(42, 'pref.broken');
                  tx.objectStore('kv').put('i:7', 'pref.both');
                  tx.oncomplete = () => { req.result.close(); ok(); };
                  tx.onerror = fail;
                };
              });
              localStorage.clear();
              localStorage.setItem('pref.both', 'i:3');
              localStorage.setItem('pref.old', 's:kept');

              const st = new Storage((level, m) => logs.push(m));
              st.set('pref.early', 'i:1'); // before the open has answered
              await st.open(db);
              const first = JSON.parse(st.entries('pref.'));
              await until(st);
              st.set('pref.late', 's:x');
              const pendingAfterSet = st.pending;
              await until(st);

              // Only what reached IndexedDB: local storage gone, as a cleared site or a lost flush leaves it.
              localStorage.clear();
              const again = new Storage((level, m) => logs.push(m));
              await again.open(db);
              return { first, pendingAfterSet, again: JSON.parse(again.entries('pref.')), logs };
            }
            """);
        // entries() returns JSON text whose keys have lost the prefix asked for: 'pref.both' comes
        // back as 'both'.
        var first = r.GetProperty("first");
        Assert.Equal("i:7", first.GetProperty("both").GetString());   // the durable entry wins
        Assert.Equal("s:kept", first.GetProperty("old").GetString()); // older local data is read
        Assert.Equal("42", first.GetProperty("broken").GetString());  // not text: handed on as damaged, not dropped
        Assert.Equal("i:1", first.GetProperty("early").GetString());
        // Read in the same turn as the set, before the commit can be reported. The earlier writes
        // had been waited down to 0, so exactly this one is outstanding.
        Assert.Equal(1, r.GetProperty("pendingAfterSet").GetInt32());
        var again = r.GetProperty("again");
        // With local storage empty, these values can only come from IndexedDB. 'old' and 'early'
        // were not put there by the setup, so the first session must have copied them in, and
        // 'both' still being i:7 shows that the local i:3 did not overwrite it.
        foreach (var (key, value) in new[] { ("both", "i:7"), ("old", "s:kept"), ("early", "i:1"), ("late", "s:x"), ("broken", "42") })
            Assert.Equal(value, again.GetProperty(key).GetString());
        // Both sessions log to the same list, so neither the number under 'pref.broken' nor the
        // migration may raise a warning.
        Assert.Empty(r.GetProperty("logs").EnumerateArray());
    }

    [Theory]
    [InlineData("null")]                                                              // no IndexedDB at all
    [InlineData("{ open() { throw new DOMException('denied', 'SecurityError'); } }")] // refused (some private modes)
    [InlineData("{ open() { return {}; } }")]                                         // never answers
    public async Task Storage_without_a_working_IndexedDB_runs_on_local_storage_and_warns_once(string indexedDb)
    {
        await using var g = await BarePageAsync();
        // The doubled dollar sign makes only double braces an insertion, so the script's own
        // braces stay literal and indexedDb is pasted in as a JavaScript expression. In the third
        // case no event ever fires, so open() has to give up by itself or the await would hang.
        var r = await g.Page.EvaluateAsync<JsonElement>($$"""
            async () => {
              const { Storage } = await import('/js/storage.js');
              localStorage.clear();
              localStorage.setItem('pref.old', 'i:2');
              const logs = [];
              const st = new Storage((level, m) => logs.push(level + ' ' + m), {{indexedDb}}, 300);
              st.set('pref.early', 'i:1');
              await st.open('test-' + Math.random());
              st.set('pref.late', 'i:3');
              return { entries: JSON.parse(st.entries('pref.')), pending: st.pending, logs, local: localStorage.getItem('pref.late') };
            }
            """);
        // Without a database no write may stay pending, or anything waiting for pending to reach 0
        // would wait forever.
        Assert.Equal(0, r.GetProperty("pending").GetInt32());
        Assert.Equal("i:3", r.GetProperty("local").GetString());
        foreach (var (key, value) in new[] { ("old", "i:2"), ("early", "i:1"), ("late", "i:3") })
            Assert.Equal(value, r.GetProperty("entries").GetProperty(key).GetString());
        // The leading "1" is the log level joined on by the script. Single holds the warning to
        // one although writes come both before and after the failed open, and only the start of
        // the message is compared.
        Assert.StartsWith("1 Durable storage is unavailable", Assert.Single(r.GetProperty("logs").EnumerateArray()).GetString());
    }

    [Fact]
    public async Task Rewarded_overlay_counts_down_grants_then_closes_and_the_banner_is_labelled()
    {
        await using var g = await BarePageAsync();
        // 'early' is read straight after show(), before a timer can run, so it proves that showing
        // the advert grants nothing by itself. The close button is clicked only once the grant is
        // queued, which fixes the order of the two events checked below.
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async () => {
              const { AdOverlays } = await import('/js/ads.js');
              const stage = document.createElement('div');
              document.body.appendChild(stage);
              const queue = [];
              const ads = new AdOverlays(stage, { push: (...r) => queue.push(r.join()) });
              ads.show('banner', 3, 0, 0);
              const banner = stage.querySelector('[data-advert=banner]').textContent;
              ads.show('rewarded', 9, 0.3, 2);
              const early = queue.length;
              // The grant comes when the countdown has run out, however late the page's timers run.
              while (!queue.length) await new Promise(ok => setTimeout(ok, 20));
              stage.querySelector('[data-advert=rewarded] .ad-close').click();
              ads.hide('banner', 3);
              return { banner, early, queue, left: stage.children.length };
            }
            """);
        Assert.Equal("Demo advert", r.GetProperty("banner").GetString());
        Assert.Equal(0, r.GetProperty("early").GetInt32());
        // [kind 8 = advert, id, event (2 rewarded, 1 closed), amount]
        Assert.Equal(["8,9,2,2", "8,9,1,0"], r.GetProperty("queue").EnumerateArray().Select(e => e.GetString()));
        // Both overlays must have left the stage: the rewarded one through its close button, the
        // banner through hide().
        Assert.Equal(0, r.GetProperty("left").GetInt32());
    }

    [Theory]
    [InlineData("https://example.com/store?id=1", true)]
    [InlineData("http://example.com/terms", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("data:text/html,hi", false)]
    [InlineData("not a url", false)]
    public async Task Only_http_and_https_addresses_open_in_a_new_tab_without_an_opener(string url, bool opens)
    {
        await using var g = await BarePageAsync();
        // The replacement window.open records its arguments and returns null, as a browser does
        // for a window opened with noopener. openUrl therefore cannot take its result from the
        // returned handle.
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async (url) => {
              const calls = [];
              window.open = (...a) => { calls.push(a); return null; };
              const { openUrl } = await import('/js/device.js');
              return { ok: openUrl(url), calls };
            }
            """, url);
        Assert.Equal(opens, r.GetProperty("ok").GetBoolean());
        var calls = r.GetProperty("calls").EnumerateArray().ToArray();
        // A refused address must not reach window.open at all; returning false after the call
        // would still fail here.
        Assert.Equal(opens ? 1 : 0, calls.Length);
        if (opens)
        {
            Assert.Equal("_blank", calls[0][1].GetString());
            Assert.Contains("noopener", calls[0][2].GetString());
        }
    }

    [Fact]
    public async Task Clipped_items_draw_only_inside_their_clip_and_the_clip_ends_with_them()
    {
        // The script builds a frame by hand: a header, then one fixed-stride record per item, at
        // offsets taken from layout.js. A box is given by its centre and size but a clip by its
        // lower-left corner and size, so [100, 100, 200, 300] spans x 100 to 300 and y 100 to 400.
        await using var g = await BarePageAsync();
        // Engine pixels (bottom-left origin) sampled back from the canvas as [r, g, b].
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async () => {
              const L = await import('/js/layout.js');
              const { Painter } = await import('/js/painter.js');
              const canvas = document.createElement('canvas');
              document.body.appendChild(canvas);
              const p = new Painter(canvas);
              const items = [
                // A whole-screen red image clipped to a viewport, then a green one clipped to another,
                { color: [1, 0, 0], box: [540, 960, 1080, 1920], clip: [100, 100, 200, 300] },
                { color: [0, 1, 0], box: [540, 960, 1080, 1920], clip: [600, 100, 100, 100] },
                // one wholly outside its clip (not drawn), and an unclipped white one after them.
                { color: [1, 1, 0], box: [900, 1000, 100, 100], clip: [100, 100, 200, 300] },
                { color: [1, 1, 1], box: [900, 1700, 100, 100] },
              ];
              const f = new Float32Array(L.HEADER + items.length * L.STRIDE);
              f[L.H.items] = items.length;
              f[L.H.pointsAt] = f.length;
              f.set([0, 0, 1, 1], L.H.background);
              items.forEach((it, i) => {
                const o = L.HEADER + i * L.STRIDE;
                f[o + L.I.kind] = L.Kind.UiImage;
                f[o + L.I.art] = -1;
                f[o + L.I.text] = -1;
                f.set([...it.color, 1], o + L.I.color);
                f.set(it.box, o + L.I.x);
                f[o + L.I.fill] = 1;
                if (it.clip) { f[o + L.I.flags] = L.Flag.Clipped; f.set(it.clip, o + L.I.clip); }
              });
              p.draw(f, 0, []);
              const ctx = canvas.getContext('2d');
              const at = (x, y) => { const [px, py] = p.toPage(x, y); return Array.from(ctx.getImageData(Math.round(px * p.dpr), Math.round(py * p.dpr), 1, 1).data.slice(0, 3)); };
              return { inRed: at(200, 250), belowRed: at(200, 50), right: at(540, 960), inGreen: at(650, 150), culled: at(900, 1000), after: at(900, 1700) };
            }
            """);
        int[] Px(string name) => r.GetProperty(name).EnumerateArray().Select(e => e.GetInt32()).ToArray();
        Assert.Equal([255, 0, 0], Px("inRed"));
        // Blue is the background, so it means nothing was painted. y 50 lies under the clip's
        // lower edge at 100, though the red image's box covers the point.
        Assert.Equal([0, 0, 255], Px("belowRed"));
        Assert.Equal([0, 0, 255], Px("right"));
        // The two clips do not intersect, so green appears only if the red item's clip ended
        // before this one began.
        Assert.Equal([0, 255, 0], Px("inGreen"));
        Assert.Equal([0, 0, 255], Px("culled"));
        // This point is outside every clip used before it, so a clip left active would hide the
        // white image.
        Assert.Equal([255, 255, 255], Px("after"));
    }

    /// <summary>
    /// Captions wrap inside their box in every language: Latin text between words, Chinese between any two
    /// characters (it has no spaces), never putting closing punctuation at a line's start or cutting a word.
    /// </summary>
    [Theory]
    [InlineData("The shark bullies the little fish. Make the little fish bigger than the shark!")]
    [InlineData("母鸡在哪儿？世界不颠倒过来，它就不肯下来。它紧紧抓在树上，怎样才能让它掉下来？")]
    [InlineData("一个蛋糕烤 20 分钟。烤一个要多久？两个放进同一个烤箱呢？按 + 计数，然后按 OK。")]
    [InlineData("什么东西有很多“键”，却打不开一把锁？这里的“键”，可不是开锁的钥匙。")]
    [InlineData("Gà mái đâu rồi? Thế giới còn đứng thẳng thì nó chưa chịu xuống đâu.")]
    public async Task Captions_wrap_inside_their_box_in_every_script(string text)
    {
        await using var g = await BarePageAsync();
        // wrap() receives only the text and a width, so the font is set on the painter's context
        // first; the same context then measures the returned lines.
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async (text) => {
              const { Painter } = await import('/js/painter.js');
              const canvas = document.createElement('canvas');
              document.body.appendChild(canvas);
              const p = new Painter(canvas);
              p.ctx.font = '54px sans-serif';
              const lines = p.wrap(text, 600);
              return { lines, widths: lines.map(l => p.ctx.measureText(l).width) };
            }
            """, text);
        var lines = r.GetProperty("lines").EnumerateArray().Select(e => e.GetString()!).ToList();
        var widths = r.GetProperty("widths").EnumerateArray().Select(e => e.GetDouble()).ToList();
        // A single line would leave the line-start check below with nothing to test.
        Assert.True(lines.Count >= 2, "a text wider than its box takes more than one line");
        Assert.All(widths, w => Assert.True(w <= 600, $"a line is {w:0} px wide in a 600 px box: {string.Join(" | ", lines)}"));
        // Spaces are left out because a break may swallow one; every other character must survive
        // once and in order.
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // The first line is skipped because no break chose its start. An empty later line fails
        // too, as l[0] throws.
        Assert.All(lines.Skip(1), l => Assert.DoesNotContain(l[0], "，。！？、：；）”,.!?"));
        var words = text.Split(' ').ToHashSet();
        // Lines with a character from U+2E80 up, where the Chinese ones lie, are exempt because
        // they may break between characters. Accented Vietnamese letters such as ế (U+1EBF) fall
        // below it, so those lines are checked. Words keep their punctuation: "fish." passes, a
        // cut "bigg" does not.
        Assert.All(lines.Where(l => !l.Any(c => c >= 0x2E80)), l => Assert.All(l.Split(' '), w => Assert.Contains(w, words)));
    }
}
