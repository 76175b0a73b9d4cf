/*
 * Plays the five-germ level through a headless host, then drives its counter alone in a bare rig.
 * Wash drags a germ into the water, Run lets time pass, and the tests read the markers and the dem
 * counts. The counter is reached through the static ruleq7a1.instance, so it is read only after a
 * host has started.
 */
using Engine.Physics;
using Game.Levels.Hard;

namespace Game.Tests.Levels.Hard;

/// <summary>"level93", the five germs: each counts after its time in the water, and the counter on its own.</summary>
public class Level93Tests : HardPlayTest
{
    /// <summary>
    /// Spreads the drop points 0.8 apart at height 1.2: germ 1 lands at x -1.6, germ 3 at 0, germ 5
    /// at 1.6.
    /// </summary>
    static void Wash(HeadlessHost h, int k) => h.Slide(At(h, "virus" + k), new Vector2(-1.6f + 0.8f * (k - 1), 1.2f));

    // Plays "level93.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level93_each_germ_counts_after_its_time_in_the_water_and_all_five_win()
    {
        var h = OpenHard(93);
        for (int k = 1; k <= 4; k++) Wash(h, k);
        h.Run(1.2f);
        Assert.True(h.IsActive("virusMark4"));
        Assert.Equal(1, ruleq7a1.instance!.dem1);
        Wash(h, 5);
        h.Run(1.2f);
        Assert.True(h.IsActive("virusMark5"));
        Assert.Equal(0, ruleq7a1.instance!.dem5); // the big one needs 2 s
        // Brings the runs since the fifth germ's slide to 1.8 s; changing either run can move a
        // check across the moment dem5 changes.
        h.Run(0.6f);
        Assert.Equal(1, ruleq7a1.instance!.dem5);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 93, 2f, 1.7f);
    }

    [Fact]
    public void Level93_a_germ_taken_out_before_its_time_is_not_counted_and_its_marker_goes()
    {
        var h = OpenHard(93);
        h.TapWorld(At(h, "virus1"));
        Wash(h, 1);
        Assert.True(h.IsActive("virusMark1"));
        // Starts exactly where Wash drops germ 1, so both must change together.
        h.Slide(new Vector2(-1.6f, 1.2f), new Vector2(-1.6f, -1.3f));
        h.Run(1.5f);
        Assert.False(h.IsActive("virusMark1"));
        Assert.Equal(0, ruleq7a1.instance!.dem1);
        Assert.False(h.IsActive("virusTick1"));
    }

    [Fact]
    public void A_counter_given_fewer_than_five_flags_still_counts_the_fifth_virus()
    {
        var h = new PieceRig()
            .With(b =>
            {
                var zone = b.Object("zone");
                b.Add(new BoxCollider(), zone, c => { c.IsTrigger = true; c.Size = new(2, 2); });
                b.Add(new ruleq7a1(), zone, r => r.check1 = new bool[2]);
                var germ = b.Object("germ", 0.2f, 0, tag: "virus5");
                b.Add(new Body(), germ, x => x.GravityScale = 0);
                b.Add(new BoxCollider(), germ, c => c.IsTrigger = true);
            })
            .Start();
        h.Run(ruleq7a1.LastWait + 0.1f);
        Assert.Equal(1, ruleq7a1.instance!.dem5);
        Assert.Empty(h.Errors);
    }
}
