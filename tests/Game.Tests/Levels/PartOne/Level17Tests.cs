/*
 * Plays level 17 through on a headless host. A tap on "saine" only flashes the red mark, then
 * tilting the device upside down swaps the bottle and plate drawings and wins.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 17, played through from the part-one list.</summary>
public class Level17Tests : LevelPlayTest
{
    // Ends with "level17.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level17_squeezing_flashes_silently_and_upside_down_pours_the_ketchup()
    {
        // Vibration is switched on here, so the empty list below shows that this flash sends no
        // pulse of its own.
        var h = Open(17, (K.rungYN, 1));
        h.Tap("saine");
        AssertFlash(h, "red", 1f);
        Assert.Empty(h.Vibrations);

        h.Tilt(new Vector3(0, 1, 0)).Frame();
        Assert.Single(h.Vibrations);
        Assert.Equal(LevelTenToNineteenArt.BottleFull, h.Get("sp").GetComponent<SpriteRenderer>()!.Sprite);
        // The pour takes two frames: the first tilted one gives the pulse with the bottle still
        // full, the next changes the drawings.
        h.Frame();
        Assert.Equal(LevelTenToNineteenArt.BottleEmpty, h.Get("sp").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(LevelTenToNineteenArt.PlateKetchup, h.Get("sp1").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(h.IsActive("gamene"));
        AssertWinThenNext(h, 17, 0.3f, 2.2f);
        // The device stays tilted through the whole win, so a pulse sent on each tilted frame
        // would show up here.
        Assert.Single(h.Vibrations);
    }
}
