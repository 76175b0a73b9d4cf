/*
 * Plays the cake level mostly through CakeOnTable, which gathers the candles, sets the cake on one
 * of three tables and checks that it landed. The tests then tilt the phone and time the outcome: a
 * win from the middle, a cross from an end tilted outwards. The last test goes without the helper,
 * since its cake must arrive short of candles.
 */
using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 63's own play-throughs, by input only.</summary>
public class Easy63Tests : ThemedPlayTest
{
    /// <summary>The cake collects every candle and is set on the table; then the phone tilts.</summary>
    static Engine.Headless.HeadlessHost CakeOnTable(int table)
    {
        var h = Open(63);
        var at = Easy63.Tables[table - 1];
        // Tables count from 1 and the array from 0. The stop at height 0 makes the last stretch a
        // straight vertical move onto the chosen table.
        Lead(h, "cake", [.. Easy63.Candles, new Vector2(at.X, 0), at]);
        Assert.True(h.IsActive("nen" + table));
        for (int i = 1; i <= 3; i++) Assert.Equal(i == table, h.IsActive("nen" + i));
        Assert.False(h.Get("cake").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        return h;
    }

    [Theory]
    [InlineData(0.5f, "nen1", "nen3")]
    [InlineData(-0.5f, "nen3", "nen1")]
    public void Easy63_the_middle_table_wins_whichever_way_the_phone_tilts(float x, string shown, string removed)
    {
        var h = CakeOnTable(2);
        h.Tilt(new Vector3(x, -0.9f, 0)).Run(0.35f);
        Assert.True(h.IsActive(shown));
        h.Run(0.9f);
        Assert.Null(h.FindAny(removed));
        // The win is due 2.2 seconds after the tilt, and 0.35 + 0.9 = 1.25 have already run.
        AssertFrozenWin(h, 2.2f - 1.25f, 3f);
    }

    /// <summary>
    /// Outwards is negative x for table 1 and positive for table 3; 0.2 on the middle table is too
    /// slight to win.
    /// </summary>
    [Theory]
    [InlineData(1, -0.5f, true)]
    [InlineData(3, 0.5f, true)]
    [InlineData(1, 0.5f, false)]
    [InlineData(3, -0.5f, false)]
    [InlineData(2, 0.2f, false)]
    public void Easy63_an_end_table_tilted_outwards_drops_the_cake_inwards_nothing_happens(int table, float x, bool drops)
    {
        var h = CakeOnTable(table);
        int index = h.SceneIndex;
        h.Tilt(new Vector3(x, -0.9f, 0));
        h.Run(1.7f);
        Assert.False(h.IsActive("cross"));
        // Brackets the cross between 1.7 and 1.9 seconds after the tilt.
        h.Run(0.2f);
        Assert.Equal(drops, h.IsActive("cross"));
        h.Run(6f);
        Assert.False(h.IsActive("stick"));
        Assert.Equal(index, h.SceneIndex); // a drop only shows the cross
        Assert.Equal(1f, h.Engine.Time.TimeScale);
    }

    [Fact]
    public void Easy63_a_table_before_all_eight_candles_takes_nothing()
    {
        var h = Open(63);
        Lead(h, "cake", Easy63.Candles[0], Easy63.Tables[1]);
        Assert.False(h.IsActive("nen2"));
        Assert.True(h.Get("cake").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
    }
}
