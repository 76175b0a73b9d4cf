using Game.Tests.Support;
namespace Game.Tests.Settings;
public class DebugTmp : GameTest
{
    [Fact]
    public void Dbg()
    {
        var h = NewHost(SettingsFixture.List);
        h.Prefs.SetString(Game.Shell.Progress.ProgressKeys.gamelang, "vi");
        h.Start(SettingsFixture.Scene).Tap("openLang");
        var p = h.FindAny("langLevel")!;
        var s = p.GetComponent<Game.Settings.Language.UI_Lang_level1>()!;
        string info = $"active={p.ActiveInHierarchy} enabled={s.Enabled} screen={h.ScreenOf("openLang")} card={h.IsActive("langLevelCard")} lang_vi={h.ScreenOf("lang_vi")}";
        h.Run(0.3f);
        info += $" after: on_vi={h.FindAny("langOn_vi")!.ActiveSelf} errors={string.Join(";", h.Errors)}";
        h.Tap("lang_vi");
        info += $" pannel={h.IsActive("pannelLang")} sounds={string.Join(",", h.Sounds)}";
        Assert.Fail(info);
    }
}
