// Four scripts named after q level 4 that do nothing in any call; the scene keeps them on its answer cards.
namespace Game.Levels.Hard;

public sealed class q4a1 : Behaviour;
public sealed class q4a2 : Behaviour;
public sealed class q4a3 : Behaviour;
public sealed class q4a4 : Behaviour;
