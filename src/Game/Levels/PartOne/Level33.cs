using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 33: hide-and-seek. Mekko hides under one of three bushes, which can all be dragged aside; only Mekko
/// brought to his mum wins. The bushes come first in the scene and lie on top, so a grab takes the bush.
/// </summary>
[LevelScene("level33")]
public static class Level33
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 33,
            "Mekko is playing hide-and-seek. Find him and bring him to his mum!");
        var mum = LevelProps.Zone(b, "mum", 0, 1.6f, RiddleArt31.Disc, new(1.6f, 1.6f), label: "🐈", color: Color.Hex("#f2b233ff"));
        lv.Script<rule33a>(b, mum);
        // His mum waits up on the roof of a house that stands in the grass.
        var house = StandingProps.SizeOf(YardPropArt.House, 0.82f);
        StandingProps.Stand(b, "house", YardPropArt.House, 0, 0.8f + 0.35f - house.Y, scale: 0.82f, sorting: -1);

        var leaf = Color.Hex("#3f8f3aff");
        LevelProps.Piece<a4move1>(b, "bush1", -1.8f, -1.6f, RiddleArt31.Disc, 1.7f, label: "🌳", color: leaf, sorting: 7);
        LevelProps.Piece<a4move3>(b, "bush2", 0, -2.4f, RiddleArt31.Disc, 1.7f, label: "🌳", color: leaf, sorting: 7);
        LevelProps.Piece<a4move4>(b, "bush3", 1.8f, -1.6f, RiddleArt31.Disc, 1.7f, label: "🌳", color: leaf, sorting: 7);
        // Mekko peeks out from under the right-hand bush.
        var mekko = LevelProps.Piece<a4move2>(b, "mekko", 2.15f, -1.95f, RiddleArt31.Disc, 1.15f, label: "🐱", color: Color.Hex("#f2b233ff"), tag: "mekko", sorting: 5);
        StandingProps.AsMekko(mekko.Owner, 1.15f);
    }
}
