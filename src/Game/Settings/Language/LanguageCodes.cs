namespace Game.Settings.Language;

/// <summary>The three display languages and the marks a language screen shows for the stored one.</summary>
public static class LanguageCodes
{
    public const string En = "en", Vi = "vi", Zh = "zh";

    /// <summary>
    /// Shows <paramref name="stored"/>'s mark and hides the other two. Any other stored value (the unset key
    /// included) leaves every mark as the scene set it.
    /// </summary>
    public static void Mark(string stored, SceneObject? en, SceneObject? vi, SceneObject? zh)
    {
        if (stored is not (En or Vi or Zh)) return;
        en?.SetActive(stored == En);
        vi?.SetActive(stored == Vi);
        zh?.SetActive(stored == Zh);
    }
}
