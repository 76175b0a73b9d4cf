/*
 * Pauses and resumes the game on a headless host and reads the notifications then pending. The
 * kept notify object schedules the whole set on a pause and cancels it on resume, so the number of
 * live notify objects matters as much as the texts. The later tests therefore go home by several
 * routes, count the objects and only then pause.
 */
using Engine.Headless;
using Engine.Rendering;
using Game.Shell.Reminders;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The reminders the kept reminder object schedules when the game is paused.</summary>
public class ReminderTests : GameTest
{
    /// <summary>
    /// Kept as hex strings because that is the form in which a notification carries its icon
    /// colour.
    /// </summary>
    static readonly string Red = Color.Red.ToHex(), Green = Color.Green.ToHex();

    /// <summary>
    /// Stores the language before the start; null leaves the key unwritten, as for a player who
    /// never chose one.
    /// </summary>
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
        // Order counts, as the two sequences are compared item by item. Three titles repeat over
        // seven days, and the colours alternate except for the last two, which are both green.
        var expected = new (int days, string title, string color)[]
        {
            (1, "Hiii bro", Red), (2, "1 + 1 ? ", Green), (4, "Play game bro", Red), (5, "Hiii bro", Green),
            (7, "1 + 1 ? ", Red), (8, "Play game bro", Green), (12, "Play game bro", Green),
        };
        // The cast drops any part of a day, so a delay of 4.5 days would also read as 4.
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
        // Index 2 is the third reminder, the one for day 4.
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
        // Seven and not fourteen: the second pause starts from an empty list.
        Assert.Equal(7, h.Notifications.Count);
    }

    [Fact]
    public void Every_way_back_home_keeps_one_reminder_object_and_a_pause_schedules_seven()
    {
        // The language page reloads home and the hard list's home button marks only the music object: each
        // brings home's reminder object again beside the kept one.
        var h = NewHost(Real, Prefs((K.khoidongUI, 1), (K.part1, 1))).Start("home");
        var first = notify.instance;
        // Each round comes home twice, once by the language page and once from the hard list.
        // Three rounds give a leftover copy six chances to show.
        for (int round = 0; round < 3; round++)
        {
            h.Tap("chooselangne").Run(0.3f).Tap("english").Run(0.5f);
            Assert.Equal("home", h.SceneName);
            Assert.Single(h.Engine.FindAllOf<notify>());
            h.Tap("hienlevel").Run(0.3f).Tap("partOneList").Frame().Tap("part2ne").Frame();
            Assert.Equal("level86", h.SceneName);
            h.Tap("hienSetting").Run(0.3f).Tap("returnTohome").Frames(3);
            Assert.Equal("home", h.SceneName);
            Assert.Single(h.Engine.FindAllOf<notify>());
        }
        Assert.Same(first, notify.instance);
        int cancels = h.Devices.NotificationCancels;
        h.Pause(true);
        // A single cancel per pause shows that one object answered; a second live one would cancel
        // again.
        Assert.Equal(cancels + 1, h.Devices.NotificationCancels);
        Assert.Equal(7, h.Notifications.Count);
    }

    [Fact]
    public void The_menu_s_home_button_replaces_the_reminder_object_with_home_s()
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home");
        var first = notify.instance;
        h.Tap("ChuyenVaogame").Frame();
        Assert.Equal("SELECTmenu", h.SceneName);
        // Unlike the routes in the test above, this button gives up the old reminder object too,
        // so home's own one takes its place.
        h.Tap("home").Frames(2);
        Assert.Equal("home", h.SceneName);
        Assert.Single(h.Engine.FindAllOf<notify>());
        Assert.NotSame(first, notify.instance);
        h.Pause(true);
        Assert.Equal(7, h.Notifications.Count);
    }
}
