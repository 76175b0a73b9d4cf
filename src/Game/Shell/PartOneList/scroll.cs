using Engine.UI;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.PartOneList;

/// <summary>Scrolls the part-one list so the current level's row is in view (1 is the top of the list).</summary>
public sealed class scroll : Behaviour
{
    public ScrollView? scrollview;

    // Upper level of each band and its position; above the last band the scene's position stays.
    static readonly (int upTo, float position)[] Bands =
    [
        (5, 0.995f), (9, 0.97f), (14, 0.91f), (19, 0.88f), (21, 0.82f), (26, 0.8f), (30, 0.73f), (35, 0.68f),
        (40, 0.62f), (46, 0.58f), (51, 0.55f), (56, 0.44f), (61, 0.4f), (66, 0.36f), (71, 0.28f), (76, 0.24f),
        (80, 0.18f), (85, 0.1f),
    ];

    /// <summary>The position for a current level, or null to leave the scroll view where it is.</summary>
    public static float? PositionFor(int thislevel)
    {
        foreach (var (upTo, position) in Bands)
            if (thislevel <= upTo) return position;
        return null;
    }

    protected override void OnStart()
    {
        if (scrollview != null && PositionFor(Prefs.GetInt(K.thislevel)) is { } p) scrollview.VerticalNormalizedPosition = p;
    }
}
