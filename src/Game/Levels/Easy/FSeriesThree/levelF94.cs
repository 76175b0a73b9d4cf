namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A hint hand: once <see cref="box"/> is hidden, this object's own picture goes and the hand shows (once) while
/// <see cref="box1"/> still shows; it hides as soon as <see cref="box1"/> is hidden.
/// </summary>
public sealed class levelF94 : Behaviour
{
    public SceneObject? box1, hand, box;
    bool check;

    protected override void OnFrame()
    {
        if (Shown(box)) return;
        if (Owner.GetComponent<SpriteRenderer>() is { } own) own.Enabled = false;
        if (!check && Shown(box1))
        {
            check = true;
            hand?.SetActive(true);
        }
        if (!Shown(box1)) hand?.SetActive(false);
    }

    static bool Shown(SceneObject? o) => o?.GetComponent<SpriteRenderer>() is { Enabled: true };
}
