using Game.Pieces;

using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 37: bedtime. The baby and its teddy must be in the cot together, but the cat is asleep in it: only once
/// the cat has been lifted out does the cot count. Taking the teddy off its shelf clears the baby's wish bubble.
/// </summary>
[LevelScene("level37")]
public static class Level37
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 37, "Bedtime! Put the baby to bed with its teddy.");
        var cot = LevelProps.Zone(b, "cot", 0, -0.2f, RiddleArt31.Box, new(2.6f, 1.6f), label: "🛏", color: Color.Hex("#9ec5e8ff"));
        LevelProps.Picture(b, "zzz", -0.9f, 0.8f, RiddleArt31.Disc, new(0.6f, 0.6f), label: "💤", color: Color.Hex("#00000000"), sorting: 12, parent: cot, active: false);
        // The bedroom's own window shows the night outside; the moon rises in it once all are in bed.
        var lamp = LevelProps.Picture(b, "window", -1.6f, 2.2f, FootholdPropArt.NightWindow, new(1f, 1f), sorting: 1);
        LevelProps.Picture(b, "moon", 0, 0, RiddleArt31.Disc, new(0.6f, 0.6f), label: "🌙", color: Color.Hex("#1c2340ff"), sorting: 2, parent: lamp, active: false);
        var shelf = LevelProps.Zone(b, "shelf", 1.7f, 1.7f, ArtCatalog.Stand, new(1.4f, 1f), label: null);
        // The teddy sits on a wall shelf whose board is at the foot of the area that notices it taken.
        // The bedroom's floor comes up to the cot's feet; the teddy's shelf hangs right under its paws.
        RaisedFloor.Raise(b, -1.0f);
        WallShelf.Hang(b, "shelfBoard", 1.22f, 1.56f, x: 1.7f, sorting: 0);

        var cat = Color.Hex("#c9c9d1ff");
        LevelProps.Piece<a5move1>(b, "cat", 0.5f, -0.2f, RiddleArt31.Disc, 1.15f, label: "🐈", color: cat, tag: "mekko", sorting: 6);
        LevelProps.Piece<a5move2>(b, "baby", -1.8f, -2.5f, RiddleArt31.Disc, 1.15f, label: "👶", color: Color.Hex("#ffd2a6ff"), tag: "cct", sorting: 6);
        LevelProps.Piece<a5move3>(b, "teddy", 1.7f, 1.75f, RiddleArt31.Disc, 1.15f, label: "🧸", color: Color.Hex("#c8965aff"), tag: "co", sorting: 6);
        var wish = LevelProps.Picture(b, "wish", -1.1f, -1.8f, RiddleArt31.Disc, new(0.6f, 0.6f), label: "🧸", color: Color.Hex("#ffffffcc"), sorting: 7);

        lv.Script<rule37a>(b, cot, r =>
        {
            r.anim1 = FlagAnimators.ShowOnFlag(b, cot, "a1", "zzz");
            r.anim2 = FlagAnimators.ShowOnFlag(b, lamp, "a2", "moon");
        });
        b.Add(new rule37a1(), shelf, r => r.thiss = wish);
    }
}
