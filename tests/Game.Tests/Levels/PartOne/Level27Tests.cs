/*
 * Checks that tapping "rateus" in level 27 wins whether or not a store page opens. The address
 * comes from the device settings, and the host records opened addresses in a list the tests
 * compare.
 */
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 27, played through from the part-one list.</summary>
public class Level27Tests : LevelPlayTest
{
    // Plays "level27.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level27_rating_opens_the_store_page_from_the_settings_and_wins()
    {
        var h = Open(27);
        // The setting is written after the level opens but before the tap, so it has to be read at
        // the press.
        h.Devices.SettingValues[StorePage.Setting] = "https://example.com/store/game";
        h.Tap("rateus");
        Assert.Equal(["https://example.com/store/game"], h.Urls);
        AssertWinThenNext(h, 27, 0.5f, 1.7f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    public void Level27_an_unset_or_unsafe_address_opens_nothing_but_the_level_is_still_passed(string? address)
    {
        var h = Open(27);
        // The null case writes nothing, leaving the setting unset instead of storing an empty
        // value.
        if (address != null) h.Devices.SettingValues[StorePage.Setting] = address;
        h.Tap("rateus");
        Assert.Empty(h.Urls);
        AssertWinThenNext(h, 27, 0.5f, 1.7f);
    }
}
