using Engine.Audio;
using Engine.Core;
using Engine.Frame;
using Engine.Rendering;
using Game.Levels.Frame;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 17: the first upside-down frame wins; a frame later the two pictures take their won sprites and
/// <see cref="gamene"/> shows. The wrong button flashes the mark without vibrating.
/// </summary>
public sealed class rule17a : Behaviour
{
    public static readonly OutcomeCard Card = new(W0: 0.3f, W1: 2.2f, Vibrate: false);

    public SpriteRenderer? sp, sp1;
    public string? spx, spx1;
    public SceneObject? gamene;
    public SceneObject? stick, pannel, red;
    public AudioSource? audiosut;
    public AudioClip? Apannel, Afeo, Astick;
    public int k;

    protected override void OnFrame()
    {
        if (!FirstFlip.Count(ref k, Input.Acceleration)) return;
        LevelEndings.VibrateIfOn(Engine);
        Run(hienra());
    }

    IEnumerator<Wait> hienra()
    {
        yield return Wait.Frame;
        if (sp != null) sp.Sprite = spx;
        if (sp1 != null) sp1.Sprite = spx1;
        gamene?.SetActive(true);
        var win = LevelEndings.WinSequence(Card, stick, pannel, audiosut, Astick, Apannel);
        while (win.MoveNext()) yield return win.Current;
    }

    public void saine() => MarkFlash.ShowNow(this, Card, red, audiosut, Afeo);
}
