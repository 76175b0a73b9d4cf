namespace Game.Shell.Menus;

/// <summary>A scene component without behaviour.</summary>
public sealed class sfa : Behaviour;
