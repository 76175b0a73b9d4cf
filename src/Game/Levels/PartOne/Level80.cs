using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 80: make the biggest number you can with the cards 1, 2 and 3. They lie as "1 2 3", which tempts 321,
/// but 3 raised to 21 is far bigger: card 3 (<c>rect4</c>) low on the left, cards 2 (<c>rect2</c>) and 1
/// (<c>rect1</c>) side by side up to its right. The cards are world pieces, so the layout's bounds are world
/// units.
/// </summary>
[LevelScene("level80")]
public static class Level80
{
    public const float CardSize = 1.15f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 80,
            "Make the biggest number you can with these three cards.");
        var rect1 = Card<a4move1>(b, "rect1", -1.2f, "1");
        var rect2 = Card<a4move2>(b, "rect2", 0f, "2");
        var rect4 = Card<a4move3>(b, "rect4", 1.2f, "3");
        var script = lv.Script<rule80a>(b, setup: r =>
        {
            (r.rect1, r.rect2, r.rect4) = (rect1.Transform, rect2.Transform, rect4.Transform);
        });
        Ui.Button(b, "choosefail", lv.Canvas, -250, -720, 400, 160, "level80.impossible", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 250, -720, 400, 160, "level80.done", script.chooseright);
    }

    /// <summary>A card drawn at a size that reads and grabbed wherever it is drawn; what it meets is still the body of its old 0.8 card.</summary>
    static T Card<T>(SceneBuilder b, string name, float x, string digit) where T : TouchPiece, new()
    {
        var card = LevelProps.Piece<T>(b, name, x, -1.6f, Game.Art.ArtCatalog.Card, CardSize, label: digit, color: Color.Hex("#fff6dcff"));
        card.Owner.GetComponent<BoxCollider>()!.Size = new(0.64f, 0.64f);
        return card;
    }
}
