using Engine.Headless;
using Engine.Rendering;
using Game.Shell.Reminders;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The reminders the kept reminder object schedules when the game is paused.</summary>
public class ReminderTests : GameTest
{
    static readonly string Red = Color.Red.ToHex(), Green = Color.Green.ToHex();

    static HeadlessHost Home(string? lang)
    {
        var h = NewHost(Real);
        if (lang != null) h.Prefs.SetString(K.gamelang, lang);
        return h.Start("home");
    }

    [Fact]
    public void A_pause_schedules_seven_reminders_by_day_with_their_colours_and_icons()
    {
        var h = Home("en").Pause(true);
        var expected = new (int days, string title, string color)[]
        {
            (1, "Hiii bro", Red), (2, "1 + 1 ? ", Green), (4, "Play game bro", Red), (5, "Hiii bro", Green),
            (7, "1 + 1 ? ", Red), (8, "Play game bro", Green), (12, "Play game bro", Green),
        };
        Assert.Equal(expected, h.Notifications.Select(n => ((int)n.Delay.TotalDays, n.Title, n.SmallIconColor)));
        Assert.All(h.Notifications, n => Assert.Equal((ReminderPlan.SmallIcon, ReminderPlan.LargeIcon), (n.SmallIcon, n.LargeIcon)));
        Assert.Equal("❎ 2          🚫 3", h.Notifications[1].Text);
    }

    [Theory]
    [InlineData("vi", "Game nào!!!", "\uFE0F🎉❓🎮 Rảnh thì vào luyện IQ đi")]
    [InlineData("en", "Play game bro", "🎉❓🎮 Improve your IQ")]
    [InlineData("zh", "Play game bro", "🎉❓🎮 Improve your IQ")]
    [InlineData(null, "Play game bro", "🎉❓🎮 Improve your IQ")]
    public void Texts_are_Vietnamese_only_for_Vietnamese(string? lang, string title, string text)
    {
        var h = Home(lang).Pause(true);
        Assert.Equal((title, text), (h.Notifications[2].Title, h.Notifications[2].Text));
    }

    [Fact]
    public void Resuming_cancels_them_and_each_pause_replaces_the_pending_ones()
    {
        var h = Home(null).Pause(true);
        h.Frame();
        h.Pause(false);
        Assert.Empty(h.Notifications);
        h.Pause(true);
        Assert.Equal(7, h.Notifications.Count);
    }

    [Fact]
    public void A_second_kept_reminder_object_also_schedules_and_seven_remain()
    {
        // The hard list's home button marks only the music object, so home brings a second reminder object.
        var h = Home(null).Start("level86").Tap("hienSetting").Run(0.3f).Tap("returnTohome").Frames(3);
        Assert.Equal("home", h.SceneName);
        Assert.Equal(2, h.Engine.FindAllOf<notify>().Count());
        int cancels = h.Devices.NotificationCancels;
        h.Pause(true);
        Assert.Equal(cancels + 2, h.Devices.NotificationCancels);
        Assert.Equal(7, h.Notifications.Count);
    }
}
