namespace Game.Shell.Pause;

/// <summary>
/// On a panel object: holds the level's game time for as long as the panel is switched on, whichever button, key
/// or flow switches it on or off.
/// </summary>
public sealed class HoldsGameTime : Behaviour
{
    public GameTimeHold? hold;

    protected override void OnEnabled() => hold?.Take();
    protected override void OnDisabled() => hold?.Give();
}
