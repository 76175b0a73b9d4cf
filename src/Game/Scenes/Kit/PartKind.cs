namespace Game.Scenes.Kit;

/// <summary>Which part a level belongs to: it decides the win panel's script and where the HUD's back button goes.</summary>
public enum PartKind { One, Hard, Easy }
