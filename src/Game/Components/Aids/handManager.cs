using Game.Components.Snap;
using Game.Shell.Progress;

namespace Game.Components.Aids;

/// <summary>
/// A drag-and-snap piece with a hint hand: the hand shows during the first three starts of any such piece on the
/// device (counted under "solanHand1") and goes as soon as the piece is dragged.
/// </summary>
public sealed class handManager : SnapDrag<handManager>
{
    public const string solanHand1 = "solanHand1";
    public const int ShownStarts = 3;

    public SceneObject? hand;
    public int x;

    protected override void OnStart()
    {
        int n = Prefs.GetInt(solanHand1);
        if (n >= ShownStarts) hand?.SetActive(false);
        x = ProgressKeys.Increment(Prefs, solanHand1);
        RecordStart();
    }

    protected override void AfterDrag() => hand?.SetActive(false);
}
