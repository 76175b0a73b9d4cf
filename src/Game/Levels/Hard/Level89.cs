using Engine.Physics;
using Game.Art.Props;

namespace Game.Levels.Hard;

/// <summary>
/// "level89": put each paintbrush (a "pot" below) on the thing of its colour. Every pot stands under a thing on a mat
/// (its "card") of the pot's own colour, the bait; the things themselves (tomato, whale, frog, lemon) say the colour.
/// </summary>
[LevelScene("level89")]
public static class Level89
{
    static readonly float[] Xs = [-2.05f, -0.7f, 0.7f, 2.05f];

    // Cards left to right: the zone's tag, its picture, and a card colour that is never the picture's own.
    static readonly (string tag, string picture, string card)[] Cards =
    [
        ("mau3", "🐸", "#e0342bff"),
        ("mau4", "🍋", "#3d7be0ff"),
        ("mau1", "🍅", "#2fbf4fff"),
        ("mau2", "🐳", "#f2c200ff"),
    ];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Hard, 89, "Put each paintbrush on the thing that has its colour.");
        for (int i = 0; i < Cards.Length; i++)
        {
            var (tag, picture, card) = Cards[i];
            // Each thing shows its own colour; the bait colour it was given is the mat it stands on.
            LevelProps.Zone(b, "zone" + (i + 1), Xs[i], 1.5f, ArtCatalog.Stand, new Vector2(1.2f, 1.2f), label: picture, color: Color.Hex(card), tag: tag);
            LevelProps.Picture(b, "mat" + (i + 1), Xs[i], MatY, PropArt.Mat, new(1.3f, 0.42f), color: Color.Hex(card));
        }
        // The four mats lie on one wall shelf, behind them so each mat's edge shows on the board.
        WallShelf.Hang(b, "shelf", MatY - 0.1f, 5.5f, sorting: -1);
        // The pots in the cards' colour order, each right under the card of its colour.
        Pot<ruleq3a1>(b, "ruleq3a1", Xs[0], "#e0342bff"); // red: the tomato
        Pot<ruleq3a2>(b, "ruleq3a2", Xs[1], "#3d7be0ff"); // blue: the whale
        Pot<ruleq3a3>(b, "ruleq3a3", Xs[2], "#2fbf4fff"); // green: the frog
        Pot<ruleq3a4>(b, "ruleq3a4", Xs[3], "#f2c200ff"); // yellow: the lemon
        lv.Script<ruleq3>(b, mark: false); // nothing in this level is a wrong answer
    }

    /// <summary>
    /// A brush drawn at a size that reads, grabbed wherever it is drawn, with the body of its old 0.9 picture; its
    /// colour is the paint on its bristles.
    /// </summary>
    static void Pot<T>(SceneBuilder b, string name, float x, string colour) where T : Engine.Core.Behaviour, new()
    {
        var brush = LevelProps.Piece<T>(b, name, x, -1.3f, RiddleArt31.Disc, Brush, label: "🖌", color: Color.Hex(colour)).Owner;
        brush.GetComponent<BoxCollider>()!.Size = new(0.72f, 0.72f);
        LevelProps.Picture(b, "paint", -0.36f, -0.36f, LateRiddlePropArt.Paint, new(0.36f, 0.36f), color: Color.Hex(colour), sorting: 6, parent: brush);
    }

    const float Brush = 1.2f, MatY = 1.02f;
}
