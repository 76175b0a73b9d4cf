using Engine.Audio;
using Engine.Frame;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 4: the first shake recolours the sprites with <see cref="ss"/>'s colour and arms the second shake 2 s
/// later; a shake once armed recolours them with <see cref="ss1"/>'s colour and wins once.
/// </summary>
public sealed class rule4a() : OutcomeScript(new(W0: 0.7f, W1: 1.7f))
{
    public const float Threshold = 5f;

    /// <summary>The level's own name for the audio source.</summary>
    public AudioSource? audioSource { get => audiosut; set => audiosut = value; }
    public Vector3 ac;
    public rule4a1? ru;
    public SpriteRenderer[] sp = [];
    public SpriteRenderer? ss, ss1;
    public bool kk;
    public bool ktt = true;

    protected override void OnFrame()
    {
        ac = Input.Acceleration;
        bool shaking = ShakeTest.HoldsAtLeast(ac, Threshold);
        if (shaking && kk)
        {
            Paint(ss1);
            if (ktt)
            {
                ktt = false;
                Run(sinhra());
            }
        }
        if (shaking && !kk)
        {
            Paint(ss);
            // One per shaking frame; the first of them arms the second shake.
            After(2f, () => kk = true);
        }
    }

    void Paint(SpriteRenderer? from)
    {
        if (from == null) return;
        foreach (var s in sp) s.Color = from.Color;
    }

    IEnumerator<Wait> sinhra() => Endings.Then(
        LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel),
        () => { if (ru != null) ru.Enabled = false; });
}
