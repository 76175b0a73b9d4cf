using Engine.UI;
using Game.Components.Aids;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Scenes;

/// <summary>A panel fades in with its veil each time it opens, by the real clock, and takes taps while it fades.</summary>
public class PanelFadeTests : GameTest
{
    [Fact]
    public void The_skip_panel_fades_in_while_time_stands_still_and_again_when_reopened()
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, 3))).Start("level20");
        h.Engine.Time.TimeScale = 0f;
        float Alpha() => h.Find("pannel1")!.GetComponent<CanvasGroup>()!.Alpha;

        h.Tap("skip").Frame();
        Assert.True(h.IsActive("pannel1"));
        float first = Alpha();
        Assert.InRange(first, 0f, 0.5f);
        h.Frame();
        Assert.True(Alpha() > first);
        h.Run(PanelFade.Seconds);
        Assert.Equal(1f, Alpha());

        h.Tap("tat").Frame();
        Assert.False(h.IsActive("pannel1"));
        h.Tap("skip").Frame();
        Assert.InRange(Alpha(), 0f, 0.5f);
        Assert.Empty(h.Errors);
    }
}
