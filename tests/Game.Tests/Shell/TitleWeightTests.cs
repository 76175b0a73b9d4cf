using Game.Shell;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>
/// A title is drawn in the bold face and the caption under it in the regular one: the page tells them apart only by
/// the weight the display list carries.
/// </summary>
public class TitleWeightTests : GameTest
{
    static DrawItem Drawn(HeadlessHost h, string name)
        => Assert.Single(h.Engine.Display.Items, i => i.Kind == DrawKind.UiText && i.Name == name);

    [Theory]
    [InlineData("home", "caption")]
    [InlineData("LevelNew", "caption")]
    [InlineData(SceneNames.EasyEnd, "caption")]
    [InlineData(SceneNames.HardEnd, "caption")]
    public void Menu_list_and_end_card_titles_are_bold(string scene, string title)
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start(scene);
        Assert.True(Drawn(h, title).Bold, $"{scene}'s {title} is drawn regular");
    }

    [Fact]
    public void The_win_cards_title_is_bold_and_the_levels_caption_regular()
    {
        var h = NewHost(Fixture, Prefs((K.ttt, 2), (K.thislevel, 1), (K.levelHT, 2))).Start("level1");
        Assert.False(Drawn(h, "caption").Bold);
        h.Tap("right").Run(2f);
        Assert.True(h.IsActive("pannel"));
        Assert.True(Drawn(h, "title").Bold);
    }
}
