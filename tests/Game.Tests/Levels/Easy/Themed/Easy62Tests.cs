/*
 * Leads one match over the decoy candle and the left lamp, waits for a win that must not come,
 * then lights the right lamp, the left one still counting.
 */
using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 62's own play-throughs, by input only.</summary>
public class Easy62Tests : ThemedPlayTest
{
    [Fact]
    public void Easy62_the_cake_candle_lights_nothing_both_wall_lamps_win_without_locking_the_hud()
    {
        var h = Open(62);
        Lead(h, "match", Easy62.Candle, Easy62.LampLeft);
        h.Run(2f);
        Assert.True(h.IsActive("nentrai"));
        Assert.False(h.IsActive("stick"));
        Lead(h, "match", Easy62.LampRight);
        AssertFrozenWin(h, 1f, 3f, locksHud: false);
    }
}
