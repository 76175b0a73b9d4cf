/*
 * Covers the path of a text from language file to label. I18n.LoadLanguage picks a file by the
 * stored gamelang, falls back to English and fills the static I18n.Fields table, from which the
 * I18nTextTranslator components in a scene take their text. The first tests feed it small files
 * from memory through Files, which also counts reads. The later ones use the embedded language
 * files and walk scenes of the real build list, comparing ids and fallback texts with them.
 */
using Engine.Services;
using Engine.UI;
using Game.Settings;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

public class TextsTests : GameTest
{
    sealed class Files(Dictionary<string, string> files) : ITextResources
    {
        /// <summary>
        /// Counts requests per name, including those for a file that does not exist, because Load
        /// adds to it before looking the name up.
        /// </summary>
        public readonly Dictionary<string, int> Reads = new();

        public string? Load(string name)
        {
            Reads[name] = Reads.GetValueOrDefault(name) + 1;
            return files.GetValueOrDefault(name);
        }
    }

    /// <summary>
    /// Loads through fresh services, so no language choice carries over; an empty lang leaves
    /// gamelang unset. The result is the static table itself, so a test that compares two loads
    /// copies the first before making the second.
    /// </summary>
    static IReadOnlyDictionary<string, string> Table(string lang, Dictionary<string, string> files)
    {
        var s = new DeviceServices { Texts = new Files(files) };
        if (lang.Length > 0) s.Preferences.SetString(K.gamelang, lang);
        I18n.LoadLanguage(s);
        return I18n.Fields;
    }

    /// <summary>
    /// Only the first equals sign splits, so a=b=c gives the id a and the text b=c. Nothing is
    /// trimmed, which is why a # after a space starts an id and not a comment. A backslash followed
    /// by n turns into a line break, while one before another letter stays.
    /// </summary>
    [Theory]
    [InlineData("a=b", "a", "b")]
    [InlineData("a=b=c", "a", "b=c")]
    [InlineData("=x", "", "x")]
    [InlineData(" #a=b", " #a", "b")]
    [InlineData("k = v ", "k ", " v ")]
    [InlineData("t=one\\ntwo", "t", "one\ntwo")]
    [InlineData("p=a\\b", "p", "a\\b")]
    [InlineData("x=1\r\ny=2", "y", "2")]
    public void Entries_keep_everything_around_the_first_equals_sign(string file, string id, string text)
        => Assert.Equal(text, Table("en", new() { ["I18n/en"] = file })[id]);

    [Fact]
    public void Comments_lines_without_equals_and_CR_LF_line_ends_change_nothing()
    {
        var lf = Table("en", new() { ["I18n/en"] = "# c=1\nplain\n\na=1\nb=2\n" }).ToDictionary();
        var crlf = Table("en", new() { ["I18n/en"] = "# c=1\r\nplain\r\n\r\na=1\r\nb=2\r\n" }).ToDictionary();
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, lf);
        Assert.Equal(lf, crlf);
    }

    [Theory]
    [InlineData("", "english")]      // no language chosen
    [InlineData("fr", "english")]    // no such file
    [InlineData("vi", "tieng viet")]
    public void The_stored_language_is_read_with_English_as_the_fallback(string lang, string expected)
        => Assert.Equal(expected, Table(lang, new() { ["I18n/en"] = "t=english", ["I18n/vi"] = "t=tieng viet" })["t"]);

    [Fact]
    public void A_repeated_id_stops_the_load_there_and_keeps_what_came_before()
    {
        var log = new Engine.Frame.EngineLog();
        var s = new DeviceServices { Texts = new Files(new() { ["I18n/en"] = "a=1\na=2\nb=3" }) };
        I18n.LoadLanguage(s, log);
        // The second a ends the load: its first value 1 stays, and b=3 on the line after is never
        // taken in.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1" }, I18n.Fields.ToDictionary());
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// The language page's Vietnamese button reloads home in Vietnamese; a Vietnamese file that repeats an id
    /// (after the Play text) leaves the texts as the scene has them and says so.
    /// </summary>
    [Theory]
    [InlineData("home.play=Chơi\nhome.levels=Màn", "Chơi")]
    [InlineData("home.play=Chơi\nx=1\nx=2", "Play")]
    public void A_repeated_id_leaves_the_text_that_asked_with_its_scene_text(string vietnamese, string play)
    {
        var files = new Files(new() { ["I18n/en"] = "home.play=Play\nhome.levels=Levels", ["I18n/vi"] = vietnamese });
        var h = NewHost(Real, Prefs((K.khoidongUI, 1)));
        h.Engine.Services.Texts = files;
        h.Start("home");
        string sceneText = SceneText(h);
        h.Tap("chooselangne").Tap("vietnamese").Run(0.5f);
        Assert.Equal("vi", h.Prefs.GetString(K.gamelang));
        // The play argument also tells the rows apart: "Play" marks the file that repeats x. There
        // the label must show the scene's own text, although home.play=Chơi stands before the
        // repeat and was read without trouble.
        Assert.Equal(play == "Play" ? sceneText : play, h.Get("Play").Child("label")!.GetComponent<Text>()!.Value);
        Assert.Equal(play == "Play", h.Errors.Any(e => e.Contains("repeats the text id 'x'")));
    }

    // What the Play label shows when no table entry reaches it.
    static string SceneText(Engine.Headless.HeadlessHost h)
    {
        // With no files at all the table stays empty, so the label keeps the text it was built
        // with.
        var files = new Files(new());
        var bare = NewHost(Real, Prefs((K.khoidongUI, 1)));
        bare.Engine.Services.Texts = files;
        return bare.Start("home").Get("Play").Child("label")!.GetComponent<Text>()!.Value;
    }

    [Fact]
    public void Each_language_file_is_read_once_however_many_texts_and_scenes_ask()
    {
        var files = new Files(new() { ["I18n/en"] = "home.play=Play\nlevel20.hint1=One", ["I18n/vi"] = "home.play=Chơi" });
        var h = NewHost(Real, Prefs((K.khoidongUI, 1)));
        h.Engine.Services.Texts = files;
        h.Start("home");
        // Makes sure that many translators ask for texts, since a count of one read would prove
        // little if only one did.
        Assert.True(h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true).Count() > 5);
        h.Start("level20").Start("SELECTmenu").Start("home");
        h.Tap("chooselangne").Tap("vietnamese").Run(0.5f);
        Assert.Equal("Chơi", h.Get("Play").Child("label")!.GetComponent<Text>()!.Value);
        h.Tap("chooselangne").Tap("english").Run(0.5f);
        Assert.Equal("Play", h.Get("Play").Child("label")!.GetComponent<Text>()!.Value);
        // English was shown, replaced by Vietnamese and chosen again, so a count of 1 means the
        // file's contents are kept through a change of language.
        Assert.Equal(1, files.Reads["I18n/en"]);
        Assert.Equal(1, files.Reads["I18n/vi"]);
    }

    /// <summary>
    /// English is the last fallback; when it is missing too, the load ends with an empty table and
    /// one logged error instead of an exception.
    /// </summary>
    [Fact]
    public void No_English_file_leaves_the_table_empty_and_logs()
    {
        var log = new Engine.Frame.EngineLog();
        I18n.LoadLanguage(new DeviceServices { Texts = new Files(new()) }, log);
        Assert.Empty(I18n.Fields);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// he and be are changed to the codes iw and by, vi passes through, and an unknown or empty
    /// code gives en.
    /// </summary>
    [Theory]
    [InlineData("he", "iw")]
    [InlineData("be", "by")]
    [InlineData("vi", "vi")]
    [InlineData("xx", "en")]
    [InlineData("", "en")]
    public void Device_language_codes(string system, string code)
    {
        var devices = new Engine.Headless.RecordingDevices { Language = system };
        Assert.Equal(code, I18n.GetLanguage(new DeviceServices { System = devices }));
    }

    [Fact]
    public void The_three_language_files_carry_the_same_ids_each_once()
    {
        var embedded = new EmbeddedTexts();
        var log = new Engine.Frame.EngineLog();
        var ids = new[] { "en", "vi", "zh" }.Select(code =>
        {
            var d = new Dictionary<string, string>();
            // The three files share one log, so a repeated id in any of them shows up in the check
            // for errors below.
            I18n.Parse(embedded.Load("I18n/" + code) ?? throw new Xunit.Sdk.XunitException("missing " + code), d, log);
            // Sorted, so the files may list their ids in different orders.
            return d.Keys.Order().ToArray();
        }).ToArray();
        Assert.Empty(log.Errors);
        // Three empty files would also be equal to each other, so at least one id is required.
        Assert.NotEmpty(ids[0]);
        Assert.Equal(ids[0], ids[1]);
        Assert.Equal(ids[0], ids[2]);
    }

    /// <summary>
    /// The game's own table reads each level file when an id it can hold is first asked for: every id is found that
    /// way (the generated index misses none), and walked whole it is the table of the joined file.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("zh")]
    public void The_games_table_read_in_parts_is_the_joined_files_table(string code)
    {
        var joined = LanguageFiles.Joined(code);
        // Gives a newly loaded table on each call, so that parts read for one id can't hide a gap
        // in the index for the next.
        IReadOnlyDictionary<string, string> Fresh()
        {
            var s = new DeviceServices { Texts = new EmbeddedTexts() };
            s.Preferences.SetString(K.gamelang, code);
            Assert.True(I18n.LoadLanguage(s));
            return I18n.Fields;
        }
        // Each id asked of a table that has read nothing else: what the index names must hold it.
        Assert.All(joined, e => Assert.Equal(e.Value, Fresh().TryGetValue(e.Key, out var v) ? v : null));
        var table = Fresh();
        // An id with a level's prefix that its file does not hold must come back as absent, and
        // asking must not upset the full walk that follows.
        Assert.False(table.ContainsKey("level20.none"));
        // Both sides are sorted by id because the order of a table read in parts need not be that
        // of the joined file.
        Assert.Equal(joined.OrderBy(e => e.Key, StringComparer.Ordinal), table.OrderBy(e => e.Key, StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("", "Play")]
    [InlineData("vi", "Chơi")]
    [InlineData("zh", "开始")]
    public void Home_texts_show_in_the_stored_language(string lang, string play)
    {
        var prefs = Prefs();
        if (lang.Length > 0) prefs.SetString(K.gamelang, lang);
        var h = NewHost(Real, prefs).Start("home");
        Assert.Equal(play, h.Get("Play").Child("label")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Every_text_id_the_shell_scenes_use_is_in_the_language_files()
    {
        var en = LanguageFiles.Joined("en");
        var h = NewHost(Real);
        // Gathers the gaps of all the listed scenes, so one failing run names each missing id with
        // its scene.
        var missing = new SortedSet<string>();
        foreach (var scene in new[] { "home", "LevelNew", "SELECTmenu", "level85", "level86", "level84", "level87", "easy1", "EasyEnd", "HardEnd" })
        {
            h.Engine.LoadNow(scene);
            // Inactive objects are included, as panels that start closed hold texts too.
            foreach (var t in h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true))
                if (!en.ContainsKey(t.TextId)) missing.Add($"{scene}: {t.TextId}");
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// A scene's English fallback is what a player reads when the language files cannot be read, so it must say what
    /// the English file says. Read straight after each scene loads, before its translators have started.
    /// </summary>
    [Fact]
    public void Every_English_fallback_a_scene_gives_is_its_English_text()
    {
        var en = LanguageFiles.Joined("en");
        var h = NewHost(Real);
        var differ = new List<string>();
        for (int i = 0; i < Real.Count; i++)
        {
            h.Engine.LoadNow(i);
            foreach (var t in h.Engine.FindAllOf<I18nTextTranslator>(includeInactive: true))
            {
                var shown = t.GetComponent<Text>()?.Value;
                // A text built without a fallback shows its id until it starts.
                if (shown == null || shown == t.TextId || !en.TryGetValue(t.TextId, out var english)) continue;
                if (shown != english) differ.Add($"{h.Engine.Scenes.ActiveName} {t.TextId}: \"{shown}\" against \"{english}\"");
            }
        }
        // The differences are joined into the failure message, so one run shows each text to
        // correct, with its scene and both wordings.
        Assert.True(differ.Count == 0, string.Join("\n", differ));
    }
}
