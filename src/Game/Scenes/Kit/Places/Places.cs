namespace Game.Scenes.Kit.Places;

/// <summary>
/// The backdrops that set a riddle's place: a few layered world shapes behind every piece, under the caption's
/// dark band. The layers run on far past the screen's sides and bottom and are drawn there too (they bleed), so a
/// window wider or taller than the game's 9 : 16 screen shows more of the place instead of bars; inside the screen
/// they look as they would if cut at its edges. Every colour is muted and dark enough for white text (4.5 : 1 or better), so a label or counter the
/// scene draws over its place stays readable and the pieces stand out.
/// </summary>
public static class Places
{
    /// <summary>Sorting order of a backdrop's first layer, under any piece a scene places.</summary>
    public const int Sorting = -1000;

    // The play area's top edge in world units (440 of 1920 from the top, camera size 5); above it lies the caption's
    // band, left to the camera's dark ground so the caption reads the same in every place.
    const float Top = 5f - 440f / 192f;
    // Past the screen's bottom (5 units down) and sides (2.8 units out) by enough for a 9 : 24 phone and a 32 : 9
    // window; the picture's own things (clouds, stars, posts) are repeated out there, mirrored so they do not read
    // as tiles.
    const float Bottom = -9f, Width = 36f, Repeat = 6f;

    static PlaceLayer Band(float top, float bottom, string colour)
        => new(PlaceArt.Rect, 0, (top + bottom) / 2, Width, top - bottom, colour);

    static PlaceLayer Disc(float x, float y, float w, float h, string colour) => new(PlaceArt.Disc, x, y, w, h, colour);

    static PlaceLayer Round(float x, float y, float w, float h, string colour) => new(PlaceArt.Round, x, y, w, h, colour);

    static PlaceLayer Strip(float y, float h, string colour) => new(PlaceArt.Rect, 0, y, Width, h, colour);

    // Half the screen's width in world units; a copy beside the screen keeps wholly outside it.
    const float ScreenHalf = 540f / 192f + 0.01f;

    /// <summary>
    /// Layers as they are, and again mirrored beside the screen every <see cref="Repeat"/> units out to both sides,
    /// leaving out any copy that would reach into the screen: inside it the place is what it always was.
    /// </summary>
    static IEnumerable<PlaceLayer> Beside(params PlaceLayer[] layers)
    {
        foreach (var l in layers) yield return l;
        for (int k = 1; k * Repeat < Width / 2; k++)
            foreach (var l in layers)
                foreach (var x in new[] { k * Repeat - l.X, -k * Repeat - l.X })
                    if (MathF.Abs(x) - l.W / 2 >= ScreenHalf) yield return l with { X = x };
    }

    /// <summary>The room's window, frame and all, in world units: its usual centre on the wall and its size.</summary>
    public static readonly Vector2 WindowCentre = new(1.5f, 1.5f), WindowSize = new(1.5f, 1.2f);

    // A framed pane with its cross bars; none where a room keeps its wall bare.
    static IEnumerable<PlaceLayer> Window(Vector2? centre)
    {
        if (centre is not { } c) yield break;
        yield return Round(c.X, c.Y, WindowSize.X, WindowSize.Y, "#2c2638ff");
        yield return Round(c.X, c.Y, WindowSize.X - 0.2f, WindowSize.Y - 0.2f, "#2f4a66ff");
        yield return new(PlaceArt.Rect, c.X, c.Y, 0.06f, WindowSize.Y - 0.2f, "#2c2638ff");
        yield return new(PlaceArt.Rect, c.X, c.Y, WindowSize.X - 0.2f, 0.06f, "#2c2638ff");
    }

    /// <summary>The layers of a place, back to front, a room with its window where it usually hangs.</summary>
    public static IReadOnlyList<PlaceLayer> Layers(Place place) => Layers(place, WindowCentre);

    /// <summary>The layers of a scene's place, its room's window where <see cref="ScenePlaces"/> hangs it.</summary>
    public static IReadOnlyList<PlaceLayer> Layers(string scene) => Layers(ScenePlaces.Of(scene), ScenePlaces.WindowOf(scene));

    /// <summary>The layers of a place, back to front, a room's window centred on <paramref name="window"/> (none for null).</summary>
    public static IReadOnlyList<PlaceLayer> Layers(Place place, Vector2? window) => place switch
    {
        Place.Sky =>
        [
            Band(Top, 1.2f, "#1f4266ff"), Band(1.2f, -0.3f, "#24507aff"), Band(-0.3f, -2.4f, "#2a5c88ff"),
            .. Beside(Disc(-1.3f, 1.9f, 1.6f, 0.5f, "#2e5f8fff"), Disc(-0.9f, 2.05f, 0.9f, 0.5f, "#2e5f8fff"), Disc(1.4f, 0.9f, 1.2f, 0.4f, "#2e5f8fff")),
            .. Beside(Disc(-1.6f, -2.5f, 4.6f, 2.4f, "#2c5a44ff"), Disc(1.8f, -2.7f, 4.8f, 2.6f, "#28523eff")),
            Band(-2.4f, Bottom, "#244a37ff"),
        ],
        Place.Room =>
        [
            Band(Top, -2.0f, "#3a3048ff"), .. Window(window),
            Band(-2.0f, -2.2f, "#2d2538ff"), Band(-2.2f, Bottom, "#4a3528ff"),
            Strip(-2.95f, 0.05f, "#3f2d22ff"), Strip(-3.75f, 0.05f, "#3f2d22ff"),
        ],
        Place.Sea =>
        [
            Band(Top, 1.0f, "#15507aff"), Band(1.0f, -0.8f, "#124669ff"), Band(-0.8f, Bottom, "#0f3c5aff"),
            .. Beside(Disc(-1.9f, 1.8f, 0.3f, 0.3f, "#1d6391ff"), Disc(2.0f, 0.2f, 0.22f, 0.22f, "#1d6391ff"), Disc(-1.2f, -1.5f, 0.18f, 0.18f, "#1d6391ff")),
            .. Beside(Round(-2.2f, -2.9f, 0.2f, 1.3f, "#1f5a3fff"), Round(2.3f, -3.1f, 0.2f, 1.0f, "#1f5a3fff")),
            // The sea floor beside the mound; inside the screen the mound covers it.
            Band(-3.6f, Bottom, "#5a4a2eff"), Disc(0, -4.5f, 8f, 2.6f, "#5a4a2eff"),
        ],
        Place.Table =>
        [
            Band(Top, -1.0f, "#33404aff"), Strip(-0.2f, 0.06f, "#2c3840ff"),
            Band(-1.0f, -3.4f, "#5c3f28ff"), Band(-3.4f, -3.6f, "#4a3220ff"), Band(-3.6f, Bottom, "#2a2f38ff"),
        ],
        Place.Farm =>
        [
            Band(Top, 0.6f, "#22496aff"), Band(0.6f, -0.4f, "#285578ff"), Band(-0.4f, Bottom, "#3a5a2aff"),
            Strip(-1.9f, 0.35f, "#35532aff"), Strip(-3.3f, 0.35f, "#35532aff"),
            Strip(-0.15f, 0.06f, "#6b5036ff"), Strip(-0.45f, 0.06f, "#6b5036ff"),
            .. Enumerable.Range(-15, 31).Select(k => new PlaceLayer(PlaceArt.Rect, k * 1.2f, -0.3f, 0.12f, 0.6f, "#6b5036ff")),
        ],
        Place.Night =>
        [
            Band(Top, 0.5f, "#0e1634ff"), Band(0.5f, -1.5f, "#121c40ff"), Band(-1.5f, Bottom, "#16223fff"),
            Disc(1.8f, 2.0f, 0.8f, 0.8f, "#5f6286ff"), Disc(1.62f, 2.12f, 0.7f, 0.7f, "#0e1634ff"),
            .. Beside([.. new[] { (-2.1f, 2.2f), (-0.9f, 1.5f), (0.4f, 2.3f), (-1.7f, 0.6f), (2.2f, 0.9f) }
                .Select(p => new PlaceLayer(PlaceArt.Disc, p.Item1, p.Item2, 0.09f, 0.09f, "#59608aff"))]),
            // The ground beside the hill; inside the screen the hill covers it.
            Band(-3.6f, Bottom, "#141d33ff"), Disc(0, -4.6f, 8f, 3f, "#141d33ff"),
        ],
        _ =>
        [
            Band(Top, Bottom, "#1d2a44ff"), .. Beside(Disc(-2.2f, 1.8f, 2.4f, 2.4f, "#213050ff"), Disc(2.4f, -2.4f, 3f, 3f, "#213050ff")),
        ],
    };

    /// <summary>Draws a scene's place behind its pieces.</summary>
    public static void Build(SceneBuilder b, string scene)
    {
        var layers = Layers(scene);
        for (int i = 0; i < layers.Count; i++)
        {
            var l = layers[i];
            var o = LevelProps.Picture(b, "place" + i, l.X, l.Y, l.Art, new(l.W, l.H), color: Color.Hex(l.Colour), sorting: Sorting + i);
            o.GetComponent<SpriteRenderer>()!.Bleeds = true;
        }
    }
}
