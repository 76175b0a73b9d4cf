using Engine.Services;
using Web.Interop;

namespace Web.Services;

/// <summary>
/// Reminders for the page to keep in its store and show with the Notification API when they fall due while the
/// game is open (a web page cannot wake itself later).
/// </summary>
sealed class BrowserReminders(IClock clock) : INotificationScheduler
{
    public void CancelAll() => HostJs.RemindersCancelAll();

    public void Schedule(ScheduledNotification n)
    {
        var due = new DateTimeOffset(clock.Now.ToUniversalTime()).Add(n.Delay < TimeSpan.Zero ? TimeSpan.Zero : n.Delay);
        HostJs.RemindersSchedule(due.ToUnixTimeMilliseconds(), n.Title ?? "", n.Text ?? "", n.SmallIconColor ?? "");
    }
}
