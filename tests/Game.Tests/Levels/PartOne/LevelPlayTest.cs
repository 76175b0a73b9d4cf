using Game.Shell.PartOneList;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

/// <summary>Part-one levels opened from the level list and played through input only.</summary>
public abstract class LevelPlayTest : GameTest
{
    /// <summary>The part-one list with level <paramref name="n"/> as the furthest open one, and its button tapped.</summary>
    protected static HeadlessHost Open(int n, params (string key, int value)[] more)
    {
        var prefs = n == 1 && more.Length == 0 ? null : Prefs([(K.levelHT, n + 1), (K.thislevel, n), .. more]);
        var h = NewHost(Real, prefs).Start("LevelNew");
        h.Tap(level1.LoaderName(n)).Frame();
        Assert.Equal("level" + n, h.SceneName);
        return h;
    }

    /// <summary>Finger down on an object, a slide to a world point, a rest there, and up.</summary>
    protected static HeadlessHost Drag(HeadlessHost h, string piece, Vector2 to, bool lift = true)
    {
        var p = h.Get(piece).Transform.Position;
        return h.Slide(new Vector2(p.X, p.Y), to, lift: lift);
    }

    protected static Vector2 At(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The tick shows within <paramref name="w0"/> (a win that began during the drag may already show it), the win
    /// panel <paramref name="w1"/> later, and Next opens the following level.
    /// </summary>
    protected static void AssertWinThenNext(HeadlessHost h, int n, float w0, float w1)
    {
        h.Run(w0 + 0.05f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(w1);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level" + (n + 1), h.SceneName);
        Assert.Empty(h.Errors);
    }

    /// <summary>A mark is shown now and hidden again once <paramref name="f1"/> has passed.</summary>
    protected static void AssertFlash(HeadlessHost h, string mark, float f1)
    {
        Assert.True(h.IsActive(mark));
        h.Run(f1 - 0.1f);
        Assert.True(h.IsActive(mark));
        h.Run(0.2f);
        Assert.False(h.IsActive(mark));
    }

    /// <summary>What the named text shows now.</summary>
    protected static string Shown(HeadlessHost h, string name) => h.Get(name).GetComponent<Text>()!.Value;

    protected static float ScaleX(HeadlessHost h, string name) => h.Get(name).Transform.LocalScale.X;

    /// <summary>Fingers 0 and 1 on a horizontal line through the object, <paramref name="strokes"/> times.</summary>
    protected static void Pinch(HeadlessHost h, string name, float from, float to, int strokes)
    {
        for (int i = 0; i < strokes; i++) h.Pinch(name, from, to, 0.5f);
    }

    /// <summary>Frames until the object shows, at most <paramref name="seconds"/>; true when it did.</summary>
    protected static bool RunUntilActive(HeadlessHost h, string name, float seconds)
    {
        for (int i = h.FramesFor(seconds); i > 0 && !h.IsActive(name); i--) h.Frame();
        return h.IsActive(name);
    }

    /// <summary>Frames until the object shows (a start that depends on objects arriving), at most <paramref name="limit"/> seconds.</summary>
    protected static void Until(HeadlessHost h, string name, float limit)
    {
        for (int i = 0; i < h.FramesFor(limit) && !h.IsActive(name); i++) h.Frame();
        Assert.True(h.IsActive(name), $"{name} within {limit} s");
    }

    /// <summary>A press of a wrong answer: the mark shows in the next frame and hides after a second.</summary>
    protected static void AssertWrongPress(HeadlessHost h, string button)
    {
        h.Tap(button).Frame();
        AssertFlash(h, "red", 1f);
    }

    /// <summary>
    /// The wrong mark shows within <paramref name="within"/>, the level reloads once <paramref name="f1"/> has passed,
    /// and the fresh scene has no mark.
    /// </summary>
    protected static void AssertReload(HeadlessHost h, string name, float f1 = 1f, float within = 0.1f)
    {
        var before = h.Get(name);
        Assert.True(RunUntilActive(h, "red", within));
        h.Run(f1 + 0.05f);
        Assert.NotSame(before, h.Get(name));
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }

    /// <summary>The text id has a non-blank entry in each of the three language tables.</summary>
    protected static void AssertInAllLanguages(string id)
    {
        foreach (var lang in new[] { "en", "vi", "zh" })
        {
            var table = LanguageFiles.Joined(lang);
            Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(id)), $"{id} missing in {lang}");
        }
    }

    /// <summary>How many times the clip has played in this host.</summary>
    protected static int Count(HeadlessHost h, string clip) => h.Sounds.Count(s => s == clip);

    /// <summary>The named object tapped <paramref name="times"/> times in a row.</summary>
    protected static void TapTimes(HeadlessHost h, string name, int times)
    {
        for (int i = 0; i < times; i++) h.Tap(name);
    }

    /// <summary>What the named text shows now (the same reading as <see cref="Shown"/>, by the name its tests use).</summary>
    protected static string Text(HeadlessHost h, string name) => Shown(h, name);

    /// <summary>A pointer drag of a slot piece, dropped a little off the point so the slot's reach is used.</summary>
    protected static void Drop(HeadlessHost h, string piece, Vector2 at) => h.DragWorld(At(h, piece), at + new Vector2(0.1f, -0.1f), 0.2f);
}
