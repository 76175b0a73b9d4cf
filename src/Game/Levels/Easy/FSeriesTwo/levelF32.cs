namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Answer buttons: the right one finishes, a wrong one copies the mark at the pressed button.</summary>
public sealed class levelF32 : AnswerScript;
