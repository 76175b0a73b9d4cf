using Game.Components;
using Game.Components.Snap;

namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>
/// A piece that counts once it has been held down for more than 4 s of game time: a 30 ms pulse (whatever the
/// vibration switch says) and one point for <see cref="levelF58"/>. It never moves; a release while it lies within
/// 0.5 of <see cref="pigPlace"/> on both axes throws its hold time away, anywhere else the time adds up.
/// </summary>
public sealed class dragTime : Behaviour
{
    public const float HoldSeconds = 4f;
    public const int PulseMs = 30;

    public Transform? pigPlace;
    public string? sprite;
    public float time;
    bool check = true;

    protected override void OnPointerDrag()
    {
        time += Time.DeltaTime;
        if (time <= HoldSeconds) return;
        if (check)
        {
            Services.Vibration.Vibrate(PulseMs);
            check = false;
            var level = InstanceSlot.Required(levelF58.instance, this, "the drop is not counted");
            if (level != null) level.diem++;
        }
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = sprite;
    }

    protected override void OnPointerRelease()
    {
        if (pigPlace != null && SnapDrag.Within(Transform.Position, pigPlace.Position)) time = 0f;
    }
}
