namespace Game.Levels.Easy.Counting;

/// <summary>A still picture with 11 to count; the win locks T1..T4.</summary>
public sealed class DemBanh() : PictureCount(4)
{
    public const int Answer = 11;

    public void Kt() => Check(Answer);
}
