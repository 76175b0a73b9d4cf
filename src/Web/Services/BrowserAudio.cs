using Engine.Services;
using Web.Interop;

namespace Web.Services;

/// <summary>
/// Web Audio output. The engine names clips; each name is turned into its synth recipe (docs/clip-recipes.md)
/// by the game's clip catalogue, asked only at the first play so the catalogue is not built during start-up;
/// a name that is itself a recipe plays as written. An unknown name is silent and warned about once.
/// </summary>
sealed class BrowserAudio(Func<string, string?> recipeOf, Action<string> warn) : IAudioOutput
{
    readonly HashSet<string> warned = new(StringComparer.Ordinal);
    readonly Dictionary<string, string?> recipes = new(StringComparer.Ordinal);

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
        if (!recipes.TryGetValue(clip, out var r))
            recipes[clip] = r = recipeOf(clip) ?? (clip.Contains(':') ? clip : null);
        if (r == null && warned.Add(clip)) warn($"No recipe for clip '{clip}'; it plays silent.");
        return r;
    }
}
