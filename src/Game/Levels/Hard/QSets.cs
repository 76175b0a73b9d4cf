using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>The q family's piece set: the four colour pieces of level 3, one held at a time.</summary>
public static class QSets
{
    public static readonly PieceSet Colours = new PieceSet().With<ruleq3a1>().With<ruleq3a2>().With<ruleq3a3>().With<ruleq3a4>();
}
