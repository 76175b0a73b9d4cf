using Engine.Frame;

namespace Game.Levels.Idioms;

/// <summary>
/// The repeating spawner of levels 45 and 49: wait, place a copy of the template at the point with no rotation,
/// and start again, for as long as the scene.
/// </summary>
public static class Spawner
{
    /// <summary>The three lanes both levels use: (4, −1.8) every 1.5 s, (−4, −1) every 1 s, (4, −0.2) every 1.3 s.</summary>
    public static readonly (Vector2 at, float seconds)[] Lanes = [(new(4f, -1.8f), 1.5f), (new(-4f, -1f), 1f), (new(4f, -0.2f), 1.3f)];

    /// <summary>Starts one spawner per lane with the templates in lane order; returns the spawn points.</summary>
    public static (Vector2, Vector2, Vector2) StartLanes(Behaviour owner, SceneObject? first, SceneObject? second, SceneObject? third)
    {
        SceneObject?[] templates = [first, second, third];
        for (int i = 0; i < Lanes.Length; i++) owner.Run(Every(owner, templates[i], Lanes[i].at, Lanes[i].seconds, LaneProps.Waiting(i)));
        return (Lanes[0].at, Lanes[1].at, Lanes[2].at);
    }

    /// <summary>
    /// Copies <paramref name="template"/> at <paramref name="at"/> every <paramref name="seconds"/>. The picture named
    /// <paramref name="waiting"/> (the one drawn in the lane's hole until then) goes with the first copy: it looks
    /// like a runner but is none, so it must not stand beside the real ones as a target that takes nothing.
    /// </summary>
    public static IEnumerator<Wait> Every(Behaviour owner, SceneObject? template, Vector2 at, float seconds, string? waiting = null)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            if (template == null) continue;
            owner.Engine.Instantiate(template, new Vector3(at.X, at.Y, 0), null, Quaternion.Identity);
            if (waiting != null)
            {
                owner.Engine.Find(waiting)?.SetActive(false);
                waiting = null;
            }
        }
    }
}
