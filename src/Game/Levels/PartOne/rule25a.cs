using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 25: a shake frees the piece <c>x25a4</c> and lets the body <see cref="rb"/> fall (in every shaking frame,
/// with the fall clip); the level is won once, when <c>x25a1</c> to <c>x25a5</c> have all reached their place.
/// </summary>
public sealed class rule25a() : OutcomeScript(new(W0: 0.5f, W1: 2f))
{
    public const float Threshold = 6f;

    public Vector3 ac;
    public Body? rb;
    public AudioClip? Afalling;
    public bool checkthis;

    protected override void OnFrame()
    {
        ac = Input.Acceleration;
        if (ShakeTest.Holds(ac, Threshold))
        {
            if (x25a4.instance != null) x25a4.instance.kt = true;
            if (rb != null) rb.GravityScale = 1;
            audiosut?.PlayOneShot(Afalling);
        }
        // A piece missing from the scene counts as not placed rather than stopping the frame.
        if (x25a1.instance?.tt == true && x25a2.instance?.tt == true && x25a3.instance?.tt == true
            && x25a4.instance?.tt == true && x25a5.instance?.tt == true && !checkthis)
        {
            StartWin();
            checkthis = true;
        }
    }
}
