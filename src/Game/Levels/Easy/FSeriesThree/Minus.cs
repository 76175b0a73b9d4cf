using Engine.Animation;
using Engine.Physics;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>The "minus" trigger the counting zones set on what enters them.</summary>
public static class Minus
{
    public const string Trigger = "minus";

    // An entering object without an animator still counts: a missing animator only loses the picture's change,
    // it must not abort the contact and with it the count.
    public static void On(Collider other) => other.Owner.GetComponent<Animator>()?.SetTrigger(Trigger);
}
