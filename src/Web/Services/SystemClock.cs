using Engine.Services;

namespace Web.Services;

/// <summary>The clock in UTC: the runtime is given no local zone (main.js), and the host needs only instants.</summary>
sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.UtcNow;
}
