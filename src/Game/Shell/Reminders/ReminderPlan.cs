namespace Game.Shell.Reminders;

/// <summary>When the reminders fall due after a pause, which texts each one carries, and its icon colour.</summary>
public static class ReminderPlan
{
    /// <summary>The scheduler's built-in heart icon; the app's own icon is the large one.</summary>
    public const string SmallIcon = "heart";
    public const string LargeIcon = "app_icon";

    public static readonly IReadOnlyList<(int days, char pair, Color color)> Days =
    [
        (1, 'A', Color.Red), (2, 'C', Color.Green), (4, 'B', Color.Red), (5, 'A', Color.Green),
        (7, 'C', Color.Red), (8, 'B', Color.Green), (12, 'B', Color.Green),
    ];
}
