using Engine.Frame;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 17: the first upside-down frame wins; a frame later the two pictures take their won sprites and
/// <see cref="gamene"/> shows. The wrong button flashes the mark without vibrating.
/// </summary>
public sealed class rule17a() : FlipWinScript(new(W0: 0.3f, W1: 2.2f, Vibrate: false))
{
    public SpriteRenderer? sp, sp1;
    public string? spx, spx1;
    public SceneObject? gamene;

    protected override IEnumerator<Wait> Win() => NextFrame.Then(base.Win(), () =>
    {
        if (sp != null) sp.Sprite = spx;
        if (sp1 != null) sp1.Sprite = spx1;
        gamene?.SetActive(true);
    });

    public void saine() => Flash(red);
}
