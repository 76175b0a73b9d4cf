/*
 * Spells out the menu sounds as tone strings, which the scene builders assign to audio sources and
 * panel scripts.
 */
using Engine.Audio;
using Game.Audio;

namespace Game.Scenes.Shell.Menus;

/// <summary>The menus' own clips: the background music and the panel sounds.</summary>
[ClipSource]
public static class MenuClips
{
    /// <summary>
    /// The last argument matches the tones' sum: eight of 0.3 give 2.4.
    /// </summary>
    public static readonly AudioClip Music = new("music",
        "tone:523:0.3;tone:659:0.3;tone:784:0.3;tone:659:0.3;tone:587:0.3;tone:698:0.3;tone:880:0.3;tone:698:0.3", 2.4f);
    public static readonly AudioClip PanelIn = new("panel_in", "tone:440:0.05;tone:660:0.07", 0.12f);
    public static readonly AudioClip PanelOut = new("panel_out", "tone:660:0.05;tone:440:0.07", 0.12f);

    /// <summary>
    /// Must stay below the clips: static initializers run in textual order, so higher up it would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> Clips { get; } = [Music, PanelIn, PanelOut];
}
