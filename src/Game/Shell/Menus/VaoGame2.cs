namespace Game.Shell.Menus;

/// <summary>A scene component without behaviour.</summary>
public sealed class VaoGame2 : Behaviour;
