/*
 * Takes notifications timed by a relative delay, and cancels them all together.
 */
namespace Engine.Services;

public interface INotificationScheduler
{
    void CancelAll();
    void Schedule(ScheduledNotification n);
}
