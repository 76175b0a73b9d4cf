using Engine.Frame;
using Engine.Physics;

namespace Game.Levels.Idioms;

/// <summary>
/// A sitter that gets up after <see cref="seconds"/> and walks off at <see cref="walk"/>, unless something
/// startled it first (its calm look <see cref="calm"/> is hidden by then). As it gets up, <see cref="startler"/>
/// goes away: a scene with two endings, one for the startled sitter and one for the one that leaves by itself,
/// then plays only one of them.
/// </summary>
public sealed class WalkOffAfter : Behaviour
{
    public float seconds;
    public Vector2 walk;
    public Body? body;
    public SpriteRenderer? calm;
    public SceneObject? startler;

    public bool Walking { get; private set; }

    protected override void OnStart() => Run(GetUp());

    IEnumerator<Wait> GetUp()
    {
        yield return Wait.Seconds(seconds);
        if (calm is { Enabled: false }) yield break;
        startler?.SetActive(false);
        if (body != null) body.Velocity = walk;
        Walking = true;
    }
}
