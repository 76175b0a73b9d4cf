namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Make the radio play. The plug is the obvious fix but not enough: the first battery sits the wrong way round.
/// </summary>
[LevelScene("easy19")]
public static class Easy19
{
    public static void Build(SceneBuilder b)
    {
        Circuit.Build(b, 19, "The radio is silent. Make it play music!", "📻", "📻🎶", "🔌 ✖", "🔌 ✔");
        // The radio and both batteries, each with its arrow, stand alike on wall shelves.
        WallShelf.Hang(b, "radioShelf", 1.6f, 1.8f, sorting: 0);
        foreach (var (name, pin, side) in new[] { ("shelf1", Circuit.Pin1, -1), ("shelf2", Circuit.Pin2, 1) })
            WallShelf.Hang(b, name, pin.Y - 0.4f, 2.0f, pin.X - side * 0.3f, sorting: 0);
    }
}
