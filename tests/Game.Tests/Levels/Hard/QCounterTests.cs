/*
 * Runs the counter without its level, to show that a check1 array of two flags neither stops
 * virus5 from being counted nor raises an error.
 */
using Engine.Physics;
using Game.Levels.Hard;
using Game.Tests.Pieces;

namespace Game.Tests.Levels.Hard;

public class QCounterTests
{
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
                // Without gravity the germ stays 0.2 from the zone's centre for the whole wait.
                b.Add(new Body(), germ, x => x.GravityScale = 0);
                b.Add(new BoxCollider(), germ, c => c.IsTrigger = true);
            })
            .Start();
        h.Run(ruleq7a1.LastWait + 0.1f);
        Assert.Equal(1, ruleq7a1.instance!.dem5);
        Assert.Empty(h.Errors);
    }
}
