using Engine.Core;

namespace Game.Scenes.Kit;

/// <summary>
/// What <see cref="LevelKit.Level"/> builds: the camera, the content canvas (put the riddle's UI here), the
/// caption, the HUD and the outcome objects (on their own canvas, drawn over the content).
/// </summary>
public sealed record LevelFrame(SceneObject Camera, SceneObject Canvas, SceneObject Caption, LevelHud Hud, LevelOutcomes Outcomes);
