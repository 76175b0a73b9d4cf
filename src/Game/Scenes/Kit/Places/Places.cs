namespace Game.Scenes.Kit.Places;

/// <summary>
/// The backdrops that set a riddle's place: a few layered world shapes behind every piece, under the caption's
/// dark band. Every colour is muted and dark enough for white text (4.5 : 1 or better), so a label or counter the
/// scene draws over its place stays readable and the pieces stand out.
/// </summary>
public static class Places
{
    /// <summary>Sorting order of a backdrop's first layer, under any piece a scene places.</summary>
    public const int Sorting = -1000;

    // The play area's top edge in world units (440 of 1920 from the top, camera size 5); above it lies the caption's
    // band, left to the camera's dark ground so the caption reads the same in every place.
    const float Top = 5f - 440f / 192f;
    const float Bottom = -5f, Width = 6f;

    static PlaceLayer Band(float top, float bottom, string colour)
        => new(PlaceArt.Rect, 0, (top + bottom) / 2, Width, top - bottom, colour);

    static PlaceLayer Disc(float x, float y, float w, float h, string colour) => new(PlaceArt.Disc, x, y, w, h, colour);

    static PlaceLayer Round(float x, float y, float w, float h, string colour) => new(PlaceArt.Round, x, y, w, h, colour);

    static PlaceLayer Strip(float y, float h, string colour) => new(PlaceArt.Rect, 0, y, Width, h, colour);

    /// <summary>The layers of a place, back to front.</summary>
    public static IReadOnlyList<PlaceLayer> Layers(Place place) => place switch
    {
        Place.Sky =>
        [
            Band(Top, 1.2f, "#1f4266ff"), Band(1.2f, -0.3f, "#24507aff"), Band(-0.3f, -2.2f, "#2a5c88ff"),
            Disc(-1.3f, 1.9f, 1.6f, 0.5f, "#2e5f8fff"), Disc(-0.9f, 2.05f, 0.9f, 0.5f, "#2e5f8fff"), Disc(1.4f, 0.9f, 1.2f, 0.4f, "#2e5f8fff"),
            Disc(-1.6f, -2.5f, 4.6f, 2.4f, "#2c5a44ff"), Disc(1.8f, -2.7f, 4.8f, 2.6f, "#28523eff"),
            Band(-2.4f, Bottom, "#244a37ff"),
        ],
        Place.Room =>
        [
            Band(Top, -2.0f, "#3a3048ff"), Round(1.5f, 1.5f, 1.5f, 1.2f, "#2c2638ff"), Round(1.5f, 1.5f, 1.3f, 1.0f, "#2f4a66ff"),
            new(PlaceArt.Rect, 1.5f, 1.5f, 0.06f, 1.0f, "#2c2638ff"), new(PlaceArt.Rect, 1.5f, 1.5f, 1.3f, 0.06f, "#2c2638ff"),
            Band(-2.0f, -2.2f, "#2d2538ff"), Band(-2.2f, Bottom, "#4a3528ff"),
            Strip(-2.95f, 0.05f, "#3f2d22ff"), Strip(-3.75f, 0.05f, "#3f2d22ff"),
        ],
        Place.Sea =>
        [
            Band(Top, 1.0f, "#15507aff"), Band(1.0f, -0.8f, "#124669ff"), Band(-0.8f, Bottom, "#0f3c5aff"),
            Disc(-1.9f, 1.8f, 0.3f, 0.3f, "#1d6391ff"), Disc(2.0f, 0.2f, 0.22f, 0.22f, "#1d6391ff"), Disc(-1.2f, -1.5f, 0.18f, 0.18f, "#1d6391ff"),
            Round(-2.2f, -2.9f, 0.2f, 1.3f, "#1f5a3fff"), Round(2.3f, -3.1f, 0.2f, 1.0f, "#1f5a3fff"),
            Disc(0, -4.5f, 8f, 2.6f, "#5a4a2eff"),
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
            .. new[] { -2.4f, -1.2f, 0f, 1.2f, 2.4f }.Select(x => new PlaceLayer(PlaceArt.Rect, x, -0.3f, 0.12f, 0.6f, "#6b5036ff")),
        ],
        Place.Night =>
        [
            Band(Top, 0.5f, "#0e1634ff"), Band(0.5f, -1.5f, "#121c40ff"), Band(-1.5f, Bottom, "#16223fff"),
            Disc(1.8f, 2.0f, 0.8f, 0.8f, "#5f6286ff"), Disc(1.62f, 2.12f, 0.7f, 0.7f, "#0e1634ff"),
            .. new[] { (-2.1f, 2.2f), (-0.9f, 1.5f), (0.4f, 2.3f), (-1.7f, 0.6f), (2.2f, 0.9f) }
                .Select(p => new PlaceLayer(PlaceArt.Disc, p.Item1, p.Item2, 0.09f, 0.09f, "#59608aff")),
            Disc(0, -4.6f, 8f, 3f, "#141d33ff"),
        ],
        _ =>
        [
            Band(Top, Bottom, "#1d2a44ff"), Disc(-2.2f, 1.8f, 2.4f, 2.4f, "#213050ff"), Disc(2.4f, -2.4f, 3f, 3f, "#213050ff"),
        ],
    };

    /// <summary>Draws a place behind the scene's pieces.</summary>
    public static void Build(SceneBuilder b, Place place)
    {
        var layers = Layers(place);
        for (int i = 0; i < layers.Count; i++)
        {
            var l = layers[i];
            LevelProps.Picture(b, "place" + i, l.X, l.Y, l.Art, new(l.W, l.H), color: Color.Hex(l.Colour), sorting: Sorting + i);
        }
    }
}
