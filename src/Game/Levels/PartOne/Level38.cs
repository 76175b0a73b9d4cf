using Engine.Physics;
using Game.Audio;
using Game.Components.Slots;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 38: give each mum her baby. The caterpillar looks like a little worm and the chick like a duckling,
/// but the worm and the duck have no place for a baby: the caterpillar grows into the butterfly and the chick
/// into the hen. No level script: the silhouette slots judge once both are filled.
/// </summary>
[LevelScene("level38")]
public static class Level38
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 38, "Give each mum her baby!");
        var o = lv.Outcomes;
        (string name, float x, float y, string glyph)[] mums =
            [("butterfly", -1.4f, 2f, "🦋"), ("worm", 0f, 0f, "🪱"), ("duck", -1.4f, 0f, "🦆"), ("hen", 1.4f, 0f, "🐔")];
        // The butterfly flies; the worm, the duck and the hen stand in the grass along the fence.
        foreach (var (name, x, y, glyph) in mums)
            LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(1.1f, 1.1f), label: glyph, color: Color.Hex("#ffffff30"), sorting: 2);
        var forButterfly = Silhouette(b, "blackTranObject1", -0.55f, 2f);
        var forHen = Silhouette(b, "blackTranObject2", 2.25f, 0f);

        var confetti = Ui.Image(b, "confetti", lv.Canvas, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, o.stick, o.pannel, confetti, o.audiosut, o.Astick);
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        b.Add(new mdragObject(), b.Object("mdragObject"), m =>
        {
            m.blackTranObject = [forButterfly, forHen]; m.numberIndex = [1, 2];
            m.audiosut = o.audiosut; m.aClip = GameClips.Click;
            m.finishManger = finish; m.failManager = fail;
        });
        Baby(b, "caterpillar", -1.2f, -2.2f, "🐛", 1);
        Baby(b, "chick", 1.2f, -2.2f, "🐥", 2);
    }

    static SceneObject Silhouette(SceneBuilder b, string name, float x, float y)
        => LevelProps.Picture(b, name, x, y, ArtCatalog.Stand, new(0.7f, 0.7f), label: "?", sorting: 3);

    static void Baby(SceneBuilder b, string name, float x, float y, string glyph, int number)
    {
        var piece = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(0.7f, 0.7f), label: glyph, color: Color.Hex("#ffffff40"), sorting: 5);
        b.Add(new BoxCollider(), piece, c => c.Size = new(0.7f, 0.7f));
        b.Add(new dragObject(), piece, p => { p.number = number; p.pigPlace = piece.Transform; });
    }
}
