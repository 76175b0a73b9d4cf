namespace Game.Levels.Easy.Counting;

/// <summary>Three check buttons with answers 6, 10 and 4; the scene shows the one that fits its question.</summary>
public abstract class ThreeChecks() : PictureCount(4)
{
    public const int KtAnswer = 6, Kt1Answer = 10, Kt2Answer = 4;

    public void Kt() => Check(KtAnswer);
    public void Kt1() => Check(Kt1Answer);
    public void Kt2() => Check(Kt2Answer);
}
