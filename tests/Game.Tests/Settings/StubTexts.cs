using Engine.Services;

namespace Game.Tests.Settings;

/// <summary>Language files for a test: one English file, so a level's hint set can be chosen per case.</summary>
public sealed class StubTexts(string english) : ITextResources
{
    public string? Load(string name) => name == "I18n/en" ? english : null;
}
