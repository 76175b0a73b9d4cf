namespace Engine.Audio;

/// <summary>A named sound; <see cref="Recipe"/> tells a host how to synthesise it (the game's clip recipes).</summary>
public sealed record AudioClip(string Name, string Recipe = "", float Length = 0.3f);
