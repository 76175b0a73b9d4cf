using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.Levels;

/// <summary>The slots of the part-one slot levels are drawn exactly as wide as they catch a dropped piece.</summary>
public class SlotDrawingTests : LevelPlayTest
{
    // A piece let go with its middle just inside the drawn slot's rim drops in; just outside, it goes back.
    [Theory]
    [InlineData(14, "moon", "slot1", 0.95f, true)]
    [InlineData(14, "earth", "slot3", 0.95f, true)]
    [InlineData(14, "moon", "slot2", 1.1f, false)]
    [InlineData(35, "ant", "slot1", 0.95f, true)]
    [InlineData(35, "sun", "slot4", 0.95f, true)]
    [InlineData(35, "cat", "slot2", 1.1f, false)]
    public void A_drop_on_the_drawn_slot_is_caught_and_beside_it_is_not(int level, string piece, string slot, float ofRim, bool caught)
    {
        var h = Open(level);
        var start = At(h, piece);
        var centre = At(h, slot);
        float rim = h.Get(slot).GetComponent<SpriteRenderer>()!.Size.X / 2;
        var to = centre + Vector2.Normalize(new Vector2(1, 1)) * rim * ofRim;
        Drag(h, piece, to);
        h.Frame();
        Assert.Equal(caught ? centre : start, At(h, piece));
        Assert.Empty(h.Errors);
    }
}
