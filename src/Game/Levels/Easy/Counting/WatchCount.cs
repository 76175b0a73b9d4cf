namespace Game.Levels.Easy.Counting;

/// <summary>Things to count while they pass by; the counter always starts at 0.</summary>
public abstract class WatchCount(int lockedButtons) : CountingLevel(lockedButtons)
{
    int count;

    protected override int Counter { get => count; set => count = value; }

    public void countUp() => Step(1);
    public void countDown() => Step(-1);
}
