using Game.Art;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 67: its rules and its play-throughs from the level list.</summary>
public class Level67Tests : PartOneSteps
{
    // Plays "level67.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level67_each_thing_linked_to_what_heat_turns_it_into_wins()
    {
        var h = Open(67);
        var pictures = new[] { RiddleArt59.Corn, RiddleArt59.Ice, RiddleArt59.Egg };
        for (int j = 0; j < 3; j++) h.DragWorld(LeftShowing(h, pictures[j]), At(h, "R" + j), 0.1f);
        Until(h, "stick", 0.5f);
        PanelThenNext(h, 67, 3f);
    }

    [Fact]
    public void Level67_a_wrong_link_reloads_the_level()
    {
        var h = Open(67);
        var pictures = new[] { RiddleArt59.Ice, RiddleArt59.Corn, RiddleArt59.Egg };
        for (int j = 0; j < 3; j++) h.DragWorld(LeftShowing(h, pictures[j]), At(h, "R" + j), 0.1f);
        Until(h, "red", 0.5f);
        h.Run(3.6f);
        Assert.Equal("level67", h.SceneName);
        Assert.False(h.IsActive("red"));
    }

    /// <summary>The left item whose picture, as the screen shows it, is <paramref name="art"/>.</summary>
    static Vector2 LeftShowing(HeadlessHost h, string art)
    {
        for (int i = 0; i < 3; i++)
            if (h.Get("picture" + i).GetComponent<Image>()!.Sprite == art) return At(h, "L" + i);
        throw new InvalidOperationException(art + " is not shown");
    }
}
