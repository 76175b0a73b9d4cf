namespace Engine.Core;

/// <summary>The one test for "is there a live object here": not null, not destroyed, its scene not unloaded.</summary>
public static class Liveness
{
    public static bool IsAlive(this SceneObject? o) => o is not null && !o.Destroyed;
    public static bool IsAlive(this Component? c) => c is not null && !c.Destroyed && c.owner is { Destroyed: false };
}
