namespace Game.Pieces;

/// <summary>
/// A fixed group of piece classes of which at most one is held at a time. Members are classes, not objects: a
/// member asks every other class's registered <c>instance</c>, so a second object of its own class is not seen.
/// </summary>
public sealed class PieceSet
{
    readonly List<(Type type, Func<TouchPiece?> instance)> members = new();

    public static PieceSet Alone { get; } = new();

    public PieceSet With<T>() where T : TouchPiece<T>
    {
        members.Add((typeof(T), () => TouchPiece<T>.instance));
        return this;
    }

    public IEnumerable<Type> Members => members.Select(m => m.type);

    /// <summary>Whether a member class other than <paramref name="self"/>'s has its registered object held, or let go
    /// in this frame.</summary>
    public bool OtherHeld(TouchPiece self)
    {
        var own = self.GetType();
        foreach (var (type, instance) in members)
        {
            if (type == own) continue;
            // A member with no live object in this scene (the scene lacks it) locks nobody.
            var other = instance();
            if (other != null && InstanceSlot.IsLiveIn(other, self.Engine) && (other.hln || other.ReleasedFrame == self.Engine.Time.FrameCount))
                return true;
        }
        return false;
    }
}
