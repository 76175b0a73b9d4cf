namespace Game.Scenes.Shell;

/// <summary>
/// A level list's button grid: its part, whose colour the buttons take, and its sizes in canvas units: the
/// viewport's centre height and size, the cell and button sizes, the room under the last row, and the marks' corner
/// offset and sizes.
/// </summary>
internal readonly record struct LevelGridLayout(
    PartKind Part, int Columns, float Cell, float Y, float Viewport, float BottomMargin, float ButtonSize,
    float MarkOffset, float WonSize, float CurrentSize, float LockSize);
