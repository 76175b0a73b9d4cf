namespace Game.Levels.Easy.Counting;

/// <summary>A still picture with 5 to count; the win locks T1..T3.</summary>
public sealed class dembanhv3() : PictureCount(3)
{
    public const int Answer = 5;

    public void Kt() => Check(Answer);
}
