/*
 * Builds one clip through chained calls: Track and Event append to their lists and return the same
 * clip. Animator walks both lists in the order added, so of two tracks on one property the later
 * wins.
 */
namespace Engine.Animation;

public sealed class AnimClip
{
    public AnimClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public List<AnimTrack> Tracks { get; } = new();
    public List<AnimEvent> Events { get; } = new();

    public AnimClip Track(AnimProperty p, string path, params (float, float)[] keys)
    {
        Tracks.Add(new AnimTrack(p, path, keys));
        return this;
    }

    public AnimClip Event(float time, string method, string? arg = null)
    {
        Events.Add(new AnimEvent(time, method, arg));
        return this;
    }
}
