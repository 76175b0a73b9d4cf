using Game.Levels.Hard;

namespace Game.Tests.Levels.Hard;

/// <summary>"level89", the paint pots: each goes on the picture of its colour, not on the card of its colour.</summary>
public class Level89Tests : HardPlayTest
{
    static void Paint(HeadlessHost h, string pot, string zone) => h.Slide(At(h, pot), At(h, zone));

    [Fact]
    public void Level89_the_cards_colours_are_bait_and_each_pot_goes_on_the_picture_of_its_colour()
    {
        var h = OpenHard(89);
        // Straight up onto the card of the pot's own colour: none of them counts.
        for (int i = 1; i <= 4; i++) Paint(h, "ruleq3a" + i, "zone" + i);
        h.Run(0.5f);
        Assert.False(h.IsActive("stick"));

        // Two swaps, each through a free spot, so no two pots ever share a card.
        var free = new Vector2(0, 0);
        h.Slide(At(h, "ruleq3a3"), free);
        Paint(h, "ruleq3a1", "zone3"); // red on the tomato
        Paint(h, "ruleq3a3", "zone1"); // green on the frog
        h.Slide(At(h, "ruleq3a4"), free);
        Paint(h, "ruleq3a2", "zone4"); // blue on the whale
        h.Run(0.5f);
        Assert.False(h.IsActive("stick")); // three of four
        Assert.True(ruleq3a3.instance!.kt3);
        Assert.False(ruleq3a4.instance!.kt4);
        Paint(h, "ruleq3a4", "zone2"); // yellow on the lemon
        AssertWinThenNext(h, 89, 0f, 1.7f);
    }

    [Fact]
    public void Level89_a_held_pot_passing_over_another_does_not_pick_that_one_up()
    {
        var h = OpenHard(89);
        var first = At(h, "ruleq3a1");
        var second = At(h, "ruleq3a2");
        h.DownAt(first.X, first.Y);
        for (int i = 1; i <= 10; i++) h.MoveTo(first.X + (second.X - first.X) * i / 10f, first.Y);
        h.MoveTo(second.X, 0.2f).UpAt(second.X, 0.2f);
        Assert.Equal(second, At(h, "ruleq3a2"));
        Assert.Equal(0.2f, At(h, "ruleq3a1").Y, 1);
    }

    [Fact]
    public void Level89_every_brush_shows_its_paint_and_every_bait_colour_is_a_mat_that_draws_it()
    {
        var h = OpenHard(89);
        var colours = new List<Color>();
        for (int i = 1; i <= 4; i++)
        {
            // A tint on a shape that only carries a picture is never drawn: the colours must sit on drawn things.
            var mat = h.Find("mat" + i)!.GetComponent<SpriteRenderer>()!;
            Assert.Equal(Game.Art.Props.PropArt.Mat, mat.Sprite);
            Assert.Equal(h.Find("zone" + i)!.GetComponent<SpriteRenderer>()!.Color, mat.Color);
            var brush = h.Find("ruleq3a" + i)!;
            var paint = brush.Child("paint")!.GetComponent<SpriteRenderer>()!;
            Assert.Equal(Game.Art.Props.LateRiddlePropArt.Paint, paint.Sprite);
            Assert.False(Game.Art.ArtCatalog.Find(paint.Sprite!)!.Backing);
            Assert.Equal(brush.GetComponent<SpriteRenderer>()!.Color, paint.Color);
            colours.Add(paint.Color);
        }
        Assert.Equal(4, colours.Distinct().Count());
    }
}
