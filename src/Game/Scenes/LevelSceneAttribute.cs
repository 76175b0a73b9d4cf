namespace Game.Scenes;

/// <summary>
/// Marks a static class that builds one scene of the build list: it has a
/// <c>public static void Build(Engine.Scenes.SceneBuilder b)</c>. The build list takes it in place of the
/// placeholder of that scene name, so each level's file stands alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class LevelSceneAttribute(string sceneName) : Attribute
{
    public string SceneName { get; } = sceneName;
}
