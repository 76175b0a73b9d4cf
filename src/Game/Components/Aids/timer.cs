using Engine.UI;

namespace Game.Components.Aids;

/// <summary>
/// Fills an image at 0.35 a second of game time; in the frame after the fill passes 1 it hides
/// <see cref="time1"/> and starts again from 0. It stands still while time is stopped.
/// </summary>
public sealed class timer : Behaviour
{
    public const float FillRate = 0.35f;

    public Image? time;
    public SceneObject? time1;
    public float timeLoad;

    protected override void OnFrame()
    {
        if (timeLoad <= 1f)
        {
            timeLoad += FillRate * Time.DeltaTime;
            if (time != null) time.FillAmount = timeLoad;
        }
        else
        {
            time1?.SetActive(false);
            timeLoad = 0f;
        }
    }
}
