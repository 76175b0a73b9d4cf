namespace Game.Shell.Menus;

/// <summary>Setting names of the outside addresses the menus open; the addresses themselves are settings.</summary>
public static class OutsideAddresses
{
    public const string Store = "urls.store";
}
