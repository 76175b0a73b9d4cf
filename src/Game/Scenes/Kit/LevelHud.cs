using Engine.Core;

namespace Game.Scenes.Kit;

/// <summary>The HUD of a level: back to the part's menu, restart, and the hint and skip buttons.</summary>
public sealed record LevelHud(SceneObject Root, SceneObject back, SceneObject restart, SceneObject hint, SceneObject skip);
