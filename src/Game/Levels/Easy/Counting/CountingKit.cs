using Engine.Animation;
using Engine.UI;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// The counter row under a counting riddle: minus, the readout <c>textbox1</c>, plus. The frame it sits on is the
/// scene's <see cref="LevelFrame"/>.
/// </summary>
public sealed record CounterRow(SceneObject textbox, SceneObject minus, SceneObject plus);

/// <summary>
/// What the counting scenes add to the level frame: the counter row, the check buttons, the props that hide or pass
/// what is to count, and the one call that hands a counting script the row and the frame's outcomes.
/// </summary>
public static class CountingKit
{
    public const float RowY = -560, CheckY = -770;

    /// <summary>
    /// The frame (with its cross: a wrong count shows it) and the counter row; the plus and minus buttons are named
    /// <paramref name="up"/> and <paramref name="down"/> after the entry points they call (the picture and the
    /// watching levels spell them differently).
    /// </summary>
    public static (LevelFrame lv, CounterRow row) Level(SceneBuilder b, int n, string fallback, string up, string down)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Cross);
        Ui.Image(b, "readout", lv.Canvas, 0, RowY, 260, 170, CountingArt.Readout);
        // The HUD's key balance on the skip button is the scene's first "textbox".
        var textbox = Ui.PlainText(b, "textbox1", lv.Canvas, 0, RowY, 260, 170, "0", size: 96);
        var minus = Ui.Button(b, down, lv.Canvas, -300, RowY, 200, 170, textId: null, press: null, plainLabel: "−");
        var plus = Ui.Button(b, up, lv.Canvas, 300, RowY, 200, 170, textId: null, press: null, plainLabel: "+");
        return (lv, new CounterRow(textbox, minus, plus));
    }

    public static (LevelFrame lv, CounterRow row) Picture(SceneBuilder b, int n, string fallback) => Level(b, n, fallback, "CountUp", "CountDown");
    public static (LevelFrame lv, CounterRow row) Watching(SceneBuilder b, int n, string fallback) => Level(b, n, fallback, "countUp", "countDown");

    /// <summary>A check button named after its entry point.</summary>
    public static SceneObject Check(SceneBuilder b, SceneObject parent, string name, float x = 0, float y = CheckY)
        => Ui.Button(b, name, parent, x, y, 460, 150, textId: "counting.check", press: null);

    /// <summary>
    /// Adds the level's script on the canvas with the fields every counting script shares: the readout, the frame's
    /// tick, cross and panel, and plus and minus as T1 and T2 (the scene sets T3 and T4, its check and its prop, in
    /// <paramref name="setup"/>); then binds the plus and minus presses. The one way a counting scene wires its script.
    /// </summary>
    public static T Wire<T>(SceneBuilder b, LevelFrame lv, CounterRow row, Action<T>? setup = null) where T : CountingLevel, new()
    {
        var script = b.Add(new T(), lv.Canvas, x =>
        {
            x.textbox = row.textbox.GetComponent<Text>();
            x.stick = lv.O.stick;
            x.cross = lv.Cross;
            x.pannel = lv.O.pannel;
            x.T1 = Ui.ButtonOf(row.plus);
            x.T2 = Ui.ButtonOf(row.minus);
            setup?.Invoke(x);
        });
        var (up, down) = script switch
        {
            PictureCount p => ((Action)p.CountUp, (Action)p.CountDown),
            WatchCount w => (w.countUp, w.countDown),
            _ => throw new InvalidOperationException($"{typeof(T).Name} has no counter buttons."),
        };
        Ui.ButtonOf(row.plus).Wire(up);
        Ui.ButtonOf(row.minus).Wire(down);
        return script;
    }

    public static Button Bind(SceneObject button, Action press) => Ui.ButtonOf(button).Wire(press);

    /// <summary>Pictures of one glyph at canvas points, named <paramref name="name"/>, <paramref name="name"/>1, ...</summary>
    public static List<SceneObject> Glyphs(SceneBuilder b, SceneObject parent, string name, string glyph, float size,
        IEnumerable<Vector2> at, Color? color = null)
    {
        var list = new List<SceneObject>();
        foreach (var p in at)
        {
            list.Add(Ui.Image(b, Suffix(name, list.Count), parent, p.X, p.Y, size, size, CountingArt.Blank, label: glyph, color: color));
        }
        return list;
    }

    /// <summary>The scene name of the <paramref name="i"/>-th object called <paramref name="name"/>: no suffix on the first.</summary>
    public static string Suffix(string name, int i) => i == 0 ? name : name + i;

    /// <summary><paramref name="count"/> points in a row from <paramref name="x0"/>, <paramref name="dx"/> apart.</summary>
    public static IEnumerable<Vector2> Row(int count, float x0, float y, float dx)
        => Enumerable.Range(0, count).Select(i => new Vector2(x0 + i * dx, y));

    /// <summary>
    /// A prop the player taps to show or hide what it hides (a door, a cloth, a lens): the button (with
    /// <paramref name="glyph"/> as its label, if any), and over it the inactive <paramref name="shownName"/>, of the
    /// same rect unless <paramref name="at"/> gives one. The shown
    /// picture lets touches through, so a tap on the button hides it again.
    /// </summary>
    public static (SceneObject button, SceneObject shown) Toggle(SceneBuilder b, string name, SceneObject parent,
        float x, float y, float w, float h, string art, string shownName, string shownArt, string? glyph = null, Vector4? at = null)
    {
        SceneObject? shown = null;
        var button = Ui.Button(b, name, parent, x, y, w, h, textId: null, () => shown!.SetActive(!shown.ActiveSelf), art: art, plainLabel: glyph);
        var r = at ?? new Vector4(x, y, w, h);
        shown = Ui.Image(b, shownName, parent, r.X, r.Y, r.Z, r.W, shownArt, active: false);
        return (button, shown);
    }

    /// <summary>
    /// A world strip of things that pass during the watching phase: each child crosses along its own keys, driven
    /// by one animator on <paramref name="owner"/>, so the whole show runs in scaled game time.
    /// </summary>
    public static void Show(SceneBuilder b, SceneObject owner, float length, IEnumerable<Pass> passes)
    {
        var clip = new AnimClip("watch", length);
        foreach (var p in passes)
        {
            LevelProps.Picture(b, p.Name, p.Keys[0].X, p.Keys[0].Y, CountingArt.Blank, new(p.Size, p.Size), label: p.Glyph, sorting: 4, parent: owner);
            clip.Track(AnimProperty.PositionX, p.Name, p.Keys.Select((k, i) => (p.Times[i], k.X)).ToArray());
            clip.Track(AnimProperty.PositionY, p.Name, p.Keys.Select((k, i) => (p.Times[i], k.Y)).ToArray());
        }
        var controller = new AnimController().State("watch", clip);
        b.Add(new Animator(), owner, a => a.Controller = controller);
    }

    /// <summary>
    /// One passer: a glyph that stands at <see cref="Keys"/>[0] until <see cref="Times"/>[0], then moves from key
    /// to key (world units, local to the strip).
    /// </summary>
    public sealed record Pass(string Name, string Glyph, float Size, float[] Times, Vector2[] Keys)
    {
        /// <summary>Just off the left or right edge of the screen (half a screen is 2.8 units wide).</summary>
        public const float Off = 3.6f;

        /// <summary>
        /// Trips across at height <paramref name="y"/>, each taking <paramref name="seconds"/>; between trips the
        /// passer waits off screen, and a trip that starts on the other side jumps there within a millisecond.
        /// <paramref name="hop"/> lifts it over the middle (a jump over a fence).
        /// </summary>
        public static Pass Trips(string name, string glyph, float y, float seconds, (float start, bool rightward)[] trips,
            float hop = 0, float size = 0.7f)
        {
            var times = new List<float>();
            var keys = new List<Vector2>();
            foreach (var (start, right) in trips)
            {
                float from = right ? -Off : Off;
                if (keys.Count > 0 && keys[^1].X != from) { times.Add(start - 0.001f); keys.Add(new(from, y)); }
                times.Add(start); keys.Add(new(from, y));
                if (hop > 0)
                {
                    float dir = right ? 1 : -1;
                    times.Add(start + seconds * 0.4f); keys.Add(new(-0.5f * dir, y));
                    times.Add(start + seconds * 0.5f); keys.Add(new(0, y + hop));
                    times.Add(start + seconds * 0.6f); keys.Add(new(0.5f * dir, y));
                }
                times.Add(start + seconds); keys.Add(new(-from, y));
            }
            return new(name, glyph, size, [.. times], [.. keys]);
        }

        /// <summary>Flies in from off screen to <paramref name="perch"/> and, if <paramref name="leaves"/> is given, away again.</summary>
        public static Pass Visit(string name, string glyph, Vector2 perch, float arrives, float? leaves, bool fromLeft,
            float seconds = 1.5f, float size = 0.5f)
        {
            var come = new Vector2(fromLeft ? -Off : Off, perch.Y + 1f);
            var go = new Vector2(fromLeft ? Off : -Off, perch.Y + 1f);
            float[] times = leaves is { } t ? [arrives, arrives + seconds, t, t + seconds] : [arrives, arrives + seconds];
            Vector2[] keys = leaves != null ? [come, perch, perch, go] : [come, perch];
            return new(name, glyph, size, times, keys);
        }
    }
}
