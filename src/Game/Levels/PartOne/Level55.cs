using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 55: catch more than 180 stars without a bomb. The tap pours a thin stream of stars with bombs falling
/// just beside it; the bowl starts wide, and the obvious move (make it bigger to catch more) catches the bombs.
/// Drag the bowl under the tap with one finger and pinch it narrow with two, then press Start.
/// </summary>
[LevelScene("level55")]
public static class Level55
{
    public const float TapX = -1f, BombX = -0.1f, BowlStartScale = 2f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 55,
            "Catch more than 180 stars in the bowl, but not a single bomb!");
        // The tap on its pipe in from the screen's edge, its mouth over the stream; the rain cloud over the bombs,
        // both just under the caption and drawn over the spouts, so stars and bombs come out of them.
        var tapSize = StandingProps.SizeOf(FixturePropArt.Tap);
        LevelProps.Picture(b, "tap", TapX + tapSize.X * (0.5f - FixturePropArt.TapMouth), 2.33f, FixturePropArt.Tap, tapSize, sorting: 6);
        LevelProps.Picture(b, "cloud", BombX + 0.3f, 2.3f, FixturePropArt.StormCloud, StandingProps.SizeOf(FixturePropArt.StormCloud), sorting: 6);

        var star = Rain.Drop(b, "star", RiddleArt31.Disc, glyph: "⭐", tag: "cct", color: Color.Hex("#ffe066ff"), size: 0.25f, speed: new Vector2(0, -4f));
        var bomb = Rain.Drop(b, "bomb", RiddleArt31.Disc, glyph: "💣", tag: "kester", color: Color.Hex("#2b2e36ff"), size: 0.4f, speed: new Vector2(0, -3f));
        var roi = b.Object("roi", active: false);
        Rain.Spout(b, "stars", TapX, 2.6f, star, 0.05f, parent: roi);
        Rain.Spout(b, "bombs", BombX, 2.6f, bomb, 1f, parent: roi);

        var bowl = LevelProps.Picture(b, "bowl", 1.4f, -3.2f, RiddleArt31.Box, new(1f, 0.45f), label: "🥣", color: Color.Hex("#3d7be0ff"), sorting: 4);
        bowl.Transform.LocalScale = new Vector3(BowlStartScale, BowlStartScale, 1);
        b.Add(new Body(), bowl, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), bowl, c => { c.IsTrigger = true; c.Size = new(1f, 0.4f); });
        var start = Ui.Rect(b, "start", lv.Canvas, 0, -800, 400, 150); // above the bottom 80 units, kept free for a banner
        // The catcher first, so a two-finger frame marks the pinch before the drag piece could take touch 0.
        var script = lv.Script<rule55a>(b, bowl, r =>
        {
            (r.start, r.roi) = (start, roi);
        });
        // The drag box matches the bowl as drawn at its narrowest useful width rather than the tall default strip.
        b.Add(new rule55a1(), bowl, p => (p.x1, p.y1) = (0.6f, 0.5f));
        Ui.Button(b, "batdau", start, 0, 0, 400, 150, "level55.start", script.batdau);
    }
}
