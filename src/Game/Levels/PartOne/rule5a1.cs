using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 5's second zone: counts "mekko" and "quabong" entries and wins once both reach five and the first zone is ready.</summary>
public sealed class rule5a1() : OutcomeScript(new(W0: 0.3f, W1: 1.6f))
{
    public const int Needed = 5;

    /// <summary>The level's own name for the audio source.</summary>
    public AudioSource? audioshot { get => audiosut; set => audiosut = value; }
    public Animator? anim;
    public int dem1, dem2;
    public bool ktt = true;

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag == "quabong") dem2++;
        if (tag == "mekko") dem1++;
    }

    protected override void OnFrame()
    {
        if (dem1 < Needed || dem2 < Needed) return;
        anim?.SetBool("clean", true);
        if (rule5a.instance is { kt: true } && ktt)
        {
            ktt = false;
            StartWin();
        }
    }
}
