namespace Game.Shell.Pause;

/// <summary>
/// A level's pause while a hint, skip or out-of-keys panel shows: game time stands still, so no countdown, limit,
/// spawner or falling piece of the level moves on behind the panel. One per level HUD, counting the panels that
/// hold it (one panel may open while another closes); it dies with its scene, so a load never inherits a hold.
/// </summary>
public sealed class GameTimeHold : Behaviour
{
    int holds;
    float before;

    /// <summary>A panel opens: the first one stops game time, remembering the scale it found.</summary>
    public void Take()
    {
        if (holds++ > 0) return;
        before = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    /// <summary>
    /// A panel closes: with the last one, time runs again at the scale it had, unless something set the scale
    /// meanwhile (a close button that starts time itself): that choice stands. A frozen win found under the
    /// panels comes back frozen.
    /// </summary>
    public void Give()
    {
        if (holds == 0 || --holds > 0) return;
        if (Time.TimeScale == 0f) Time.TimeScale = before;
    }
}
