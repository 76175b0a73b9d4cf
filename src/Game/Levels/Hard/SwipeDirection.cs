namespace Game.Levels.Hard;

/// <summary>What a swipe asks the maze piece to do; <see cref="None"/> for taps and near-diagonals.</summary>
public enum SwipeDirection { None, Up, Down, Left, Right }
