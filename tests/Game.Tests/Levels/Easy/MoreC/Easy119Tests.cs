using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 119: the hamster under the hat, among the pieces the finger moves.</summary>
public class Easy119Tests : FSeriesPlayTest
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

    /// <summary>
    /// Each shelf's board lies at its row's foot and its underside clears the tops of the row below it: the top
    /// row over the books, the books over the clothes, the clothes over the table's first row.
    /// </summary>
    [Fact]
    public void Easy119_each_shelf_is_at_its_rows_foot_and_clears_the_row_below()
    {
        var h = Open(119);
        (string shelf, string on, string below)[] shelves =
            [("topShelf", "cat", "k1"), ("bookShelf", "k1", "move1a"), ("clothesShelf", "move1a", "GhepBanhRan1")];
        foreach (var (shelf, on, below) in shelves)
        {
            Assert.InRange(Footings.BoardTop(h, shelf) - Footings.Foot(h, on == "cat" ? "MoveInlevel3x1" : on), -0.03f, 0.03f);
            var (_, b, _, t) = Footings.Box(h, below);
            float top = (b + t) / 2 + 0.35f * (t - b);
            Assert.True(Footings.BoardBottom(h, shelf) >= top, $"{shelf}'s board comes down into {below}");
        }
    }
}
