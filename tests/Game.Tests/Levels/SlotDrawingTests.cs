using Game.Scenes;

namespace Game.Tests.Levels;

/// <summary>The slots of the slot levels are drawn exactly as wide as they catch a dropped piece.</summary>
public class SlotDrawingTests : LevelPlayTest
{
    // A piece let go with its middle just inside the drawn slot's rim drops in; just outside, it goes back.
    [Theory]
    [InlineData("level14", "moon", "slot1", 0.95f, true)]
    [InlineData("level14", "earth", "slot3", 0.95f, true)]
    [InlineData("level14", "moon", "slot2", 1.1f, false)]
    [InlineData("level35", "ant", "slot1", 0.95f, true)]
    [InlineData("level35", "sun", "slot4", 0.95f, true)]
    [InlineData("level35", "cat", "slot2", 1.1f, false)]
    [InlineData("easy93", "minus10", "slot1", 0.95f, true)]
    [InlineData("easy93", "plus5", "slot4", 0.95f, true)]
    [InlineData("easy93", "zero", "slot3", 1.1f, false)]
    public void A_drop_on_the_drawn_slot_is_caught_and_beside_it_is_not(string scene, string piece, string slot, float ofRim, bool caught)
    {
        var h = OpenScene(scene);
        var start = At(h, piece);
        var centre = At(h, slot);
        float rim = h.Get(slot).GetComponent<SpriteRenderer>()!.Size.X / 2;
        var to = centre + Vector2.Normalize(new Vector2(1, 1)) * rim * ofRim;
        Drag(h, piece, to);
        h.Frame();
        Assert.Equal(caught ? centre : start, At(h, piece));
        Assert.Empty(h.Errors);
    }

    // Part-one levels open from their list; easy ones by build index.
    static HeadlessHost OpenScene(string scene)
    {
        if (scene.StartsWith("level")) return Open(int.Parse(scene["level".Length..]));
        var h = NewHost(Real).Start(GameBuild.EasyFirstIndex + int.Parse(scene["easy".Length..]) - 1);
        Assert.Equal(scene, h.SceneName);
        return h;
    }
}
