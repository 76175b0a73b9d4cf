namespace Game.Components.Lines;

/// <summary>The matching puzzle with smaller items: 0.775, 0.9 while chosen.</summary>
public sealed class lineMatchF1_4 : LineMatchPuzzle
{
    public const float Chosen = 0.9f, Normal = 0.775f;

    public lineMatchF1_4() : base(Chosen, Normal) { }
}
