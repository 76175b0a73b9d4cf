using Engine.Services;

namespace Game.Settings;

/// <summary>
/// The game's text resources, embedded in the Game assembly under their resource names ("I18n/en" ...). Names
/// the game does not carry are asked of the host's own resources, if any.
/// </summary>
public sealed class EmbeddedTexts(ITextResources? fallback = null) : ITextResources
{
    static readonly System.Reflection.Assembly Assembly = typeof(EmbeddedTexts).Assembly;

    public string? Load(string name)
    {
        using var s = Assembly.GetManifestResourceStream(name);
        if (s == null) return fallback?.Load(name);
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }
}
