using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 61: thread a garland of 8 flags and hang it on both hooks. Only seven flags are in sight, and the hooks
/// take nothing shorter; the eighth hides under the present.
/// </summary>
[LevelScene("easy61")]
public static class Easy61
{
    public static readonly Vector2[] Flags =
        [new(-1.8f, 1.4f), new(-0.6f, 1.8f), new(0.6f, 1.4f), new(1.8f, 1.8f), new(-1.8f, 0.2f), new(0.9f, 0.3f), new(-1.2f, -1.6f)];
    public static readonly Vector2 UnderGift = new(1.6f, -2.3f), HookLeft = new(-2.35f, 2.25f), HookRight = new(2.35f, 2.25f);
    const float TableTop = -2.8f;

    public static void Build(SceneBuilder b)
    {
        var s = LevelKit.Level(b, PartKind.Easy, 61, "Birthday! Make a garland of 8 flags and hang it up on both hooks.", ThemedKit.Parts);
        ThemedKit.Backdrop(b, "room", ThemedArt.Wall, Color.Hex("#4a3e5aff"));
        ThemedKit.Pickups(b, "flag", "co", "🚩", [.. Flags, UnderGift]);
        // The present and the cake stand on one party table; the present still covers the eighth flag.
        StandingProps.Table(b, "table", 0.7f, TableTop, scale: 1.1f);
        LevelProps.Picture(b, "gift", UnderGift.X, TableTop + 0.4f, ThemedArt.Box, new(1.1f, 1.1f), label: "🎁", color: Color.Hex("#e8495bff"), sorting: 6);
        LevelProps.Picture(b, "cake", -0.2f, TableTop + 0.35f, ThemedArt.Disc, new(1f, 1f), label: "🎂", color: Color.Hex("#00000000"), sorting: 1);

        var left = LevelProps.Picture(b, "nentrai", -1.6f, HookLeft.Y, ThemedArt.Garland, new(1.5f, 0.5f), label: "🚩🚩🚩🚩", color: Color.Hex("#ffffff80"), sorting: 3, active: false);
        var right = LevelProps.Picture(b, "nenphai", 1.6f, HookRight.Y, ThemedArt.Garland, new(1.5f, 0.5f), label: "🚩🚩🚩🚩", color: Color.Hex("#ffffff80"), sorting: 3, active: false);
        // The hooks the caption names are drawn big enough to see; what takes the garland stays the hook's own size.
        foreach (var (name, at, tag) in new[] { ("hookLeft", HookLeft, "nentrai"), ("hookRight", HookRight, "nenphai") })
            ThemedKit.Zone(b, name, at.X, at.Y, new(0.5f, 0.5f), label: "🪝", color: Color.Hex("#8a8a8aff"), tag: tag)
                .GetComponent<SpriteRenderer>()!.Size = new(0.8f, 0.8f);

        var piece = ThemedKit.Collector<dichuyenco>(b, "garland", 0, -0.6f, "🧵");
        ThemedKit.Win<sinhnhat>(b, s, piece.Owner, x =>
        {
            (x.nentrai, x.nenphai) = (left, right);
            x.sp = piece.Owner.GetComponent<SpriteRenderer>();
            x.sprites = ThemedArt.Garland;
        });
    }
}
