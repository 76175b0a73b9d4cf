using Engine.Physics;
using Game.Audio;
using Game.Components.Snap;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 43: take each animal home. Penguins and polar bears are often drawn together on the ice, but the
/// polar bear lives at the North Pole and the penguin at the South Pole: a wrong drop slides back, and the
/// manager switches the finish object on once both are home. No level script: the counting pieces do it all.
/// </summary>
[LevelScene("level43")]
public static class Level43
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 43, "Take each animal home.");
        var ice = Color.Hex("#dff3ffff");
        LevelProps.Picture(b, "north", 0, 2.1f, ArtCatalog.Card, new(5f, 1.6f), color: ice);
        LevelProps.Picture(b, "northLabel", -1.6f, 2.1f, ArtCatalog.Card, new(1.6f, 0.6f), label: "🧭 N", color: Color.Hex("#00000000"), sorting: 2);
        LevelProps.Picture(b, "south", 0, -2.4f, ArtCatalog.Card, new(5f, 1.6f), color: ice);
        LevelProps.Picture(b, "southLabel", -1.6f, -2.4f, ArtCatalog.Card, new(1.6f, 0.6f), label: "🧭 S", color: Color.Hex("#00000000"), sorting: 2);
        var northSpot = LevelProps.Picture(b, "northSpot", 0.6f, 2.1f, ArtCatalog.Current, new(0.9f, 0.9f), color: Color.Hex("#9fb8c8ff"), sorting: 1);
        var southSpot = LevelProps.Picture(b, "southSpot", 0.6f, -2.4f, ArtCatalog.Current, new(0.9f, 0.9f), color: Color.Hex("#9fb8c8ff"), sorting: 1);

        var confetti = Ui.Image(b, "confetti", lv.Canvas, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, lv.O.stick, lv.O.pannel, confetti, lv.O.audiosut, lv.O.Astick);
        b.Add(new DragDropManager(), b.Object("DragDropManager"), m =>
        {
            m.audiosut = lv.O.audiosut; m.Atrue = GameClips.Click; m.Afalse = GameClips.Wrong;
            m.NeededScore = 2; m.finishManager = finish;
        });
        Animal(b, "polarbear", -1.3f, 0, "🐻‍❄️", northSpot);
        Animal(b, "penguin", 1.3f, 0, "🐧", southSpot);
    }

    /// <summary>A counting piece that snaps onto and counts at its home spot only.</summary>
    static void Animal(SceneBuilder b, string name, float x, float y, string glyph, Engine.Core.SceneObject home)
    {
        var o = LevelProps.Picture(b, name, x, y, ArtCatalog.Current, new(0.9f, 0.9f), label: glyph, color: Color.White, sorting: 5);
        b.Add(new BoxCollider(), o, c => c.Size = new(0.9f, 0.9f));
        b.Add(new DragAndDrop(), o, p => { p.pigPlace = home.Transform; p.blackTrans = home.Transform; });
    }
}
