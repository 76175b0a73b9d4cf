using Game.Shell.Menus;

namespace Game.Settings.Screen;

/// <summary>Setting names of the addresses the settings screen opens; the addresses are settings of the build.</summary>
public static class SettingAddresses
{
    public const string Store = OutsideAddresses.Store;
    public const string Terms = "urls.terms";
}
