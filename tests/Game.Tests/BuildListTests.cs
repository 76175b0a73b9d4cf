/*
 * Checks that the game's build list has "home" at index 0.
 */
using Game.Scenes;

namespace Game.Tests;

public class BuildListTests
{
    [Fact]
    public void Home_is_build_index_zero() => Assert.Equal(0, GameBuild.Create().IndexOf("home"));
}
