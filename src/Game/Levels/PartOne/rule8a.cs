using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 8: the sixth "cct" entry opens the way for good; a "kester" entry while it is open wins (every time);
/// four wrong buttons flash a mark each.
/// </summary>
public sealed class rule8a : OutcomeScript
{
    public const int Opening = 5;

    /// <summary>The marks beside the four wrong buttons, one each (the frame's own mark stays unused here).</summary>
    public SceneObject? red1, red2, red3, red4;
    public SceneObject? ddo;
    public SpriteRenderer? sp;
    public string? sprai;
    public bool kt;
    public int dem1;

    readonly TagZone zone;

    public rule8a() : base(new(W0: 1f, W1: 2f, F1: 0.9f)) => zone = new TagZone().OnEnter("cct", () => dem1++).OnEnter("kester", Arrive);

    void Arrive()
    {
        if (!kt) return;
        ddo?.SetActive(true);
        StartWin();
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    protected override void OnFrame()
    {
        if (dem1 <= Opening) return;
        if (sp != null) sp.Sprite = sprai;
        kt = true;
    }

    public void false1() => MarkFlash.ShowNow(this, Card, red1, audiosut, Ared);
    public void false2() => MarkFlash.ShowNow(this, Card, red2, audiosut, Ared);
    public void false3() => MarkFlash.ShowNow(this, Card, red3, audiosut, Ared);
    public void false4() => MarkFlash.ShowNow(this, Card, red4, audiosut, Ared);
}
