using Engine;
using Engine.Services;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Reminders;

/// <summary>
/// Reminders while the game is in the background: every pause replaces the pending ones with seven new ones,
/// every resume cancels them. Kept across scene loads; removed only through <see cref="check"/>, and there is
/// never a second one.
/// </summary>
public sealed class notify : Behaviour
{
    public static notify? instance;

    public bool check;

    // Three title/text pairs per language; the scene may set other texts.
    public string title = "Hiii bro", content = "🎉❓🎮 Let's play the game IN HOME";
    public string title1 = "Play game bro", content1 = "🎉❓🎮 Improve your IQ";
    public string title3 = "1 + 1 ? ", content3 = "❎ 2          🚫 3";
    public string titlevn = "Hiii bro", contentvn = "🎉❓🎮 Thách bạn vượt qua đấy";
    public string titlevn1 = "Game nào!!!", contentvn1 = "\uFE0F🎉❓🎮 Rảnh thì vào luyện IQ đi";
    public string titlevn3 = "1 cộng 1 bằng? ", contentvn3 = "❎ 2          🚫 3";

    // One reminder object at most: home holds one and most ways home mark nothing, so a copy that wakes beside a
    // registered one that is staying removes itself at once. A registered one marked for removal gives way.
    protected override void OnWake()
    {
        if (!InstanceSlot.Claim(ref instance, this, givesWay: held => held.check))
        {
            Destroy(Owner);
            return;
        }
        Engine.Keep(Owner);
    }

    protected override void OnFrame()
    {
        if (!check) return;
        Destroy(Owner);
        check = false;
    }

    protected override void OnAppPause(bool paused)
    {
        var scheduler = Services.Notifications;
        scheduler.CancelAll();
        if (!paused) return;
        bool vi = K.GameLang(Prefs) == "vi";
        foreach (var r in ReminderPlan.Days)
        {
            var (t, x) = Pair(r.pair, vi);
            scheduler.Schedule(new ScheduledNotification(TimeSpan.FromDays(r.days), t, x, r.color.ToHex(),
                ReminderPlan.SmallIcon, ReminderPlan.LargeIcon));
        }
    }

    (string title, string text) Pair(char pair, bool vi) => (pair, vi) switch
    {
        ('A', false) => (title, content),
        ('B', false) => (title1, content1),
        ('C', false) => (title3, content3),
        ('A', true) => (titlevn, contentvn),
        ('B', true) => (titlevn1, contentvn1),
        _ => (titlevn3, contentvn3),
    };

    /// <summary>Marks the registered reminder object, when there is one, for removal.</summary>
    public static void MarkForRemoval(GameEngine engine)
    {
        if (InstanceSlot.LiveIn(instance, engine) is { } o) o.check = true;
    }
}
