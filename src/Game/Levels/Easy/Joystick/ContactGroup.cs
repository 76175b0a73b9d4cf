namespace Game.Levels.Easy.Joystick;

/// <summary>The once-guard that the contact switches of one scene share: the first to fire ends the level.</summary>
public sealed class ContactGroup
{
    public bool Closed { get; private set; }

    public bool TryClose()
    {
        if (Closed) return false;
        Closed = true;
        return true;
    }
}
