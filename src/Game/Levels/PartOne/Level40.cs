using Game.Art.Props;
using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 40: the hen's egg hangs over the rocks on the left, the nest is on the right. Dropping it at once breaks
/// it on the rocks; the egg can be dragged over the nest first and dropped there.
/// </summary>
[LevelScene("level40")]
public static class Level40
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 40, "Drop the hen's egg safely into the nest!");
        LevelProps.Zone(b, "rocks", -1.45f, -2.6f, RiddleArt31.Box, new(2.8f, 0.8f), label: "🪨", color: Color.Hex("#7a7f8aff"), tag: "nentrai");
        LevelProps.Zone(b, "nest", 1.45f, -2.6f, RiddleArt31.Box, new(2.8f, 0.8f), label: "🪺", color: Color.Hex("#a0763fff"), tag: "nenphai");
        // Out of sight below the view, as wide as any screen: with the phone on its side the view is wider than the
        // two grounds, and an egg let fall beside them would drop for ever with no ending. It breaks there instead.
        LevelProps.Zone(b, "floor", 0, -7f, RiddleArt31.Box, new(80f, 2f), label: null, color: Color.Hex("#7a7f8aff"), tag: "nentrai");
        LevelProps.Picture(b, "hen", -1.4f, 2.2f, RiddleArt31.Disc, new(1f, 1f), label: "🐔", color: Color.Hex("#f4f4f4ff"), sorting: 3);
        // She sits in a nest box on a bracket, its post in the field off to the side of the egg's fall: the box's
        // front (144–355 of the drawing's 365, from 29 of its 547) hides her feet.
        var perch = StandingProps.SizeOf(FootholdPropArt.HenPerch);
        LevelProps.Picture(b, "henPerch", -1.95f - 144f / 192 + perch.X / 2, 1.95f + 29f / 192 - perch.Y / 2, FootholdPropArt.HenPerch, perch,
            sorting: 4);
        var egg = LevelProps.Piece<a4move1>(b, "egg", -1.4f, 1.3f, RiddleArt31.Disc, 0.6f, label: "🥚", color: Color.Hex("#fff6dcff"), sorting: 6);
        var script = lv.Script<rule40a>(b, egg.Owner, r =>
        {
            r.rb = egg.Owner.GetComponent<Body>();
            r.sp = egg.Owner.GetComponent<SpriteRenderer>();
        });
        Ui.Button(b, "cat", lv.Canvas, 0, -700, 520, 140, "level40.drop", script.cat);
    }
}
