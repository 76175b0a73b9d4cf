using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The birthday levels' two walls: once the collector may decorate, touching the left and the right zone each
/// switches its decoration on, and with both up the tick comes after 1 s and the frozen panel 3 s later.
/// </summary>
public abstract class BirthdayZones : ThemedWin
{
    public const float TickAfter = 1f, PanelAfter = 3f;

    public SceneObject? nentrai, nenphai;

    protected bool demne, demne1;
    bool won;

    /// <summary>False while zone entries count nothing yet.</summary>
    protected abstract bool Decorating { get; }

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        Counted(tag);
        if (!Decorating) return;
        if (TagZone.Matches(tag, "nentrai")) { nentrai?.SetActive(true); demne = true; }
        if (TagZone.Matches(tag, "nenphai")) { nenphai?.SetActive(true); demne1 = true; }
    }

    /// <summary>A contact before the zones are looked at.</summary>
    protected virtual void Counted(string tag) { }

    protected override void OnFrame()
    {
        Frame();
        // Tested every frame, so it runs once: from the first frame with both walls up.
        if (won || !demne || !demne1) return;
        won = true;
        Run(pannel1());
    }

    protected virtual void Frame() { }

    protected abstract IEnumerator<Wait> pannel1();
}
