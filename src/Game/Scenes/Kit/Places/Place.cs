namespace Game.Scenes.Kit.Places;

/// <summary>Where a level's riddle happens, drawn behind its pieces; <see cref="Plain"/> for riddles of words and numbers.</summary>
public enum Place { Plain, Sky, Room, Sea, Table, Farm, Night }
