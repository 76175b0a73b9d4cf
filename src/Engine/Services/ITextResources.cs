namespace Engine.Services;

/// <summary>The application's text resources by name (e.g. "I18n/en"); null when missing.</summary>
public interface ITextResources
{
    string? Load(string name);
}
