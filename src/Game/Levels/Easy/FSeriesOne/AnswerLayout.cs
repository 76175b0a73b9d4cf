namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The answers of a button riddle: labels in the order they stand (text ids when they hold a dot), which one is
/// right, how many to a row, the button size and the top row's height on the canvas.
/// </summary>
public sealed record AnswerLayout(string[] Labels, int Right, int Columns, Vector2 Size, float Top);
