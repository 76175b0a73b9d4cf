/*
 * Carries one notification to INotificationScheduler.Schedule; Delay is a span, not a clock time.
 */
namespace Engine.Services;

public sealed record ScheduledNotification(TimeSpan Delay, string Title, string Text, string SmallIconColor, string SmallIcon, string LargeIcon);
