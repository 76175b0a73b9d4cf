using Engine.Audio;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Tap fruits 1 to 4 in that order and never fruit 5. A wrong order waits, without a sign, until fruit 5 is
/// tapped too; then the fail object comes on.
/// </summary>
public sealed class levelF85 : Behaviour
{
    public SceneObject? trai1, trai11, trai2, trai22, trai3, trai33, trai4, trai44, trai5, trai55;
    public SceneObject? finishManager, failManager;
    public AudioSource? audiosut;
    public AudioClip? Aclip;
    bool checktrue = true;
    bool[] check = new bool[5];
    bool done;

    protected override void OnStart() => check = new bool[5];

    public void Trai1() => Tap(0, trai1, trai11);
    public void Trai2() => Tap(1, trai2, trai22);
    public void Trai3() => Tap(2, trai3, trai33);
    public void Trai4() => Tap(3, trai4, trai44);
    public void Trai5() => Tap(4, trai5, trai55);

    void Tap(int k, SceneObject? untapped, SceneObject? tapped)
    {
        if (check[k] || done) return;
        audiosut?.PlayOneShot(Aclip);
        untapped?.SetActive(false);
        tapped?.SetActive(true);
        if (!InOrder(k, check)) checktrue = false;
        check[k] = true;
    }

    /// <summary>Whether tapping fruit <paramref name="k"/> (0-based) keeps the order right, given the fruits tapped so far.</summary>
    public static bool InOrder(int k, bool[] tapped) => k switch
    {
        0 => !(tapped[1] || tapped[2] || tapped[3]),
        1 => tapped[0] && !tapped[2] && !tapped[3],
        2 => tapped[0] && tapped[1] && !tapped[3],
        3 => tapped[0] && tapped[1] && tapped[2],
        _ => false,
    };

    protected override void OnFrame()
    {
        if (done || !(check[0] && check[1] && check[2] && check[3])) return;
        // Once an ending is on, the fruits stop answering: a tap of fruit 5 after the win would otherwise switch
        // the fail object on as well and reload a won level.
        if (checktrue) { finishManager?.SetActive(true); done = true; }
        else if (check[4]) { failManager?.SetActive(true); done = true; }
    }
}
