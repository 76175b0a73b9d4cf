using System.Reflection;
using Engine.Services;

namespace Game.Settings;

/// <summary>
/// The game's text resources, embedded in the Game assembly. A language file "I18n/&lt;code&gt;" is the shell's
/// file Resources/I18n/&lt;code&gt; followed by every Resources/I18n/more/&lt;name&gt;.&lt;code&gt; in name order, so each
/// developer keeps their texts in a file of their own (a repeated id across them is still a faulty file). Names the
/// game does not carry are asked of the host's own resources, if any.
/// </summary>
public sealed class EmbeddedTexts(ITextResources? fallback = null) : ITextResources
{
    const string MorePrefix = "I18n-more/";
    static readonly Assembly Assembly = typeof(EmbeddedTexts).Assembly;
    static readonly string[] More = Assembly.GetManifestResourceNames()
        .Where(n => n.StartsWith(MorePrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();

    public string? Load(string name)
    {
        var own = Read(name);
        if (own == null) return fallback?.Load(name);
        if (!name.StartsWith("I18n/", StringComparison.Ordinal)) return own;
        string suffix = "." + name["I18n/".Length..];
        var parts = More.Where(n => n.EndsWith(suffix, StringComparison.Ordinal)).Select(Read);
        return string.Join("\n", parts.Prepend(own));
    }

    static string? Read(string name)
    {
        using var s = Assembly.GetManifestResourceStream(name);
        if (s == null) return null;
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }
}
