namespace Engine.Core;

/// <summary>Which optional calls a behaviour type overrides; found once per type by reflection.</summary>
[Flags]
public enum CallSet
{
    None = 0,
    Frame = 1,
    Step = 2,
    Contacts = 4,
    Pointer = 8,
    Pause = 16,
    Start = 32,
}
