namespace Game.Shell.Menus;

/// <summary>A scene component without behaviour.</summary>
public sealed class Add_Level1 : Behaviour;
