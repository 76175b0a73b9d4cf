/*
 * Steers the bee of level 41 through waypoints and checks what contact with the honey sets off:
 * the win and the saved index at once, the panel about a second later, and the time freeze after
 * that. Two further tests check that the saved index is not lowered and that a bee let go sinks.
 */
using Game.Levels.Easy.Levelat;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 41's own play-throughs, by input only.</summary>
public class Easy41Tests : JoystickPlayTest
{
    static int Levelat(Engine.Headless.HeadlessHost h) => h.Engine.Services.Preferences.GetInt(LevelatKey.levelat);

    [Fact]
    public void Easy41_the_bee_flown_past_the_sunflower_to_the_honey_pot_wins_and_freezes()
    {
        // Opened as a player would: the easy part's resume on the part chooser, at build index 136.
        var h = NewHost(Real, Prefs((K.checkThislevel3, 1), (K.thislevel3, 136), (K.levelHT3, 136))).Start("home");
        h.Tap("ChuyenVaogame").Frame().Tap("VoGameEasy").Frame();
        Assert.Equal("easy41", h.SceneName);
        SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "sunflower"));
        Assert.False(h.IsActive("stick")); // the sunflower is only a picture
        SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "honey"));
        int index = h.SceneIndex;
        Assert.Equal(index + 1, Levelat(h)); // raised at the contact
        Assert.False(h.IsActive("pannel"));
        // The panel is up by 1.05 s while time still runs; the freeze comes within the next
        // second, so the two are checked apart.
        h.Run(1.05f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(Interactable(h, "hint") || Interactable(h, "skip") || Interactable(h, "restart"));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        h.Run(1f);
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        AssertNext(h, index);
        Assert.Equal((137, 137), (h.Prefs.GetInt(K.thislevel3), h.Prefs.GetInt(K.levelHT3)));
    }

    /// <summary>
    /// The saved value becomes the larger of itself and 137, the index after this level's 136: 0
    /// and 136 rise, 200 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 137)]
    [InlineData(136, 137)]
    [InlineData(137, 137)]
    [InlineData(200, 200)]
    public void Easy41_levelat_only_grows(int stored, int expected)
    {
        var h = NewHost(Real, Prefs((LevelatKey.levelat, stored)));
        Open(41, h);
        SteerThrough(h, "bee", Low, () => h.IsActive("stick"), At(h, "honey"));
        Assert.Equal(expected, Levelat(h));
    }

    [Fact]
    public void Easy41_a_released_bee_sinks_back_onto_the_grass()
    {
        var h = Open(41);
        SteerThrough(h, "bee", Low, null, new Vector2(-1.6f, 0f));
        h.Run(4f);
        Assert.InRange(At(h, "bee").Y, -3.5f, -3.2f);
        Assert.False(h.IsActive("stick"));
    }
}
