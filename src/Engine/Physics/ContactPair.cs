namespace Engine.Physics;

/// <summary>Two colliders in contact (one trigger pair or one collision pair), with what each side is told.</summary>
internal sealed class ContactPair
{
    public Collider A = null!, B = null!;
    /// <summary>The step that last found them touching.</summary>
    public int Stamp;
    public bool Begun;
    public Collision? ForA, ForB;

    public void Reset(Collider a, Collider b)
    {
        A = a;
        B = b;
        Stamp = 0;
        Begun = false;
        ForA = ForB = null;
    }
}
