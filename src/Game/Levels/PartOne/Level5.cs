using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 5: wash the dishes. Five cups ("mekko") and five plates ("quabong") go into the sink, but nothing gets
/// clean without the soap ("kester"), which foams for three seconds before the level is won.
/// </summary>
[LevelScene("level5")]
public static class Level5
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 5, "Wash all the dishes in the sink.");
        // The sink fills the zone's box; its cupboard stands under it on the worktop, so it does not hang on the wall.
        var sink = LevelProps.Zone(b, "sink", 0, 1.5f, PropArt.Sink, new(3f, 1.8f), label: null);
        StandingProps.Stand(b, "sinkCabinet", PropArt.SinkCabinet, 0, -1f);
        LevelProps.Picture(b, "foam", 0, 2.1f, ArtCatalog.Card, new(2.4f, 0.5f), label: "🫧🫧🫧", color: Color.Hex("#ffffff00"), sorting: 3, parent: sink, active: false);
        LevelProps.Picture(b, "sparkle", 0, 0.9f, ArtCatalog.Card, new(2.4f, 0.5f), label: "💧", color: Color.Hex("#ffffff00"), sorting: 3, parent: sink, active: false);
        var foam = FlagAnimators.ShowOnFlag(b, sink, "tannuoc", "foam");
        b.Add(new rule5a(), sink, r => r.anim = foam);

        // The counting zone lies over the same sink; its animator shows the rinse once the dishes are all in.
        var tub = LevelProps.Zone(b, "tub", 0, 1.5f, ArtCatalog.Card, new(3f, 1.8f), label: "🚰", color: Color.Hex("#00000000"), sorting: 2);
        var rinse = FlagAnimators.ShowOnFlag(b, sink, "clean", "sparkle");
        lv.Script<rule5a1>(b, tub, r => r.anim = rinse);

        var plate = Color.Hex("#dfe9f2ff");
        float[] ys = [-0.2f, -1.05f, -1.9f, -2.75f, -3.6f];
        LevelProps.Piece<anhbanh1v>(b, "plate1", -2.1f, ys[0], ArtCatalog.Current, 0.75f, label: "🍽️", color: plate, tag: "quabong");
        LevelProps.Piece<anhbanh2v>(b, "plate2", -2.1f, ys[1], ArtCatalog.Current, 0.75f, label: "🍽️", color: plate, tag: "quabong");
        LevelProps.Piece<anhbanh3v>(b, "plate3", -2.1f, ys[2], ArtCatalog.Current, 0.75f, label: "🍽️", color: plate, tag: "quabong");
        LevelProps.Piece<anhbanh4v>(b, "plate4", -2.1f, ys[3], ArtCatalog.Current, 0.75f, label: "🍽️", color: plate, tag: "quabong");
        LevelProps.Piece<anhbanh5v>(b, "plate5", -2.1f, ys[4], ArtCatalog.Current, 0.75f, label: "🍽️", color: plate, tag: "quabong");
        LevelProps.Piece<a5move1>(b, "cup1", 2.1f, ys[0], ArtCatalog.Current, 0.75f, label: "☕", tag: "mekko");
        LevelProps.Piece<a5move2>(b, "cup2", 2.1f, ys[1], ArtCatalog.Current, 0.75f, label: "☕", tag: "mekko");
        LevelProps.Piece<a5move3>(b, "cup3", 2.1f, ys[2], ArtCatalog.Current, 0.75f, label: "☕", tag: "mekko");
        LevelProps.Piece<a5move4>(b, "cup4", 2.1f, ys[3], ArtCatalog.Current, 0.75f, label: "☕", tag: "mekko");
        LevelProps.Piece<a5move5>(b, "cup5", 2.1f, ys[4], ArtCatalog.Current, 0.75f, label: "☕", tag: "mekko");
        // Each column stands on the boards of its own rack, plates and cups alike.
        DishRack(b, "plateRack", -2.1f, ys[0] - 0.375f);
        DishRack(b, "cupRack", 2.1f, ys[0] - 0.375f);
        LevelProps.Piece<anhbanh6v>(b, "soap", 0, -3.6f, ArtCatalog.Stand, 1.15f, label: "🧴", tag: "kester");
    }

    /// <summary>A rack whose top board (60 of its drawing's 780 from the top) lies at <paramref name="topBoardY"/>.</summary>
    static void DishRack(SceneBuilder b, string name, float x, float topBoardY)
    {
        var size = StandingProps.SizeOf(FootholdPropArt.DishRack);
        LevelProps.Picture(b, name, x, topBoardY + 60f / 192 - size.Y / 2, FootholdPropArt.DishRack, size, sorting: -1);
    }
}
