using Engine.Services;

namespace Web.Services;

sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
