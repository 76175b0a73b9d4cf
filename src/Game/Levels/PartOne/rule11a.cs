using System.Globalization;
using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 11: pop five balloons before the countdown runs out, which reloads the level. The script sits on the
/// zone its "cct" object starts in; once the object has left the zone and the piece <see cref="rule11a1"/> has
/// been let go, <see cref="bt"/> becomes usable for good. The countdown stands from the win on, and at 0 once it
/// has run out, so the number behind the win panel or the mark is the one the level ended on.
/// </summary>
public sealed class rule11a : OutcomeScript
{
    public const int Balloons = 5;
    public static readonly OutcomeCard NoCard = new(F0: 0.2f, F1: 1.1f);
    public const float TimeOutReload = 0.8f;

    public float timestart = 10f;
    public Text? textbox;
    public int dem;
    public SceneObject? t1, t2, t3, t4, t5;
    public bool check;
    public bool kt;
    public Button? bt;
    public static rule11a? instance;
    /// <summary>The level's own name for the mark's clip.</summary>
    public AudioClip? Afail { get => Ared; set => Ared = value; }
    public AudioClip? Abongno;
    public bool ts;

    readonly TagZone zone;

    public rule11a() : base(new(W0: 0.2f, W1: 1.7f)) => zone = new TagZone().OnEnter("cct", () => kt = false).OnExit("cct", () => kt = true);

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        if (textbox != null) textbox.Value = timestart.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        // Exactly five, and every call counts: the scene lets each balloon be popped once (its button hides with
        // it), so the count can never pass five and no time-out can follow a win.
        if (dem == Balloons && !check)
        {
            check = true;
            Run(sinhra());
        }
        if (!check && !ts) timestart -= Time.DeltaTime;
        if (textbox != null) textbox.Value = Shown(timestart);
        if (timestart < 0 && !ts && dem != Balloons)
        {
            ts = true;
            timestart = 0;
            audiosut?.PlayOneShot(Afail);
            red?.SetActive(true);
            After(TimeOutReload, () => LevelEndings.ReloadLevel(Engine));
            LevelEndings.VibrateIfOn(Engine);
        }
        if (rule11a1.instance is { checkk: true } && bt != null) bt.Interactable = true;
    }

    /// <summary>The countdown as shown: the nearest whole second, halves to the even one, and never "-0".</summary>
    public static string Shown(float seconds) => ((int)MathF.Round(seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);

    IEnumerator<Wait> sinhra() => NextFrame.Then(LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel));

    public void ham1() => Pop(t1);
    public void ham2() => Pop(t2);
    public void ham3() => Pop(t3);
    public void ham4() => Pop(t4);
    public void ham5() => Pop(t5);

    void Pop(SceneObject? balloon)
    {
        dem++;
        balloon?.SetActive(false);
        audiosut?.PlayOneShot(Abongno);
    }

    public void no()
    {
        if (red != null) Run(LevelEndings.WrongFlash(NoCard, red, audiosut, Afail));
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);
}
