using Engine.Audio;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 68: fifteen tiles; each tap hides the tile's object and counts. Once three taps are in, the level wins if
/// all of them fell on tiles 1 to 3 and reloads otherwise, once. The verdict is taken when the count first reaches
/// three or more, on the first three taps only: two taps landing in one frame (two fingers) would otherwise jump
/// past three and leave the level undecided for good.
/// </summary>
public sealed class rule68a() : OutcomeScript(Card68)
{
    public const int Tiles = 15, Right = 3, Taps = 3;
    static readonly OutcomeCard Card68 = new(W0: 0.7f, Ending: WrongEnding.Reload);

    public AudioClip? Atouch;
    /// <summary>Element N − 1 belongs to tile N.</summary>
    public SceneObject?[] dim = new SceneObject?[Tiles];
    bool kt = true, check = true;
    int dem;

    public static bool IsRightTile(int n) => n >= 1 && n <= Right;

    public static bool Decided(int taps) => taps >= Taps;

    public void tich1() => Tap(1);
    public void tich2() => Tap(2);
    public void tich3() => Tap(3);
    public void tich4() => Tap(4);
    public void tich5() => Tap(5);
    public void tich6() => Tap(6);
    public void tich7() => Tap(7);
    public void tich8() => Tap(8);
    public void tich9() => Tap(9);
    public void tich10() => Tap(10);
    public void tich11() => Tap(11);
    public void tich12() => Tap(12);
    public void tich13() => Tap(13);
    public void tich14() => Tap(14);
    public void tich15() => Tap(15);

    /// <summary>The entry points in tile order, for the scene's wiring.</summary>
    public Action[] Entries => [tich1, tich2, tich3, tich4, tich5, tich6, tich7, tich8, tich9, tich10, tich11, tich12, tich13, tich14, tich15];

    void Tap(int n)
    {
        dim[n - 1]?.SetActive(false);
        audiosut?.PlayOneShot(Atouch);
        dem++;
        if (!IsRightTile(n) && dem <= Taps) kt = false;
    }

    protected override void OnFrame()
    {
        if (!Decided(dem) || !check) return;
        check = false;
        if (kt) StartWin();
        else StartWrong();
    }
}
