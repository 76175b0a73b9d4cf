using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.Hard;

/// <summary>
/// q level 7's counter, on the zone: each entry of virus k starts a wait (1.3 s, 2 s for virus 5) at whose end
/// the virus is counted if it is inside then; once all five have been counted the win starts once, its tick
/// <see cref="stick1"/> 2 s later.
/// </summary>
/// <remarks>
/// It keeps its own outcome fields rather than those of <see cref="Game.Levels.Idioms.OutcomeScript"/>: its
/// <see cref="stick"/> is the chart's row of counted marks, so the level's tick is <see cref="stick1"/>, and with no
/// wrong answer it has no mark (<see cref="red"/>, <see cref="Ared"/> stay empty).
/// </remarks>
public sealed class ruleq7a1 : Behaviour, ITakesOutcomes
{
    public const int Viruses = 5;
    public const float CountWait = 1.3f, LastWait = 2f, MarkSeconds = 1f;

    public static ruleq7a1? instance;

    bool kt;
    public SceneObject? stick1, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared, atick;
    public bool[] check1 = new bool[Viruses];
    /// <summary>Virus k's counted mark on the chart, shown for a second at each count.</summary>
    public SceneObject?[] stick = new SceneObject?[Viruses];
    readonly int[] counts = new int[Viruses];

    public int dem1 => counts[0];
    public int dem2 => counts[1];
    public int dem3 => counts[2];
    public int dem4 => counts[3];
    public int dem5 => counts[4];

    /// <summary>The level's tick (as <see cref="stick1"/>), panel, audio source and win clips; the level has no wrong answer.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
        => (stick1, this.pannel, this.audiosut, this.Astick, this.Apannel) = (stick, pannel, audiosut, Astick, Apannel);

    /// <summary>How often virus k (0-based) has been counted.</summary>
    public int Count(int k) => counts[k];

    /// <summary>The tag of virus k (0-based): "virus1" .. "virus5".</summary>
    public static string TagOf(int k) => "virus" + (k + 1);

    /// <summary>The virus index (0-based) a tag names, exactly "virus1" .. "virus5".</summary>
    public static int? VirusOf(string tag)
    {
        for (int k = 0; k < Viruses; k++)
            if (string.Equals(tag, TagOf(k), StringComparison.Ordinal)) return k;
        return null;
    }

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        // A scene that gives fewer than five flags would fault on the first entry; widen it instead.
        if (check1.Length < Viruses) Array.Resize(ref check1, Viruses);
        for (int k = 0; k < Viruses; k++) check1[k] = false;
    }

    protected override void OnFrame()
    {
        if (kt || counts.Any(c => c == 0)) return;
        kt = true;
        Run(LevelEndings.WinSequence(QCards.Germs, stick1, pannel, audiosut, Astick, Apannel));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (VirusOf(other.Owner.Tag) is not int k) return;
        Run(demThoiGian(k));
        check1[k] = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (VirusOf(other.Owner.Tag) is int k) check1[k] = false;
    }

    /// <summary>One entry's count: only the flag at the end of the wait matters, so every entry may count once.</summary>
    IEnumerator<Wait> demThoiGian(int k)
    {
        yield return Wait.Seconds(k == Viruses - 1 ? LastWait : CountWait);
        var mark = k < stick.Length ? stick[k] : null;
        if (check1[k])
        {
            mark?.SetActive(true);
            counts[k]++;
            audiosut?.PlayOneShot(atick);
        }
        yield return Wait.Seconds(MarkSeconds);
        mark?.SetActive(false);
    }
}
