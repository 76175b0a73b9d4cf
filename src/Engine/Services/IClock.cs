namespace Engine.Services;

/// <summary>The system clock; date arithmetic in days is the framework's.</summary>
public interface IClock
{
    DateTime Now { get; }
}
