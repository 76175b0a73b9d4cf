namespace Game.Art.Props;

/// <summary>
/// Props that give a few scenes' pictures something to stand on: a stretch of dark ground for a night outdoors,
/// a bare forked tree whose fork holds a stick, and boards (a floor or a table's top, by their tint) reaching back
/// to the wall. Drawn in the props' style (<see cref="FootingPropDrawings"/>),
/// at their natural size in world units.
/// </summary>
[ArtSource]
public static class FootingPropArt
{
    public const string NightGround = "footing_night_ground", ForkedTree = "footing_forked_tree",
        Boards = "footing_boards";

    /// <summary>The boards' back edge, where they meet the wall: 24 of the drawing's 600 from its top.</summary>
    public const float BoardsBack = 24f / 600;

    /// <summary>The night ground's top edge, where things stand: 30 of the drawing's 600 from its top.</summary>
    public const float NightGroundTop = 30f / 600;

    /// <summary>The forked tree's crotch, where a stick rests: 120 of the drawing's 560 from its top.</summary>
    public const float ForkCrotch = 120f / 560;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(NightGround, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 600f / 192, Svg: FootingPropDrawings.NightGround),
        new(ForkedTree, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 560f / 192, Svg: FootingPropDrawings.ForkedTree),
        new(Boards, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 600f / 192, Svg: FootingPropDrawings.Boards, Tints: true),
    ];
}
