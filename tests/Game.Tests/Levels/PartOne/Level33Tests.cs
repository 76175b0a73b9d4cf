using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 33, played through from the part-one list.</summary>
public class Level33Tests : LevelPlayTest
{
    // Ends with "level33.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level33_a_bush_comes_away_first_and_mekko_brought_to_his_mum_wins()
    {
        var h = Open(33);
        var mum = At(h, "mum");
        Drag(h, "bush3", mum); // the bush on top is taken, not Mekko; a bush is no Mekko
        h.Run(0.3f);
        Assert.False(h.IsActive("stick"));
        Assert.True(Vector2.Distance(new(2.15f, -1.95f), At(h, "mekko")) < 0.05f);
        Drag(h, "bush3", new(1.5f, 0.2f));
        Drag(h, "mekko", mum);
        AssertWinThenNext(h, 33, 0f, 1.7f);
    }
}
