using Engine.UI;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The buttons of <see cref="Rule2This"/> without its timer: nothing here ends the level or writes the key, so its
/// scene ends through its other scripts.
/// </summary>
public sealed class RuleL2 : CrossSwitch
{
    public Button? T4;
}
