using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 81: make it night for the owl. The sun, the cloud and the moon can be dragged, which tempts pulling the
/// sun down or the moon up; but night comes when the Earth turns: press and hold the Earth. While a sky piece is
/// held the Earth stands still. The dark sky (<c>troitoi</c>) falls at the win.
/// </summary>
[LevelScene("level81")]
public static class Level81
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 81,
            "Make it night for the sleepy owl.");
        const float Earth = 1.4f;
        var earth = LevelProps.Picture(b, "earth", 0, -1.2f, RiddleArt31.Disc, new(Earth, Earth), label: "🌍", color: Color.Hex("#2f6fb5ff"), sorting: 2);
        // HoldTimer stops the body when the press ends; the Earth itself never moves.
        b.Add(new Body(), earth, x => x.Kind = BodyKind.Kinematic);
        LevelProps.Picture(b, "owl", 1.7f, -3f, ArtCatalog.Current, new(0.9f, 0.9f), label: "🦉", color: Color.Hex("#00000000"), sorting: 3);
        var troitoi = LevelProps.Picture(b, "troitoi", 0, 0, ArtCatalog.Card, new(6f, 11f), label: "✨", color: Color.Hex("#0a1030c8"), sorting: 20, active: false);
        lv.Script<rule81a>(b, earth, r =>
        {
            r.troitoi = troitoi;
            // The long press counts anywhere on the earth as drawn.
            (r.x1, r.y1) = (Earth / 2, Earth / 2);
        }, mark: false);
        LevelProps.Piece<so1>(b, "so1", -1.7f, 1.9f, RiddleArt31.Disc, 0.9f, label: "☀️", color: Color.Hex("#ffd23fff"));
        LevelProps.Piece<so2>(b, "so2", 0, 2.2f, RiddleArt31.Disc, 0.9f, label: "☁️", color: Color.Hex("#e6ebf2ff"));
        LevelProps.Piece<so3>(b, "so3", 1.7f, 1.9f, RiddleArt31.Disc, 0.9f, label: "🌙", color: Color.Hex("#c9c3a0ff"));
    }
}
