using Engine.Physics;
using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 9: the red ball sits on the blue pad and the blue ball on the red pad; each must end on its own colour.
/// A ball is only taken by its pad once the other ball has left that pad, so dragging one straight onto the
/// other flashes the mark: move one aside first.
/// </summary>
[LevelScene("level9")]
public static class Level9
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 9, "Put each ball on the pad of its own colour.");
        var red = Color.Hex("#e0463cff");
        var blue = Color.Hex("#3d7be0ff");
        // Each pad is the floor mat in its colour under where its ball sits; the pad's catch keeps its square.
        var redPad = Pad(b, "redpad", -1.4f, Color.Hex("#d9473bff"), "kester");
        var bluePad = Pad(b, "bluepad", 1.4f, Color.Hex("#3f7fdcff"), "cct");
        // The room's floor comes up to the mats, so they lie on it.
        RaisedFloor.Raise(b, PadY + MatY - MatSize.Y / 2);
        LevelProps.Piece<rule9a>(b, "redball", 1.4f, 1.2f, ArtCatalog.Current, 1.15f, label: null, color: red, setup: p =>
        {
            lv.Wire(p);
            p.rb2 = redPad.GetComponent<Body>();
            p.x1 = p.y1 = 0.575f;
        });
        LevelProps.Piece<rule9a1>(b, "blueball", -1.4f, 1.2f, ArtCatalog.Current, 1.15f, label: null, color: blue, setup: p =>
        {
            lv.Wire(p);
            p.rb1 = bluePad.GetComponent<Body>();
            p.x1 = p.y1 = 0.575f;
        });
    }

    const float PadY = 1.2f, MatY = -0.5f;

    // The mat's box on the scene, wider than the ball it lies under.
    static readonly Vector2 MatSize = new(360f / 192, 150f / 192);

    static SceneObject Pad(SceneBuilder b, string name, float x, Color colour, string tag)
    {
        var pad = LevelProps.Zone(b, name, x, PadY, ArtCatalog.Stand, new(1.4f, 1.4f), label: null, tag: tag);
        // The mat lies under the ball's foot: its middle a little below the pad's centre.
        LevelProps.Picture(b, name + "Mat", 0, MatY, PropArt.Mat, MatSize, color: colour, parent: pad);
        return pad;
    }
}
