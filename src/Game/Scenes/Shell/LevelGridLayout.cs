namespace Game.Scenes.Shell;

/// <summary>
/// Sizes of a level list's button grid in canvas units: the viewport's centre height and size, the cell and button
/// sizes, the room under the last row, and the marks' corner offset and sizes.
/// </summary>
internal readonly record struct LevelGridLayout(
    int Columns, float Cell, float Y, float Viewport, float BottomMargin, float ButtonSize,
    float MarkOffset, float WonSize, float CurrentSize, float LockSize);
