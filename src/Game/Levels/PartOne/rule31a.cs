using System.Globalization;
using Engine.Frame;
using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 31: thirty objects appear one by one; every "cct" caught takes one off the count, every "kester" caught
/// puts one back. Reaching exactly 0 wins; 35 s of game time first reloads the level.
/// </summary>
public sealed class rule31a() : OutcomeScript(Timeout)
{
    public const float TimeLimit = 35f;
    static readonly OutcomeCard Timeout = new(Ending: WrongEnding.Reload);

    public Text? textbox;
    public int dem = 6;
    public float time1;
    bool kt, kt1 = true, kt2 = true;
    public SceneObject? tt1, tt2, tt3, tt4, tt5, tt6, tt7, tt8, tt9, tt10, tt11, tt12, t3, t4, t5;
    public SceneObject? pp1, pp2, pp3, pp4, pp5, pp6, pp7, pp8, pp9, pp10, pp11, pp12, p3, p4, p5;
    float kk = 2.2f;

    readonly TagZone zone = new();

    protected override void OnWake() => zone
        .OnEnter("cct", () => dem--)
        .OnEnter("kester", () => dem++);

    /// <summary>The order in which the objects appear: each "tt" with its "pp", then t3/p3 to t5/p5.</summary>
    public SceneObject?[] AppearanceOrder() =>
    [
        tt1, pp1, tt2, pp2, tt3, pp3, tt4, pp4, tt5, pp5, tt6, pp6,
        tt7, pp7, tt8, pp8, tt9, pp9, tt10, pp10, tt11, pp11, tt12, pp12,
        t3, p3, t4, p4, t5, p5,
    ];

    protected override void OnStart()
    {
        Run(hienrane());
        Show();
    }

    IEnumerator<Wait> hienrane()
    {
        foreach (var o in AppearanceOrder())
        {
            yield return Wait.Seconds(kk);
            o?.SetActive(true);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        zone.Enter(other);
        // Caught objects leave the field whatever they were.
        if (TagZone.Matches(other.Owner.Tag, "cct") || TagZone.Matches(other.Owner.Tag, "kester")) other.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        Show();
        time1 += Time.DeltaTime;
        // The time-out is tested before the count: in the one frame where both hold, both endings start.
        if (time1 > TimeLimit && !kt && kt1)
        {
            kt1 = false;
            StartWrong();
        }
        if (dem == 0 && kt2)
        {
            kt = true;
            kt2 = false;
            StartWin();
        }
    }

    void Show()
    {
        if (textbox != null) textbox.Value = dem.ToString(CultureInfo.InvariantCulture);
    }
}
