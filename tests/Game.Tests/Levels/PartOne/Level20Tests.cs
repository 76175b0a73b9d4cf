using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 20, played through from the part-one list.</summary>
public class Level20Tests : LevelPlayTest
{
    [Fact]
    public void Level20_decoys_spring_back_and_the_three_right_gifts_win_once()
    {
        var h = Open(20);
        var cheese = At(h, "xx5");
        Drag(h, "xx5", At(h, "nen2"));
        Assert.Equal(cheese, At(h, "xx5"));
        Assert.True(h.Get("nen2").Child("plate2")!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);

        var egg = At(h, "xx1");
        Drag(h, "xx1", At(h, "nen1"));
        Assert.Equal(egg, At(h, "xx1")); // placed, yet back on its cell
        Assert.True(h.Get("nen1").Child("made1")!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Drag(h, "xx2", At(h, "nen2"));
        Assert.False(h.IsActive("stick"));
        Drag(h, "xx3", At(h, "nen3"));
        AssertWinThenNext(h, 20, 0.1f, 2f);
    }

    /// <summary>The "?" plate drawn under each animal is where its gift goes: drops there count as on the animal.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, -0.2f)] // the plate's lower edge
    [InlineData(-0.3f, -0.2f)]
    [InlineData(0.3f, -0.2f)]
    public void Level20_gifts_dropped_on_the_question_plates_are_given(float dx, float dy)
    {
        var h = Open(20);
        for (int i = 1; i <= 3; i++)
        {
            var plate = h.Get("nen" + i).Child("plate" + i)!.Transform.Position;
            Drag(h, "xx" + i, new Vector2(plate.X + dx, plate.Y + dy));
            Assert.True(h.Get("nen" + i).Child("made" + i)!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled, $"gift {i} on its plate");
        }
        AssertWinThenNext(h, 20, 0.1f, 2f);
    }
}
