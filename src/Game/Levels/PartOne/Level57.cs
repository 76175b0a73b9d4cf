using Game.Art.Props;
using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 57: the baby is crying. The three toys can be dragged about but calm nobody (and while one is held the
/// baby cannot be comforted); pressing and holding the baby, a hug, turns the tears (<c>t51</c>) into a smile
/// (<c>t50</c>).
/// </summary>
[LevelScene("level57")]
public static class Level57
{
    /// <summary>Where the cot's feet stand on the floor, and where its mattress meets the baby as drawn.</summary>
    public const float CotFoot = -2.1f, BabySeat = 0f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 57, "The baby is crying. Can you calm it down?");
        // The baby sits in its cot: the cot, drawn only, stands on the floor with its mattress under the baby.
        var cot = StandingProps.SizeOf(MidPartPropArt.Cot).Y * (1 - MidPartPropArt.CotMattress);
        StandingProps.Stand(b, "cot", MidPartPropArt.Cot, 0, CotFoot, scale: (BabySeat - CotFoot) / cot, sorting: 1);
        var baby = LevelProps.Picture(b, "baby", 0, 0.4f, ArtCatalog.Stand, new(1.6f, 1.6f), sorting: 2);
        // HoldTimer stops the body when the press ends; the baby itself never moves.
        b.Add(new Body(), baby, x => x.Kind = BodyKind.Kinematic);
        var t51 = LevelProps.Picture(b, "t51", 0, 0, ArtCatalog.Current, new(1.2f, 1.2f), label: "😭", color: Color.Hex("#00000000"), sorting: 3, parent: baby);
        var t50 = LevelProps.Picture(b, "t50", 0, 0, ArtCatalog.Current, new(1.2f, 1.2f), label: "😊", color: Color.Hex("#00000000"), sorting: 3, parent: baby, active: false);
        lv.Script<rule57a>(b, baby, r =>
        {
            (r.t50, r.t51) = (t50, t51);
        }, mark: false);
        LevelProps.Piece<so1>(b, "so1", -1.8f, -2.4f, RiddleArt31.Disc, 1.15f, label: "🧸", color: Color.Hex("#c99a2eff"));
        LevelProps.Piece<so2>(b, "so2", 0, -2.8f, RiddleArt31.Disc, 1.15f, label: "🪀", color: Color.Hex("#e0342bff"));
        LevelProps.Piece<so3>(b, "so3", 1.8f, -2.4f, RiddleArt31.Disc, 1.15f, label: "🍼", color: Color.Hex("#9ad0f5ff"));
    }
}
