using Engine.Services;

namespace Game.Settings.Panels;

/// <summary>
/// Which hints a level has. Level texts name them after the scene: "&lt;scene&gt;.hint1" (the first hint) and
/// "&lt;scene&gt;.hint2" (the further one). The English file decides, as every language carries the same ids and
/// English is what a missing language falls back to.
/// </summary>
public sealed record LevelHints(string First, string Second, bool HasFirst, bool HasSecond)
{
    public static LevelHints For(DeviceServices services, string sceneName)
    {
        string first = sceneName + ".hint1", second = sceneName + ".hint2";
        var table = I18n.English(services);
        return new LevelHints(first, second, table.ContainsKey(first), table.ContainsKey(second));
    }
}
