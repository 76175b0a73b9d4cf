using Engine.Physics;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy 21: swat the mosquito. One slap only makes it hop; it is a tough one and drops only at the 55th slap.
/// The script sits on the wall, which a drag tilts.
/// </summary>
[LevelScene("easy21")]
public static class Easy21
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 21, "Swat the mosquito! This one is tough, so don't give up.",
            LevelParts.Finish);
        var wall = LevelProps.Picture(b, "wall", 0, 0, FSeriesTwoArt.Wall, new(5.6f, 5.6f));
        b.Add(new BoxCollider(), wall, c => c.Size = new(5.6f, 5.6f));
        // Inside the square it hops in, so every hop stays on the wall.
        var mosquito = LevelProps.Picture(b, "theMosquito", 0.6f, 0.4f, FSeriesTwoArt.Mosquito, new(0.9f, 0.9f),
            sorting: 5);
        b.Add(new BoxCollider(), mosquito, c => c.Size = new(0.9f, 0.9f));
        var script = lv.Script<LeveF28>(b, wall, s =>
        {
            s.aClick = FSeriesTwoClips.Slap; s.finisManager = lv.Finish;
            s.theMosquito = mosquito; s.mosQuitoDied = FSeriesTwoArt.MosquitoDead;
        });
        b.Add(new TapRelay(), mosquito, t => t.press = script.ClickOnMosquito);
    }
}
