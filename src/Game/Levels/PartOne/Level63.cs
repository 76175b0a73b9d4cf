using Engine.Physics;
using Engine.UI;
using Game.Audio;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 63: keep the mouse safe for 32 seconds while rocks rain down. Dodging every rock is hard; but there is a
/// gap in the clouds, and rocks never fall in that column; and a mouse is safest in its hole, which takes a tap:
/// the mouse goes in and stays there, so no rock can reach it any more.
/// The fast-forward button is a trap: it ends the level.
/// </summary>
[LevelScene("level63")]
public static class Level63
{
    /// <summary>The columns under a cloud, with the seconds between their rocks; x 1 has no cloud.</summary>
    public static readonly (float x, float seconds)[] Columns = [(-2f, 0.9f), (-1f, 1.1f), (0f, 0.7f), (2f, 1f)];
    public const float SafeX = 1f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 63,
            "Keep the mouse safe until the timer reaches 0!");
        var rock = Rain.Drop(b, "rock", RiddleArt31.Disc, glyph: "🪨", tag: "cct", color: Color.Hex("#8a8f99ff"), size: 0.5f, speed: new Vector2(0, -3f));
        foreach (var (x, seconds) in Columns)
        {
            LevelProps.Picture(b, "cloud", x, 2.5f, RiddleArt31.Box, new(0.9f, 0.6f), label: "☁️", color: Color.Hex("#6a7080ff"), sorting: 4);
            Rain.Spout(b, "spout", x, 2.8f, rock, seconds);
        }
        LevelProps.Picture(b, "gap", SafeX, 2.5f, ArtCatalog.Current, new(0.6f, 0.6f), label: "☀️", color: Color.Hex("#00000000"), sorting: 4);
        var shown = Ui.PlainText(b, "textbox1", lv.Canvas, 0, 330, 300, 120, "", size: 96);
        var mouse = LevelProps.Piece<MekkoMoveOnly>(b, "mouse", 0, -3f, RiddleArt31.Disc, 1.2f, label: "🐭", color: Color.Hex("#c9c9d6ff")).Owner;
        // Drawn at a size that reads, grabbed wherever it is drawn; the rocks still meet the small body it always had.
        mouse.GetComponent<BoxCollider>()!.Size = new(0.56f, 0.56f);
        var script = lv.Script<rule63a>(b, mouse, r =>
        {
            (r.amusic, r.textbox) = (GameClips.Click, shown.GetComponent<Text>());
        });
        var piece = mouse.GetComponent<MekkoMoveOnly>()!;
        var look = mouse.GetComponent<SpriteRenderer>()!;
        var body = mouse.GetComponent<Engine.Physics.Collider>()!;
        SceneObject? inHole = null;
        // The mouse goes into its hole for good: out of sight, out of the finger's reach and out of the rocks'
        // way, so the countdown's rocks can no longer reload the level over the win the hole gave.
        void Hide()
        {
            piece.Enabled = false;
            look.Enabled = false;
            body.Enabled = false;
            inHole?.SetActive(true);
            script.chooseright();
        }
        var hole = Ui.Button(b, "chooseright", lv.Canvas, -420, -800, 240, 160, textId: null, press: Hide, art: ArtCatalog.Card, plainLabel: "🕳️");
        inHole = Ui.Image(b, "inHole", hole, 0, -20, 90, 90, ArtCatalog.Current, active: false, label: "🐭", color: Color.Hex("#00000000"));
        Ui.Button(b, "choosefail", lv.Canvas, 330, -800, 300, 130, textId: null, press: script.choosefail, plainLabel: "⏩ 0");
    }
}
