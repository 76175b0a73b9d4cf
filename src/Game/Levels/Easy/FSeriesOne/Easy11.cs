using Game.Art.Props;
using Game.Audio;
using Game.Components.Snap;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The shark bullies the little fish. Nothing on the screen can shrink the shark; the fish grows with every
/// shrimp it swallows, and after three it is the bigger one and can chase the shark away.
/// </summary>
[LevelScene("easy11")]
public static class Easy11
{
    public static readonly (float x, float y)[] Shrimps = [(-1.6f, 1.6f), (1.4f, -0.4f), (-1.2f, -1.8f)];

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 11, "The shark bullies the little fish. Make the little fish bigger than the shark!", LevelParts.Finish);
        LevelProps.Picture(b, "sea", 0, -0.2f, PropArt.Sea, new(5.6f, 6f));
        var weed1 = LevelProps.Picture(b, "seaweed1", -2.3f, -2.6f, FSeriesOneArt.Tile, new(0.6f, 1.2f), label: "🌿", color: Color.Hex("#00000000"), sorting: 1);
        var weed2 = LevelProps.Picture(b, "seaweed2", 2.3f, -2.6f, FSeriesOneArt.Tile, new(0.6f, 1.2f), label: "🌿", color: Color.Hex("#00000000"), sorting: 1);
        b.Add(new levelF20a1(), weed1);
        b.Add(new levelF20a2(), weed2);
        LevelProps.Picture(b, "shark", 1.3f, 1.85f, ArtCatalog.Stand, new(1.8f, 1.8f), label: "🦈", sorting: 2);
        for (int i = 0; i < Shrimps.Length; i++)
            LevelProps.Zone(b, "shrimp" + (i + 1), Shrimps[i].x, Shrimps[i].y, ArtCatalog.Stand, new(0.6f, 0.6f), label: "🦐",
                tag: "t1", sorting: 2);

        var chase = Ui.Button(b, "buttonchoose", f.Canvas, 0, -700, 520, 160, textId: "easy11.chase", press: null, active: false);
        // The fish stays where it is let go: its target is its own place, so every release snaps it there.
        var drag = LevelProps.Piece<dragNew>(b, "dragNew", -0.4f, 0.4f, ArtCatalog.Stand, 0.9f, label: "🐟",
            setup: p => p.pigPlace = p.Owner.Transform);
        var script = b.Add(new levelF20(), drag.Owner, s =>
        {
            s.bomeffect = Effects.Burst(b, "bomeffect", "✨", 0.8f); s.finishManager = f.Finish; s.buttonchoose = chase;
            s.audiosut = f.O.audiosut; s.Aboom = FSeriesOneClips.Gulp;
        });
        Ui.ButtonOf(chase).Wire(script.ChooseButton);
    }
}
