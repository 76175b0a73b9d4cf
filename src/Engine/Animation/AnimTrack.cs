using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// One keyed property of one object (the animator's own, or a descendant named by a slash path) over time.
/// Numbers interpolate linearly between keys; Active and Sprite take the last key at or before the time.
/// </summary>
public sealed class AnimTrack
{
    public AnimTrack(AnimProperty property, string path = "", params (float time, float value)[] keys)
    {
        Property = property;
        Path = path;
        Keys = ByTime(keys);
    }

    // Keys come few and mostly in order; equal times keep the order they were given in.
    static (float time, float value)[] ByTime((float time, float value)[] keys)
    {
        var sorted = ((float time, float value)[])keys.Clone();
        StableSort.Sort<(float time, float value)>(sorted, static (a, b) => a.time.CompareTo(b.time));
        return sorted;
    }

    public AnimProperty Property { get; }
    public string Path { get; }
    public (float time, float value)[] Keys { get; }
    /// <summary>For <see cref="AnimProperty.Sprite"/>: the sprite of each key, by index.</summary>
    public string[]? Sprites { get; init; }

    public float Sample(float t, out int keyIndex)
    {
        var k = Keys;
        keyIndex = 0;
        if (k.Length == 0) return 0;
        if (t <= k[0].time) return k[0].value;
        for (int i = 1; i < k.Length; i++)
        {
            if (t < k[i].time)
            {
                keyIndex = i - 1;
                if (Property is AnimProperty.Active or AnimProperty.Sprite) return k[i - 1].value;
                float u = (t - k[i - 1].time) / (k[i].time - k[i - 1].time);
                return k[i - 1].value + (k[i].value - k[i - 1].value) * u;
            }
        }
        keyIndex = k.Length - 1;
        return k[^1].value;
    }
}
