using Game.Art;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 8, played through from the part-one list.</summary>
public class Level8Tests : LevelPlayTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Level8_each_command_button_flashes_its_own_mark(int i)
    {
        var h = Open(8);
        h.Tap("false" + i);
        for (int k = 1; k <= 4; k++) Assert.Equal(k == i, h.IsActive("red" + k));
        AssertFlash(h, "red" + i, 0.9f);
    }

    // Ends with "level8.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level8_the_dog_gets_in_only_after_all_six_sheep()
    {
        var h = Open(8);
        var pen = At(h, "pen");
        var start = At(h, "dog");
        Drag(h, "dog", pen);
        h.Run(1.2f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "dog", start);
        for (int i = 1; i <= 6; i++) Drag(h, "sheep" + i, pen + new Vector2(-1.2f + 0.45f * (i - 1), 0.4f));
        Assert.Equal(ArtCatalog.Arrow, h.Get("gate").GetComponent<SpriteRenderer>()!.Sprite);
        Drag(h, "dog", pen + new Vector2(0, -0.5f));
        Assert.True(h.IsActive("ddo"));
        AssertWinThenNext(h, 8, 1f, 2f);
    }

    /// <summary>
    /// The dog let go in the pen before the gate is open does not stay there: the player never sees all the
    /// animals in an open pen without the win. Brought in again once the sheep are in, it wins.
    /// </summary>
    [Fact]
    public void Level8_a_dog_let_in_too_early_goes_back_and_the_full_open_pen_is_never_a_dead_end()
    {
        var h = Open(8);
        var pen = At(h, "pen");
        Drag(h, "dog", pen + new Vector2(0, -0.5f));
        h.Run(0.5f);
        for (int i = 1; i <= 6; i++) Drag(h, "sheep" + i, pen + new Vector2(-1.2f + 0.45f * (i - 1), 0.4f));
        h.Run(1.2f);
        Assert.Equal(ArtCatalog.Arrow, h.Get("gate").GetComponent<SpriteRenderer>()!.Sprite);
        bool dogInPen = Vector2.Distance(At(h, "dog"), pen + new Vector2(0, -0.5f)) < 0.6f;
        Assert.False(dogInPen && !h.IsActive("stick"), "the dog sits in the open pen and nothing happens");
        Drag(h, "dog", pen + new Vector2(0, -0.5f));
        Assert.True(h.IsActive("ddo"));
        AssertWinThenNext(h, 8, 1f, 2f);
    }
}
