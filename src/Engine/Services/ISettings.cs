namespace Engine.Services;

/// <summary>Build settings (advert identifiers, outside addresses) read from a settings file; null when unset.</summary>
public interface ISettings
{
    string? Get(string key);
}
