using Game.Art.Props;
using Engine.UI;
using Game.Audio;
using Game.Components.Aids;
using Game.Components.Snap;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.Joystick;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Open the door. Both keys in sight slide into the lock and turn nothing (the brass one clunks); the rug can be
/// slid anywhere, and the key that opens the door lies under it; behind the painting, where one looks first, there is
/// only a grin. The hand of the first plays shows how a key is
/// dragged, on the silver key, and goes at the first drag or a tap on it.
/// </summary>
[LevelScene("easy118")]
public static class Easy118
{
    public const float LockX = 0f, LockY = 1.2f, FloorY = -2.0f, DoorScale = 1.3f;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 118, "The door is locked. Can you open it?", LevelParts.Finish);
        // The door stands on the room's floor, its padlock where the keys are tried.
        StandingProps.Stand(b, "door", PropArt.Door, LockX, FloorY, DoorScale, sorting: 1);
        var keyhole = LevelProps.Zone(b, "lock", LockX, LockY, ArtCatalog.Stand, new(0.5f, 0.5f), label: "🔒", sorting: 2);
        b.Add(new ContactSwitch(), keyhole, s => { s.tag = "realkey"; s.target = f.Finish; s.group = new ContactGroup(); });

        var manager = b.Object("dragNewAManager");
        b.Add(new dragNewAManager(), manager, m => { m.audiosut = f.O.audiosut; m.Afail = PlayAidClips.Clunk; });
        // The keys in sight hang on hooks by the door.
        foreach (var x in new[] { -1.6f, 1.6f })
            LevelProps.Picture(b, x < 0 ? "hookLeft" : "hookRight", x, -0.72f, FSeriesOneArt.Disc, new(0.12f, 0.12f), color: Color.Hex("#444444ff"), sorting: 2);
        Key<dragNewA>(b, "brassKey", -1.6f, -1.2f, keyhole, Color.Hex("#e0b040ff"));
        var silver = Key<handManager>(b, "silverKey", 1.6f, -1.2f, keyhole, Color.Hex("#c8ccd4ff"));

        // Drawn first, so the rug lies over it.
        Key<dragNew>(b, "realKey", 0.2f, -2.6f, keyhole, Color.Hex("#c8ccd4ff"), tag: "realkey");
        var rug = LevelProps.Piece<dragNewRung>(b, "rug", 0, -2.5f, MorePropArt.Rug, 1.8f, label: null, sorting: 7);
        // A rug lies flat: as wide as its square grab, lower than it.
        rug.Owner.GetComponent<SpriteRenderer>()!.Size = StandingProps.SizeOf(MorePropArt.Rug);
        b.Add(new DragNewAuto(), rug.Owner);

        // The first place anyone looks: behind the painting. It hangs on the hook beside it or goes back on its nail.
        LevelProps.Picture(b, "note", -1.9f, 1.9f, FSeriesOneArt.Disc, new(0.7f, 0.7f), label: "😜", color: Color.Hex("#00000000"), sorting: 3);
        var hook = b.Object("hook", position: new(-1.9f, -0.1f, 0));
        LevelProps.Picture(b, "nail", -1.9f, -0.1f, FSeriesOneArt.Disc, new(0.12f, 0.12f), color: Color.Hex("#444444ff"), sorting: 2);
        var painting = LevelProps.Piece<drawNewBox>(b, "painting", -1.9f, 1.9f, FSeriesOneArt.Tile, 1.1f, label: "🖼️", color: Color.Hex("#d9c9a3ff"),
            setup: p => p.pigPlace = hook.Transform, sorting: 6);
        b.Add(new CanvasGroup(), painting.Owner);

        var at = LevelFrame.CanvasOf(1.6f, -1.9f);
        var hand = Ui.Button(b, "hand", f.Canvas, at.X, at.Y, 220, 220, textId: null, press: null, art: ArtCatalog.Stand, plainLabel: "👆");
        silver.hand = hand;
        var off = b.Add(new turnofhand(), hand, t => t.hand = hand);
        Ui.ButtonOf(hand).Wire(off.turnofhandne);
    }

    static T Key<T>(SceneBuilder b, string name, float x, float y, Engine.Core.SceneObject keyhole, Color color, string? tag = null)
        where T : SnapDrag, new()
        => LevelProps.Piece<T>(b, name, x, y, FSeriesOneArt.Disc, 0.9f, label: "🔑", color: color, tag: tag,
            setup: k => k.pigPlace = keyhole.Transform, sorting: 5);
}
