using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// The shell's clips. A recipe is steps separated by ";": "tone:FREQ:SECONDS" (a sine at FREQ Hz) or
/// "noise:SECONDS"; the host synthesises them in order. Hosts are told only a played clip's name, so they look its
/// recipe up in <see cref="All"/>: the shell's clips and those of classes marked <see cref="ClipSourceAttribute"/>.
/// </summary>
public static class GameClips
{
    public static readonly AudioClip Tick = new("tick", "tone:660:0.08;tone:990:0.14", 0.22f);
    public static readonly AudioClip WinPanel = new("win", "tone:523:0.12;tone:659:0.12;tone:784:0.12;tone:1047:0.3", 0.66f);
    public static readonly AudioClip Wrong = new("wrong", "tone:220:0.15;noise:0.08;tone:180:0.25", 0.48f);
    public static readonly AudioClip Lock = new("lock", "noise:0.04;tone:330:0.08", 0.12f);
    public static readonly AudioClip Click = new("click", "tone:880:0.05", 0.05f);
    public static readonly AudioClip Bar = new("bar", "tone:440:0.06;tone:550:0.06", 0.12f);
    public static readonly AudioClip Clap = new("clap", "noise:0.05;noise:0.05;noise:0.08", 0.18f);

    public static readonly IReadOnlyList<AudioClip> Shell = [Tick, WinPanel, Wrong, Lock, Click, Bar, Clap];

    static readonly Lazy<IReadOnlyList<AudioClip>> all = new(() =>
    {
        var list = new List<AudioClip>(Shell);
        foreach (var more in Game.Shell.GameTypes.ClipSources) list.AddRange(more);
        return list;
    });

    /// <summary>Every clip, the shell's first; a host serialises name and recipe from here.</summary>
    public static IReadOnlyList<AudioClip> All => all.Value;

    /// <summary>The recipe of a clip name, or null (the first clip of a name wins).</summary>
    public static string? RecipeOf(string name)
    {
        // A plain loop: the music's first play asks this during the start, where LINQ's first use is dear on a
        // phone's interpreter.
        foreach (var c in All)
            if (c.Name == name) return c.Recipe;
        return null;
    }
}
