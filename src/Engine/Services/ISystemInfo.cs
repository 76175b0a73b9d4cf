namespace Engine.Services;

public interface ISystemInfo
{
    /// <summary>The system language as a two-letter code in lower case ("en", "vi", ...).</summary>
    string LanguageCode { get; }
}
