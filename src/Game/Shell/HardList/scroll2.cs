using Engine.UI;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.HardList;

/// <summary>Scrolls the hard list to the current hard level (1 is the top).</summary>
public sealed class scroll2 : Behaviour
{
    public ScrollView? scrollview;

    // Upper value of each band and its position; above the last band the scene's position stays.
    static readonly (int upTo, float position)[] Bands =
    [
        (91, 0.995f), (95, 0.95f), (100, 0.9f), (105, 0.82f), (107, 0.78f), (112, 0.73f), (116, 0.68f),
        (121, 0.63f), (126, 0.56f), (132, 0.49f), (137, 0.425f), (142, 0.36f), (147, 0.3f), (152, 0.24f),
        (157, 0.172f), (162, 0.11f), (166, 0.05f), (171, 0f),
    ];

    /// <summary>The position for a current hard level, or null to leave the scroll view where it is.</summary>
    public static float? PositionFor(int thislevel2)
    {
        foreach (var (upTo, position) in Bands)
            if (thislevel2 <= upTo) return position;
        return null;
    }

    protected override void OnStart()
    {
        if (scrollview != null && PositionFor(Prefs.GetInt(K.thislevel2)) is { } p) scrollview.VerticalNormalizedPosition = p;
    }
}
