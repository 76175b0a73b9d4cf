using System.Numerics;

namespace Engine.Core;

/// <summary>Local position, rotation and scale of an object; world values are composed through the parents.</summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // World values composed through the parents, kept until this transform or one above changes (every change
    // goes through MarkChanged, which clears the flags down the subtree). Without them a deep UI element pays
    // for its whole parent chain, several times, on every read of every frame.
    bool worldKnown, angleKnown;
    Vector3 worldPosition, worldScale;
    Quaternion worldRotation;
    float angleZ;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    /// <summary>Bumped on every change here or above; physics compares it to notice moved bodies and colliders.</summary>
    public int Version { get; private set; }

    // Every setter refuses a non-finite value with one logged error and keeps the old one: a NaN or an infinity
    // spreads through every world value below it, into physics and the drawing, and breaks every later compare.
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Refused("local position", value)) return;
            localPosition = value;
            MarkChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var q = Quaternion.Normalize(value); // a zero quaternion normalises to NaN and is refused with it
            if (Refused("local rotation", q, value)) return;
            localRotation = q;
            MarkChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (Refused("local scale", value)) return;
            localScale = value;
            MarkChanged();
        }
    }

    public Vector3 Position
    {
        get
        {
            if (!worldKnown) ComposeWorld();
            return worldPosition;
        }
        set
        {
            var p = Parent;
            var local = value;
            if (p != null)
            {
                var s = p.LossyScale;
                var l = Vector3.Transform(value - p.Position, Quaternion.Inverse(p.Rotation));
                local = new Vector3(Div(l.X, s.X), Div(l.Y, s.Y), Div(l.Z, s.Z));
            }
            // A finite world point far out can still overflow through a tiny parent scale.
            if (Refused("position", local, value)) return;
            localPosition = local;
            MarkChanged();
            PositionSet?.Invoke(this);
        }
    }

    /// <summary>Raised when game code sets the world position, so a 2D body on this object can follow.</summary>
    internal Action<Transform>? PositionSet = null;

    public Quaternion Rotation
    {
        get
        {
            if (!worldKnown) ComposeWorld();
            return worldRotation;
        }
        set
        {
            var p = Parent;
            var q = Quaternion.Normalize(p == null ? value : Quaternion.Inverse(p.Rotation) * value);
            if (Refused("rotation", q, value)) return;
            localRotation = q;
            MarkChanged();
        }
    }

    public Vector3 LossyScale
    {
        get
        {
            if (!worldKnown) ComposeWorld();
            return worldScale;
        }
    }

    void ComposeWorld()
    {
        var p = Parent;
        if (p == null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            var pp = p.Position;
            var pr = p.Rotation;
            var ps = p.LossyScale;
            worldPosition = pp + Vector3.Transform(localPosition * ps, pr);
            worldRotation = Quaternion.Normalize(pr * localRotation);
            worldScale = ps * localScale;
        }
        worldKnown = true;
    }

    /// <summary>Euler angles in degrees (x, y, z), applied z, then x, then y.</summary>
    public Vector3 EulerAngles
    {
        get => ToEuler(Rotation);
        set => Rotation = FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => ToEuler(localRotation);
        set => LocalRotation = FromEuler(value);
    }

    /// <summary>The rotation about the screen axis, in degrees, in [0, 360).</summary>
    public float AngleZ
    {
        get
        {
            // Read for every drawn item of every frame; the trigonometry is kept with the world values.
            if (!angleKnown || !worldKnown)
            {
                var q = Rotation;
                // Nearly every rotation here is about the screen axis alone: one atan2 instead of the full Euler split.
                angleZ = q.X == 0 && q.Y == 0 ? Wrap(2f * MathF.Atan2(q.Z, q.W)) : ToEuler(q).Z;
                angleKnown = true;
            }
            return angleZ;
        }
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Rotates about a world axis through a world point, by degrees.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        var to = point + Vector3.Transform(Position - point, q);
        // Checked whole, so a bad turn logs once and moves nothing, rather than half of it failing twice.
        if (Refused("rotation about a point", to, point) || Refused("rotation about a point", q, axis)) return;
        Position = to;
        Rotation = Quaternion.Normalize(q * Rotation);
    }

    /// <summary>Rotates about a world axis through its own position.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => RotateAround(Position, worldAxis, degrees);

    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(local * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var s = LossyScale;
        var l = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(Div(l.X, s.X), Div(l.Y, s.Y), Div(l.Z, s.Z));
    }

    // Generic in what was asked, so the common, finite case boxes nothing; only a refusal formats its message.
    bool Refused(string what, Vector3 value) => Refused(what, value, value);

    bool Refused<T>(string what, Vector3 value, T asked)
        => !(float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)) && Refuse(what, asked);

    bool Refused<T>(string what, Quaternion value, T asked)
        => !(float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) && float.IsFinite(value.W)) && Refuse(what, asked);

    bool Refuse<T>(string what, T asked)
    {
        Owner.Engine.Log.Error($"Transform of '{Owner.Name}': {what} {asked} is not a finite value; kept the old one.");
        return true;
    }

    internal void MarkChanged()
    {
        Version++;
        worldKnown = angleKnown = false;
        Owner.Engine.PlaceChanged();
        foreach (var c in Owner.children) c.Transform.MarkChanged();
    }

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float r = MathF.PI / 180f;
        // z first, then x, then y: the usual order for a y-up scene.
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * r)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * r)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * r);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        // Inverse of FromEuler (Y * X * Z).
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        sinX = Math.Clamp(sinX, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y, z;
        if (MathF.Abs(sinX) < 0.9999f)
        {
            y = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0;
        }
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }

    static float Wrap(float radians)
    {
        float d = radians * 180f / MathF.PI;
        d %= 360f;
        if (d < 0) d += 360f;
        if (d >= 359.9999f) d = 0;
        return d;
    }
}
