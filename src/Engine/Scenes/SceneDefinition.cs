namespace Engine.Scenes;

/// <summary>A scene of the build list: a unique name and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action<SceneBuilder> Build);
