namespace Game.Shell.Menus;

/// <summary>A plain class without members that the menus carry.</summary>
public sealed class button;
