/*
 * Walks the level's fixed order: magnifier, three wounds, the bandage button, then one bandage per
 * wound. Steps taken too early must change nothing, and the patient turns happy only at the third
 * bandage.
 */
using Game.Levels.Easy.Themed;

namespace Game.Tests.Levels.Easy.Themed;

/// <summary>Easy 65's own play-throughs, by input only.</summary>
public class Easy65Tests : ThemedPlayTest
{
    [Fact]
    public void Easy65_the_magnifier_finds_three_wounds_and_three_bandages_heal_the_patient()
    {
        var h = Open(65);
        h.Tap("hienKinhLup").Frame();
        Assert.True(h.IsActive("kinhlup"));
        h.Tap("hienKinhLup").Frame(); // nothing found yet: the bandages are not offered
        Assert.False(h.IsActive("HienBangGat"));

        Lead(h, "kinhlup", Easy65.Wounds);
        for (int i = 1; i <= 3; i++) Assert.True(h.IsActive("wound" + i));
        var rest = At(h, "kinhlup");
        Lead(h, "kinhlup", Easy65.MagnifierStart); // after the third wound it no longer follows
        Assert.Equal(rest, At(h, "kinhlup"));

        // The tap that did nothing earlier now puts this button away, because all three wounds are
        // found.
        h.Tap("hienKinhLup").Frame();
        Assert.False(h.IsActive("hienKinhLup"));
        h.Tap("HienBangGat").Frame();
        Assert.True(h.IsActive("banggat"));
        Lead(h, "bandage1", Easy65.Wounds[0]);
        Lead(h, "bandage2", Easy65.Wounds[1]);
        // With two of three wounds covered, four seconds give a premature win time to show itself.
        h.Run(4f);
        Assert.True(h.IsActive("mekko"));
        Assert.False(h.IsActive("stick"));

        Lead(h, "bandage3", Easy65.Wounds[2]);
        Assert.True(h.IsActive("Mekkovuive"));
        Assert.False(h.IsActive("mekko"));
        Assert.False(h.IsActive("wound3") || h.IsActive("bandage3"));
        AssertFrozenWin(h, chuaBenh.TickAfter, chuaBenh.PanelAfter);
    }
}
