namespace Game.Levels.Easy.Counting;

/// <summary>A still picture with 13 to count; the win locks T1..T4.</summary>
public sealed class DembanhV2() : PictureCount(4)
{
    public const int Answer = 13;

    public void Kt() => Check(Answer);
}
