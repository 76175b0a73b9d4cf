using Engine.Audio;
using Game.Audio;

namespace Game.Settings.Hints;

/// <summary>The clips of the hint panels and the settings screen.</summary>
[ClipSource]
public static class SettingsClips
{
    public static readonly AudioClip Hint = new("hint", "tone:784:0.06;tone:1175:0.1", 0.16f);
    public static readonly AudioClip Ting = new("switch", "tone:1320:0.06", 0.06f);

    public static IReadOnlyList<AudioClip> Clips { get; } = [Hint, Ting];
}
