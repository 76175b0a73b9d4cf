namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The lamp circuit: a pin counts as turned while its sprite is mirrored; with both pins turned and the switch
/// on, the lamp lights and the level finishes. Pin 2 starts counted as turned, so its scene sprite starts mirrored.
/// </summary>
public sealed class levelF15 : Behaviour
{
    public SpriteRenderer? pin1, pin2;
    bool cpin1, cpin2 = true;
    public SceneObject? congtacbat, congtattat;
    bool ccongtat;
    public SceneObject? finishManager, denSang, dentoi;

    public void ChangPin1() => cpin1 = Flip(pin1, cpin1);
    public void ChangPin2() => cpin2 = Flip(pin2, cpin2);

    // An unwired pin keeps its count: the scene fault must not turn it.
    static bool Flip(SpriteRenderer? pin, bool was)
    {
        if (pin == null) return was;
        pin.FlipY = !pin.FlipY;
        return pin.FlipY;
    }

    public void ChangCongTac()
    {
        ccongtat = !ccongtat;
        congtacbat?.SetActive(ccongtat);
        congtattat?.SetActive(!ccongtat);
    }

    protected override void OnFrame()
    {
        if (!(ccongtat && cpin1 && cpin2)) return;
        finishManager?.SetActive(true);
        denSang?.SetActive(true);
        dentoi?.SetActive(false);
    }
}
