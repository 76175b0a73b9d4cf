using Game.Art.Props;
using Engine.Physics;
using Game.Audio;
using Game.Components.Snap;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 96: put each sea animal on its sign, Fish, Mammal or Bird. All three swim, but only the shark is a fish:
/// the dolphin breathes air and feeds its young milk, and the penguin is a bird. A drop on the wrong sign slides
/// back; the drag manager switches the finish object on once all three sit on their own signs.
/// </summary>
[LevelScene("easy96")]
public static class Easy96
{
    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 96, "They all swim. Which is a fish, which a mammal, which a bird?", LevelParts.Finish);
        var shark = Sign(b, f, "fish", -1.8f, "🐟 Fish");
        var dolphin = Sign(b, f, "mammal", 0, "🐄 Mammal");
        var penguin = Sign(b, f, "bird", 1.8f, "🐦 Bird");

        b.Add(new DragDropManager(), b.Object("DragDropManager"), m =>
        {
            m.audiosut = f.O.audiosut; m.Atrue = GameClips.Click; m.Afalse = GameClips.Wrong;
            m.NeededScore = 3; m.finishManager = f.Finish;
        });
        // In the order that tempts: the dolphin stands under the fish sign.
        Animal(b, "dolphin", -1.8f, -1.6f, "🐬", dolphin);
        Animal(b, "penguin", 0, -1.6f, "🐧", penguin);
        Animal(b, "shark", 1.8f, -1.6f, "🦈", shark);
    }

    /// <summary>The sea bed the signs' posts stand in.</summary>
    const float BedY = -2.6f;

    /// <summary>A sign board on its post with its translated word, and the spot its animal snaps onto.</summary>
    static SceneObject Sign(SceneBuilder b, LevelFrame f, string name, float x, string fallback)
    {
        StandingProps.Stand(b, name + "Post", MorePropArt.SignPost, x, BedY, sorting: -1);
        LevelProps.Picture(b, name + "Sign", x, 1.6f, MorePropArt.SignBoard, StandingProps.SizeOf(MorePropArt.SignBoard));
        Ui.Text(b, name + "Label", f.Canvas, LevelFrame.Cv(x), LevelFrame.Cv(2.5f), 300, 90, $"easy96.{name}", fallback: fallback, size: 48);
        // The spot draws nothing: the board under the word is where the animal goes.
        return LevelProps.Picture(b, name + "Spot", x, 1.3f, ArtCatalog.Stand, new(0.9f, 0.9f), sorting: 1);
    }

    /// <summary>A counting piece that snaps onto and counts at its own spot only.</summary>
    static void Animal(SceneBuilder b, string name, float x, float y, string glyph, SceneObject home)
    {
        var o = LevelProps.Picture(b, name, x, y, ArtCatalog.Current, new(1.15f, 1.15f), label: glyph, color: Color.White, sorting: 5);
        b.Add(new BoxCollider(), o, c => c.Size = new(1.15f, 1.15f));
        b.Add(new DragAndDrop(), o, p => { p.pigPlace = home.Transform; p.blackTrans = home.Transform; });
    }
}
