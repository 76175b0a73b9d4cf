using System.Numerics;
using Game.Pieces;
using Game.Tests.Levels.Easy.FSeriesOne;
using Game.Tests.Pieces;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>The levels whose riddle lies in the finger-moved pieces, played through input only.</summary>
public class MoreCPieceTests : FSeriesPlayTest
{
    static void Move(Engine.Headless.HeadlessHost h, string piece, Vector2 to) => h.Slide(At(h, piece), to);

    [Fact]
    public void Easy119_the_hamster_hides_under_the_hat_squeaks_when_let_go_and_the_cat_bats_the_wool_back()
    {
        var h = Open(119);
        // The wool meets the cat and is put straight back.
        var wool = At(h, "phai");
        Move(h, "phai", At(h, "cat"));
        Assert.True(Vector2.Distance(wool, At(h, "phai")) < 0.3f);

        // Lifting the hat leaves the hamster where it sat; books and boxes move and stay where they are put.
        var hamster = At(h, "moveOnlypip");
        Move(h, "anhbanh7v", new(2.1f, -0.8f));
        Assert.Equal(hamster, At(h, "moveOnlypip"));
        Move(h, "k1", new(-2.1f, 0.2f));
        Assert.True(Vector2.Distance(new(-2.1f, 0.2f), At(h, "k1")) < 0.2f);
        Assert.False(h.IsActive("finishManager"));

        int squeaks = h.Sounds.Count(s => s == "squeak");
        Move(h, "moveOnlypip", At(h, "house"));
        Assert.Equal(squeaks + 1, h.Sounds.Count(s => s == "squeak"));
        AssertFinishThenNext(h, 119);
    }

    [Theory]
    [InlineData(114, new[] { "anhbanh2", "anhbanh4", "anhbanh5", "anhbanh7", "anhbanh8" }, "anhbanh1")]   // chocolate
    [InlineData(116, new[] { "anhbanh1a", "anhbanh3a", "anhbanh4a", "anhbanh6a", "anhbanh7a", "anhbanh9a", "anhbanh11a" }, "anhbanh2a")] // carrot
    public void What_reaches_the_bowl_stays_in_it_and_OK_wins_only_on_the_right_ones(int n, string[] right, string wrong)
    {
        var h = Open(n);
        Move(h, right[0], At(h, "bowl"));
        var inBowl = h.Piece<TouchPiece>(right[0]);
        Assert.True(inBowl.Frozen);
        // Frozen for good: a touch on it no longer picks it up.
        var at = At(h, right[0]);
        h.Slide(at, at + new Vector2(0, -1.5f));
        Assert.False(inBowl.hln);
        h.Tap("buttonOK").Frame();
        Assert.True(h.IsActive("falseObject"));   // too few
        foreach (var piece in right.Skip(1)) Move(h, piece, At(h, "bowl"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("buttonOK").Frame();
        AssertFinishThenNext(h, n);

        // The look-alike treat spoils the bowl: all the right ones and OK still show the mark.
        h = Open(n);
        Move(h, wrong, At(h, "bowl"));
        foreach (var piece in right) Move(h, piece, At(h, "bowl"));
        h.Tap("buttonOK").Frame();
        Assert.True(h.IsActive("falseObject"));
        h.Run(3f);
        Assert.False(h.IsActive("finishManager"));
    }
}
