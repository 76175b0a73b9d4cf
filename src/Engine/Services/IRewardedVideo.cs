namespace Engine.Services;

public interface IRewardedVideo
{
    void Load(string unitId);
    bool IsLoaded { get; }
    void Show();
    /// <summary>The amount granted; the game truncates it toward zero.</summary>
    event Action<double>? Rewarded;
    event Action? Closed;
}
