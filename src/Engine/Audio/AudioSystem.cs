namespace Engine.Audio;

/// <summary>The global listener volume and the record of every clip played (read by tests and the runner).</summary>
public sealed class AudioSystem
{
    readonly GameEngine engine;
    float listenerVolume = 1f;
    readonly List<string> played = new();

    internal AudioSystem(GameEngine engine) => this.engine = engine;

    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = Math.Clamp(value, 0f, 1f);
            engine.Services.Audio.SetListenerVolume(listenerVolume);
        }
    }

    /// <summary>Clip names in the order they were played.</summary>
    public IReadOnlyList<string> Played => played;

    internal void Record(string clip)
    {
        if (played.Count >= 10_000) played.RemoveAt(0);
        played.Add(clip);
    }

    public void ClearRecord() => played.Clear();
}
