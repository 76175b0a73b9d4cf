/*
 * Checks the level where a crayon colours a grey sun and the sun is then put in the window. The
 * first test plays the whole path with drags, in the order the level demands. The distance tests
 * set positions directly and run one frame, because the level compares the objects' places frame
 * by frame and a drag could not hit the limits so exactly.
 */
using Game.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 26, the paper sun coloured and put in the window.</summary>
public class Easy26Tests : FSeriesTwoPlayTest
{
    [Fact]
    public void Easy26_the_grey_sun_will_not_move_until_the_crayon_colours_it_then_the_window_brings_morning()
    {
        var h = Open(26);
        var sun = At(h, "matTroi");
        var window = At(h, "matTroiDes");
        // The same drag that wins later is tried first on the grey sun, which must stay where it
        // is.
        h.DragWorld(sun, window);
        Assert.Equal(sun, At(h, "matTroi"));

        var crayon = At(h, "cayBut");
        h.DragWorld(crayon, sun);
        Assert.Equal(crayon, At(h, "cayBut")); // springs back
        Assert.Equal(FSeriesTwoArt.SunBright, SpriteOf(h, "matTroi"));
        // Colouring alone does not chase the monster away; that waits for the window.
        Assert.True(h.IsActive("quaiVat"));

        // Dropped 0.3 off on both axes, about 0.42 away, the sun is within 1 and snaps exactly
        // onto the window's place.
        h.DragWorld(sun, window + new Vector2(0.3f, -0.3f));
        Assert.Equal(window, At(h, "matTroi"));
        Assert.False(h.IsActive("quaiVat"));
        Assert.Equal(FSeriesTwoArt.BoySleeping, SpriteOf(h, "thenCu"));
        Assert.Equal(FSeriesTwoArt.BedBright, SpriteOf(h, "CaiGiuong"));
        var dream = h.Get("giacMo").GetComponent<SpriteRenderer>()!;
        Assert.Equal((FSeriesTwoArt.DreamSweet, levelF34.DreamTint), (dream.Sprite, dream.Color));
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.8f);
        AssertFinishThenNext(h);
    }

    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse1")]
    public void Easy26_the_lamp_and_the_shout_are_wrong(string button)
    {
        var h = Open(26);
        h.Tap(button);
        AssertMarkAt(h, button);
    }

    /// <summary>
    /// The limit is strict: at 0.29 the sun is coloured, at 0.3 it stays grey.
    /// </summary>
    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void Easy26_the_crayon_colours_the_sun_only_closer_than_0_3(float distance, bool coloured)
    {
        var h = Open(26);
        h.Get("cayBut").Transform.Position = h.Get("matTroi").Transform.Position + new Vector3(distance, 0, 0);
        h.Frame();
        Assert.Equal(coloured ? FSeriesTwoArt.SunBright : FSeriesTwoArt.SunGrey, SpriteOf(h, "matTroi"));
    }

    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(1.0f, false)]
    public void Easy26_the_sun_is_held_in_its_place_only_closer_than_1(float distance, bool held)
    {
        var h = Open(26);
        var place = h.Get("matTroiDes").Transform.Position;
        // The sun is still grey here and is held all the same: colour decides whether it can be
        // dragged, not whether the window takes it. At 0.99 it snaps and quaiVat goes; at 1.0
        // neither happens.
        h.Get("matTroi").Transform.Position = place + new Vector3(0, -distance, 0);
        h.Frame();
        Assert.Equal(held, At(h, "matTroi") == new Vector2(place.X, place.Y));
        Assert.Equal(!held, h.IsActive("quaiVat"));
    }
}
