using Game.Art.Props;
using Game.Audio;
using Game.Components.Snap;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.FSeriesThree;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// Pair up the shoes. Colour is what the eye matches, but two red shoes stand on the shelf and one of them is a
/// left shoe like the red one below: only the right shoe makes a pair. A matched pair goes; a wrong drop slides
/// back. After the first pair a hand points to the next shoe to pair, until it is paired.
/// </summary>
[LevelScene("easy102")]
public static class Easy102
{
    public const float ShelfY = 1.0f, FloorY = -1.6f, Size = 1.15f;
    public const int Pairs = 3;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 102, "Pair up the shoes.", LevelParts.Finish);
        b.Add(new DragMatchManager(), b.Object("DragMatchManager"), m =>
        {
            m.audiosut = f.O.audiosut; m.Atrue = GameClips.Click; m.Afalse = GameClips.Wrong;
            m.NeededScore = Pairs; m.finishManager = f.Finish;
        });
        WallShelf.Hang(b, "shelf", ShelfY - Size / 2, 5.4f);
        // Each shoe is drawn in its own colour and for its own foot: the colours are what the eye pairs first.
        var red = (MorePropArt.ShoeRedLeft, MorePropArt.ShoeRedRight);
        var blue = (MorePropArt.ShoeBlueLeft, MorePropArt.ShoeBlueRight);
        var green = (MorePropArt.ShoeGreenLeft, MorePropArt.ShoeGreenRight);
        // The shelf: the look-alike left shoe first, where the eye goes.
        Shoe(b, "shelfRedLeft", -2.1f, ShelfY, red, right: false);
        var blueRight = Shoe(b, "shelfBlue", -0.7f, ShelfY, blue, right: true);
        var redRight = Shoe(b, "shelfRed", 0.7f, ShelfY, red, right: true);
        var greenRight = Shoe(b, "shelfGreen", 2.1f, ShelfY, green, right: true);

        var first = Piece(b, "blueShoe", -1.6f, blue, blueRight);
        var second = Piece(b, "redShoe", 0, red, redRight);
        Piece(b, "greenShoe", 1.6f, green, greenRight);

        // The hand waits under a sign that goes with the first pair.
        var tip = LevelProps.Picture(b, "levelF94", 0, FloorY - 1.1f, Game.Art.FSeriesOneArt.Disc, new(0.6f, 0.6f), label: "💡", color: Color.Hex("#00000000"), sorting: 4);
        var hand = LevelProps.Picture(b, "hand", 0.35f, FloorY - 0.45f, Game.Art.FSeriesOneArt.Disc, new(0.6f, 0.6f), label: "👆", color: Color.Hex("#00000000"), sorting: 8,
            active: false);
        b.Add(new levelF94(), tip, s => { s.box = first; s.box1 = second; s.hand = hand; });
    }

    static SceneObject Shoe(SceneBuilder b, string name, float x, float y, (string left, string right) shoe, bool right)
        => LevelProps.Picture(b, name, x, y, right ? shoe.right : shoe.left, new(Size, Size), sorting: 3);

    static SceneObject Piece(SceneBuilder b, string name, float x, (string left, string right) shoe, SceneObject partner)
        => LevelProps.Piece<DragMatch>(b, name, x, FloorY, shoe.left, Size, label: null,
            setup: d => d.blackTrans = partner.Transform, sorting: 6).Owner;
}
