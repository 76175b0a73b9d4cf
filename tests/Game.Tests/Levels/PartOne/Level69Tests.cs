using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 69: its rules and its play-throughs from the level list.</summary>
public class Level69Tests : LevelPlayTest
{
    // Plays "level69.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level69_the_puppy_wins_at_its_31st_wall_and_faces_away_from_each_wall()
    {
        var h = Open(69);
        var puppy = h.Get("puppy").GetComponent<rule69a>()!;
        var sprite = h.Get("puppy").GetComponent<SpriteRenderer>()!;
        for (int i = 1; i <= rule69a.Needed; i++)
        {
            float x = i % 2 == 1 ? -2.2f : 2.2f;
            h.Slide(At(h, "puppy"), new Vector2(x, 0));
            Assert.Equal(i, puppy.Contacts);
            Assert.Equal(x > 0, sprite.FlipX);
        }
        Assert.False(h.IsActive("stick"));
        h.Slide(At(h, "puppy"), new Vector2(-2.2f, 0));
        AssertWinThenNext(h, 69, 0f, 1.7f);
    }
}
