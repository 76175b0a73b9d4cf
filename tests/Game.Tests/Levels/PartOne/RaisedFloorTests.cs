namespace Game.Tests.Levels.PartOne;

/// <summary>
/// Rooms whose floor comes up to their pieces' feet: the raised floor runs without a gap from its skirting down to
/// the room's own floor, so no strip of wall shows under it, and it lies under the pieces and the props they stand on.
/// </summary>
public class RaisedFloorTests : LevelPlayTest
{
    // Where the room's own floor begins, and the lowest order any support under a piece is drawn at.
    const float PlaceFloor = -2.2f;
    const int LowestSupport = -1;

    [Theory]
    [InlineData(18, -130f / 192)]
    [InlineData(29, -1.78f)]
    [InlineData(37, -1.0f)]
    [InlineData(46, -1.97f)]
    public void The_raised_floor_meets_the_room_floor_under_the_pieces(int level, float floorY)
    {
        var h = Open(level);
        var (skirtTop, skirtBottom, skirtOrder) = Band(h, "floorSkirting");
        var (boardsTop, boardsBottom, boardsOrder) = Band(h, "floorBoards");
        Assert.Equal(floorY, boardsTop, 3);
        Assert.Equal(boardsTop, skirtBottom, 3);
        Assert.True(skirtTop > boardsTop, "the skirting stands on the boards");
        Assert.True(boardsBottom <= PlaceFloor, $"the boards end at {boardsBottom}, above the room's floor");
        Assert.True(skirtOrder < LowestSupport && boardsOrder < LowestSupport, "the floor is drawn over a support");
    }

    static (float Top, float Bottom, int Order) Band(HeadlessHost h, string name)
    {
        var o = h.Get(name);
        var s = o.GetComponent<SpriteRenderer>()!;
        float y = o.Transform.Position.Y;
        return (y + s.Size.Y / 2, y - s.Size.Y / 2, s.SortingOrder);
    }
}
