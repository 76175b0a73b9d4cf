namespace Game.Components.Lines;

/// <summary>The matching puzzle with items at scale 1, 1.1 while chosen.</summary>
public sealed class lineMatchF1 : LineMatchPuzzle
{
    public lineMatchF1() : base(chosenScale: 1.1f, normalScale: 1.0f) { }
}
