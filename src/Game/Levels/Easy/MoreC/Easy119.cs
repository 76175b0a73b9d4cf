using Game.Audio;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.FSeriesThree;
using Game.Pieces;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// The hamster ran off. The room is full of things to move (books, socks, a basket, boxes, toys, a hat), and the
/// little house and the boxes are where one looks first; it hides under the hat, squeaks when it is let go, and
/// is home once it is dragged into its house. The cat bats the wool balls back wherever they came from.
/// </summary>
[LevelScene("easy119")]
public static class Easy119
{
    // Drawn larger than the trigger the cat and the house were tuned to: rows 1.2 apart may touch by their soft edges.
    const float Cover = 1.0f, Drawn = 1.15f;
    static readonly float[] Xs = [-2.1f, -0.7f, 0.7f, 2.1f];
    static readonly float[] Ys = [1.0f, -0.2f, -1.4f, -2.6f];
    // The cat, the teddy and the little house, on the top shelf.
    const float TopRow = 2.15f;

    public static void Build(SceneBuilder b)
    {
        var f = LevelKit.Level(b, PartKind.Easy, 119, "The hamster ran off! Can you bring it back home?", LevelParts.Finish);
        var house = LevelProps.Zone(b, "house", 1.9f, TopRow, ArtCatalog.Stand, new(1.1f, 1.1f), label: "🏠");
        b.Add(new levelF60(), house, x => { x.finishManager = f.Finish; x.countNeeded = 1; });
        // The cat sends the wool balls back: "cct" is what phai and trai are put back by.
        LevelProps.Zone(b, "cat", -1.9f, TopRow, ArtCatalog.Stand, new(1.1f, 1.1f), label: "🐈", tag: "cct");

        // Under the hat, below the hat's own grab box, so a touch on the hat lifts the hat alone.
        var hamster = LevelProps.Piece<moveOnlypip>(b, "moveOnlypip", Xs[3], Ys[3] - 0.3f, FSeriesOneArt.Disc, 0.45f, label: "🐹",
            color: Color.Hex("#00000000"), tag: "pirrow", setup: p => { p.audiosut = f.O.audiosut; p.Apip = PlayAidClips.Squeak; }, sorting: 4);
        FlagAnimators.ShrinkOnTrigger(b, hamster.Owner, Minus.Trigger);

        // The books and the clothes stand on wall shelves; the rest lies on the table below.
        WallShelf.Hang(b, "topShelf", TopRow - Drawn / 2, 5.4f);
        WallShelf.Hang(b, "bookShelf", Ys[0] - Drawn / 2, 5.4f);
        WallShelf.Hang(b, "clothesShelf", Ys[1] - Drawn / 2, 5.4f);
        Place<k1>(b, 0, 0, "📕"); Place<k2>(b, 1, 0, "📗"); Place<k3>(b, 2, 0, "📘"); Place<k4>(b, 3, 0, "📙");
        Place<move1a>(b, 0, 1, "🧦"); Place<move2a>(b, 1, 1, "🧤"); Place<move3a>(b, 2, 1, "🧣"); Place<moveOUT>(b, 3, 1, "🧺");
        Place<GhepBanhRan1>(b, 0, 2, "🎁"); Place<GhepBanhRan1a>(b, 1, 2, "📦"); Place<GhepBanhRan1b>(b, 2, 2, "🥾"); Place<GhepBanhRan1c>(b, 3, 2, "📦");
        Place<MoveInlevel3>(b, 0, 3, "🪣"); Place<phai>(b, 1, 3, "🧶"); Place<trai>(b, 2, 3, "🧶"); Place<anhbanh7v>(b, 3, 3, "🎩");
        Piece<MoveInlevel3x1>(b, 0, TopRow, "🧸");
    }

    static void Place<T>(SceneBuilder b, int col, int row, string glyph) where T : TouchPiece, new()
        => Piece<T>(b, Xs[col], Ys[row], glyph);

    static void Piece<T>(SceneBuilder b, float x, float y, string glyph) where T : TouchPiece, new()
        => LevelProps.Piece<T>(b, typeof(T).Name, x, y, ArtCatalog.Stand, Cover, label: glyph, sorting: 6, picture: Drawn);
}
