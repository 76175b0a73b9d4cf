using Engine.Physics;
using Game.Audio;
using Game.Components.Slots;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 14: line up the sun, the Earth and the Moon from smallest to biggest. As drawn, the far-away sun is the
/// smallest and the Earth the biggest; in truth it is Moon, Earth, Sun. No level script: the ordered slots judge
/// once all three are filled, the finish object wins and the fail object reloads the level.
/// </summary>
[LevelScene("level14")]
public static class Level14
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 14, "Line them up from the smallest to the biggest.");
        var o = lv.Outcomes;

        var confetti = Ui.Image(b, "confetti", lv.Canvas, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, o.stick, o.pannel, confetti, o.audiosut, o.Astick);
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);

        LevelProps.Picture(b, "smallest", -1.8f, 1.2f, ArtCatalog.Card, new(1.4f, 0.5f), label: "◀ 1", color: Color.Hex("#00000000"), sorting: 2);
        LevelProps.Picture(b, "biggest", 1.8f, 1.2f, ArtCatalog.Card, new(1.4f, 0.5f), label: "3 ▶", color: Color.Hex("#00000000"), sorting: 2);
        var slots = new Transform[3];
        for (int i = 0; i < 3; i++)
            slots[i] = SlotProps.Slot(b, "slot" + (i + 1), -1.8f + 1.8f * i, 2.2f).Transform;
        b.Add(new mdragProcedure(), b.Object("mdragProcedure"), m =>
        {
            m.blackTrans = slots;
            m.audiosut = o.audiosut; m.Aaudio = GameClips.Click;
            m.finishManager = finish; m.failManager = fail;
        });

        // Drawn as seen from here: the sun far off and small, the Earth underfoot and big.
        Body(b, "moon", 1, -1.6f, -1.2f, 1.3f, "🌙", Color.Hex("#d9d9e6ff"));
        Body(b, "earth", 2, 0.9f, -2.2f, 1.6f, "🌍", Color.Hex("#3d7be0ff"));
        Body(b, "sun", 3, -0.4f, -0.2f, 1.15f, "☀️", Color.Hex("#f2c200ff"));
    }

    /// <summary>
    /// A numbered slot piece. Its snap target is itself, so the snap step keeps it where it is let go and the slot
    /// step alone decides: a free slot under it takes it, anywhere else sends it back to its start.
    /// </summary>
    static void Body(SceneBuilder b, string name, int number, float x, float y, float size, string glyph, Color color)
    {
        var o = LevelProps.Picture(b, name, x, y, ArtCatalog.Current, new(size, size), label: glyph, color: color, sorting: 5);
        b.Add(new BoxCollider(), o, c => c.Size = new(size, size));
        b.Add(new dragProcedure(), o, p => { p.number = number; p.pigPlace = o.Transform; });
    }
}
