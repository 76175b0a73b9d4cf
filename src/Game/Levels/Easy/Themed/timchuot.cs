using Engine.Physics;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// The hiding mouse: it is pushed only in a physics step in which the phone reads well under 1 g while its long
/// axis still reads more than 0.8 (a quick dip of an upright phone), up or down by the sign; it never leaves the
/// band y −5.5 to 0.
/// </summary>
public sealed class timchuot : Behaviour
{
    public const float Bottom = -5.5f, Top = 0f;

    public Body? rb;

    float dirxy;
    bool kt;

    protected override void OnFrame()
    {
        var a = Input.Acceleration;
        kt = a.LengthSquared() > 0.9f;
        dirxy = a.Y * 15f;
        var p = Transform.Position;
        float y = Math.Clamp(p.Y, Bottom, Top);
        if (y != p.Y) Transform.Position = new Vector3(p.X, y, p.Z);
    }

    protected override void OnStep()
    {
        if (kt || rb == null) return;
        float ay = Input.Acceleration.Y;
        if (ay > 0.8f || ay < -0.8f) rb.Velocity = new Vector2(0, -dirxy);
    }
}
