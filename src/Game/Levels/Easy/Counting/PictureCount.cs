namespace Game.Levels.Easy.Counting;

/// <summary>A still picture to count; the scene may give the counter a starting value.</summary>
public abstract class PictureCount(int lockedButtons) : CountingLevel(lockedButtons)
{
    public int count;

    protected override int Counter { get => count; set => count = value; }

    public void CountUp() => Step(1);
    public void CountDown() => Step(-1);
}
