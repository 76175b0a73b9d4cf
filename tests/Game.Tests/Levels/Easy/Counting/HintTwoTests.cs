namespace Game.Tests.Levels.Easy.Counting;

/// <summary>
/// Hint 2 followed as written, from a fresh load, wins. The other levels' play-throughs already are their hint's
/// steps and name it.
/// </summary>
public class HintTwoTests : CountingPlayTest
{
    [Fact]
    public void Easy56_hint_two_played_as_written_wins()
    {
        // "Press Start, then tap the camera: the photo shows 8 cakes standing still. Set 8 and press Check."
        var h = Open(56);
        h.Tap("Chay").Tap("photo");
        Count(h, 8, picture: false).Tap("kt");
        AssertFrozenWinThenNext(h, "countUp", "countDown", "kt", "photo");
    }
}
