namespace Game.Levels.Easy.Counting;

/// <summary>
/// Count 8 things that rush by. <see cref="Chay"/> shows them (<see cref="banhran"/>); an answer counts only once
/// <see cref="XuatHien"/> has shown <see cref="phongto"/>. The win locks T1..T4.
/// </summary>
public sealed class theodoiDemNhanh() : WatchCount(4)
{
    public const int Answer = 8;

    public SceneObject? phongto, banhran;
    bool tt;

    public void Chay() => banhran?.SetActive(true);

    public void XuatHien()
    {
        phongto?.SetActive(true);
        tt = true;
    }

    public void kt() => Check(Answer, tt);
}
