using Engine.Physics;
using Game.Audio;
using Game.Components.Snap;
using Game.Levels.Idioms;
using Game.Shell.Endings;

using Game.Art.Props;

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
        var northSpot = Home(b, lv.Canvas, "north", 2.1f, "N");
        var southSpot = Home(b, lv.Canvas, "south", -2.4f, "S");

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

    /// <summary>
    /// An animal home: an ice floe in its water, the compass with the pole's letter beside it (not on it), and the
    /// spot on the floe an animal snaps onto, which the floe itself shows.
    /// </summary>
    static SceneObject Home(SceneBuilder b, SceneObject canvas, string name, float y, string pole)
    {
        // A little below the spot, so the floe keeps out of the caption band above and the answers below.
        LevelProps.Picture(b, name, 0, y - 0.05f, PartOnePropArt.IceFloe, StandingProps.SizeOf(PartOnePropArt.IceFloe, 0.85f));
        LevelProps.Picture(b, name + "Label", -1.55f, y + 0.05f, ArtCatalog.Stand, new(0.6f, 0.6f), label: "🧭", sorting: 2);
        // The canvas counts pixels of the 1080 × 1920 screen from its middle, 192 to a world unit.
        Ui.PlainText(b, name + "Letter", canvas, -0.95f * 192, (y + 0.05f) * 192, 110, 110, pole, size: 64);
        return LevelProps.Picture(b, name + "Spot", 0.6f, y, ArtCatalog.Stand, new(1.15f, 1.15f), sorting: 1);
    }

    /// <summary>A counting piece that snaps onto and counts at its home spot only.</summary>
    static void Animal(SceneBuilder b, string name, float x, float y, string glyph, Engine.Core.SceneObject home)
    {
        var o = LevelProps.Picture(b, name, x, y, ArtCatalog.Current, new(1.15f, 1.15f), label: glyph, color: Color.White, sorting: 5);
        b.Add(new BoxCollider(), o, c => c.Size = new(1.15f, 1.15f));
        b.Add(new DragAndDrop(), o, p => { p.pigPlace = home.Transform; p.blackTrans = home.Transform; });
    }
}
