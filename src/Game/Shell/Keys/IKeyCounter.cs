namespace Game.Shell.Keys;

/// <summary>A counter that shows the key balance, possibly behind the balance while it celebrates a rise.</summary>
public interface IKeyCounter
{
    /// <summary>The number the counter shows now.</summary>
    int Shown { get; }
}
