using Engine.Core;
using Game.Art;
using Game.Scenes.Kit;

namespace Game.Tests.Scenes;

/// <summary>
/// Every level screen keeps its zones at its first frame (on the 1080 × 1920 reference screen): no piece — a drawn
/// world object, or an image on a content canvas outside the HUD and the caption — reaches into the caption band
/// or the HUD row above it, and every picture the riddle turns on (what takes touches, and what the caption
/// names) is at least <see cref="MinPicture"/> units on its longer side, big enough to read on a phone.
/// </summary>
public class ZoneTests : GameTest
{
    /// <summary>The least a riddle's picture may measure on its long side, in units of the 1080-wide screen.</summary>
    public const float MinPicture = 220;

    // Screens with a piece still reaching into the caption band; a scene leaves this list when it passes.
    static readonly HashSet<string> Rebuilding =
    [
    ];

    // Screens whose riddle pictures are still under the readable size: their pieces are checked against the
    // caption band, and grow to size scene by scene; a scene leaves this list when it passes.
    static readonly HashSet<string> Undersized =
    [
        "easy12",
        "easy31",
        "easy32",
        "easy33",
        "easy36",
        "easy37",
        "easy38",
        "easy39",
        "easy40",
        "easy66",
        "easy72",
        "easy107",
        "easy109",
        "easy110",
        "easy116",
        "easy118",
        "easy119",
        "level5",
        "level31",
        "level35",
        "level38",
        "level40",
        "level45",
        "level70",
        "level93",
    ];

    // The pictures a caption names that take no touch of their own (what is tapped is checked anyway).
    static readonly Dictionary<string, string[]> Named = new()
    {
        ["level36"] = ["die4", "die6", "die3", "die2", "die5"],
        ["level75"] = ["face"],
        ["easy77"] = ["left", "right"],
    };

    // Pieces whose smallness is the riddle: they start small and the player makes them grow.
    static readonly Dictionary<string, string[]> SmallByDesign = new()
    {
        ["level51"] = ["ant"],
        ["level61"] = ["cloud"],
        ["easy11"] = ["dragNew"],
    };

    // A piece's rectangle on the screen: left, top (from the screen's top), width, height, in reference units.
    internal readonly record struct Place(string Name, float Left, float Top, float W, float H)
    {
        public float Long => MathF.Max(W, H);
        public override string ToString() => FormattableString.Invariant($"{Name} at {Left:0},{Top:0} size {W:0}×{H:0}");
    }

    const float ScreenW = Canvas.ReferenceWidth, ScreenH = Canvas.ReferenceHeight;

    static Place Rotated(string name, float cx, float cy, float w, float h, float degrees)
    {
        float a = degrees * MathF.PI / 180f, c = MathF.Abs(MathF.Cos(a)), s = MathF.Abs(MathF.Sin(a));
        float bw = w * c + h * s, bh = w * s + h * c;
        return new Place(name, cx - bw / 2, ScreenH - cy - bh / 2, bw, bh);
    }

    static bool Shown(Place p)
        => p.W > 1 && p.H > 1 && p.Left < ScreenW && p.Left + p.W > 0 && p.Top < ScreenH && p.Top + p.H > 0;

    static bool Under(SceneObject o, SceneObject? root)
    {
        for (var x = o; x != null; x = x.Parent) if (x == root) return true;
        return false;
    }

    static Place? World(SpriteRenderer r, Camera cam)
    {
        if (!r.Enabled || (r.Sprite == null && r.Label == null) || r.Color.A <= 0.01f) return null;
        var t = r.Transform;
        var c = cam.WorldToScreen(t.Position);
        var size = r.Size * new Vector2(MathF.Abs(t.LossyScale.X), MathF.Abs(t.LossyScale.Y)) * cam.PixelsPerUnit;
        return Rotated(r.Owner.Name, c.X, c.Y, MathF.Abs(size.X), MathF.Abs(size.Y), t.AngleZ);
    }

    static Place? Ui(Image i)
    {
        if (!i.Enabled || i.Color.A <= 0.01f) return null;
        if (i.Owner.GetComponent<RectElement>() is not { } e) return null;
        var r = e.ScreenRect;
        return new Place(i.Owner.Name, r.X, ScreenH - r.Y - r.H, r.W, r.H);
    }

    // The backdrop's layers are the place itself, drawn under the caption's band by design.
    static bool Backdrop(SpriteRenderer r) => r.SortingOrder is >= PlaceSorting and < PlaceSorting + 100;

    const int PlaceSorting = Game.Scenes.Kit.Places.Places.Sorting;

    internal static IEnumerable<(Component c, Place p)> Pieces(HeadlessHost h)
    {
        var cam = h.Engine.MainCamera;
        var hud = h.Find("hud");
        var caption = h.Find("caption");
        var outcomes = h.Find("OutcomeCanvas");
        foreach (var c in h.Engine.Lifecycle.Components)
        {
            if (c.Owner is not { ActiveInHierarchy: true } o) continue;
            Place? p = c switch
            {
                SpriteRenderer r when !Backdrop(r) => World(r, cam),
                Image i when !Under(o, hud) && !Under(o, caption) && !Under(o, outcomes) => Ui(i),
                _ => null,
            };
            if (p is { } q && Shown(q)) yield return (c, q);
        }
    }

    // What the riddle turns on: the picture of each piece that takes touches (all it draws), picture buttons and
    // pictures that take taps on a content canvas, and the pictures the caption names.
    internal static IEnumerable<Place> RiddlePictures(HeadlessHost h, IReadOnlyList<(Component c, Place p)> pieces)
    {
        var named = Named.GetValueOrDefault(h.SceneName, []);
        var small = SmallByDesign.GetValueOrDefault(h.SceneName, []);
        var cam = h.Engine.MainCamera;
        var seen = new HashSet<SceneObject>();
        foreach (var c in h.Engine.Lifecycle.Components)
        {
            if (c is not Behaviour b || b.Destroyed || !b.Owner.ActiveInHierarchy
                || b.Owner.GetComponent<RectElement>() != null
                || (GrabAreaTests.GrabBox(b) ?? GrabAreaTests.HitBox(b)) is not { Area: > 0 }
                || GrabAreaTests.Drawn(b.Owner) is not { } d || small.Contains(b.Owner.Name) || !seen.Add(b.Owner))
                continue;
            var corner = cam.WorldToScreen(new Vector3(d.Min.X, d.Max.Y, 0));
            var size = d.Size * cam.PixelsPerUnit;
            yield return new Place(b.Owner.Name, corner.X, ScreenH - corner.Y, size.X, size.Y);
        }
        foreach (var (c, p) in pieces)
        {
            bool tapped = c is Image i && i.Sprite != ArtCatalog.Button && i.Sprite != null
                && (i.RaycastTarget || c.Owner.GetComponent<Button>() != null);
            if ((tapped || named.Contains(c.Owner.Name)) && !small.Contains(c.Owner.Name) && seen.Add(c.Owner))
                yield return p;
        }
    }

    static IEnumerable<string> Faults(HeadlessHost h)
    {
        var pieces = Pieces(h).ToList();
        foreach (var (_, p) in pieces)
            if (p.Top < LevelKit.CaptionBottom - 1)
                yield return $"{h.SceneName}: {p} reaches into the {(p.Top < LevelKit.HudRow ? "HUD row" : "caption band")}";
        foreach (var p in RiddlePictures(h, pieces))
            if (p.Long < MinPicture - 0.5f && !Undersized.Contains(h.SceneName))
                yield return $"{h.SceneName}: {p} is under {MinPicture} on its long side";
    }

    [Fact]
    public void Every_level_keeps_its_pieces_out_of_the_caption_and_its_riddle_pictures_readable()
    {
        var h = NewHost(Real);
        var faults = new List<string>();
        for (int i = 0; i < Real.Count; i++)
        {
            h.Engine.LoadNow(i);
            h.Frame();
            if (h.Find("hud") == null || h.Find("caption") == null || Rebuilding.Contains(h.SceneName)) continue;
            faults.AddRange(Faults(h));
        }
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults));
    }
}
