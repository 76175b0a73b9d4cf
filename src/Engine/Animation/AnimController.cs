/*
 * Describes a state graph through chained calls, for an Animator to play. Animator copies
 * Parameters when the controller is assigned, but looks up States and Transitions as it runs.
 */
namespace Engine.Animation;

/// <summary>States (each playing one clip), parameters with their defaults, and the transitions between states.</summary>
public sealed class AnimController
{
    public Dictionary<string, AnimClip> States { get; } = new();
    public List<AnimTransition> Transitions { get; } = new();
    public Dictionary<string, float> Parameters { get; } = new();
    public HashSet<string> Triggers { get; } = new();
    public string? DefaultState { get; set; }

    public AnimController State(string name, AnimClip clip)
    {
        States[name] = clip;
        // The first state added becomes the default unless one is already set.
        DefaultState ??= name;
        return this;
    }

    public AnimController Param(string name, float defaultValue = 0)
    {
        Parameters[name] = defaultValue;
        return this;
    }

    public AnimController Trigger(string name)
    {
        Triggers.Add(name);
        Parameters[name] = 0;
        return this;
    }

    /// <summary>
    /// Order matters: the first transition that passes is taken. The target must be a key of States
    /// by then.
    /// </summary>
    public AnimController Go(string? from, string to, float? exitTime = null, params AnimCondition[] when)
    {
        Transitions.Add(new AnimTransition(from, to, when, exitTime));
        return this;
    }
}
