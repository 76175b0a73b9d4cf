using Engine.Audio;
using Engine.Core;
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
public sealed class ruleq7a1 : Behaviour
{
    public const int Viruses = 5;
    public const float CountWait = 1.3f, LastWait = 2f, MarkSeconds = 1f;

    public static ruleq7a1? instance;

    bool kt;
    public SceneObject? stick1, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Astick, Apannel, Ared, atick;
    public bool[] check1 = new bool[Viruses];
    public SceneObject?[] stick = new SceneObject?[Viruses];
    readonly int[] counts = new int[Viruses];

    public int dem1 => counts[0];
    public int dem2 => counts[1];
    public int dem3 => counts[2];
    public int dem4 => counts[3];
    public int dem5 => counts[4];

    /// <summary>How often virus k (0-based) has been counted.</summary>
    public int Count(int k) => counts[k];

    /// <summary>The virus index (0-based) a tag names, exactly "virus1" .. "virus5".</summary>
    public static int? VirusOf(string tag)
    {
        for (int k = 0; k < Viruses; k++)
            if (string.Equals(tag, "virus" + (k + 1), StringComparison.Ordinal)) return k;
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
