using Engine.Services;
using Web.Interop;

namespace Web.Services;

/// <summary>
/// Web Audio output. The engine names clips; each name is turned into its synth recipe (docs/clip-recipes.md)
/// through <see cref="Recipes"/>, and a name that is itself a recipe plays as written. An unknown name is silent
/// and warned about once.
/// </summary>
sealed class BrowserAudio : IAudioOutput
{
    readonly Action<string> warn;
    readonly HashSet<string> warned = new(StringComparer.Ordinal);

    public BrowserAudio(Action<string> warn) => this.warn = warn;

    /// <summary>Clip name → recipe, filled by whoever holds the game's clip catalogue.</summary>
    public Dictionary<string, string> Recipes { get; } = new(StringComparer.Ordinal);

    public void PlayOneShot(string clip, float volume)
    {
        if (RecipeOf(clip) is { } r) HostJs.AudioPlay(-1, r, false, volume);
    }

    public void Play(int handle, string clip, bool loop, float volume)
    {
        if (RecipeOf(clip) is { } r) HostJs.AudioPlay(handle, r, loop, volume);
    }

    public void Stop(int handle) => HostJs.AudioStop(handle);
    public void SetVolume(int handle, float volume) => HostJs.AudioSetVolume(handle, volume);
    public void SetListenerVolume(float volume) => HostJs.AudioSetListenerVolume(volume);

    string? RecipeOf(string clip)
    {
        if (Recipes.TryGetValue(clip, out var r)) return r;
        if (clip.Contains(':')) return clip;
        if (warned.Add(clip)) warn($"No recipe for clip '{clip}'; it plays silent.");
        return null;
    }
}
