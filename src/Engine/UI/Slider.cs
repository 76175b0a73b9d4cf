/*
 * Clamps on write and again on read; Changed fires only when the stored number changes.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>A slider whose value is always kept inside [Min, Max].</summary>
public sealed class Slider : Component
{
    float value;
    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public event Action<float>? Changed;

    public float Value
    {
        // Min or Max may have moved since the write.
        get => Math.Clamp(value, Min, Max);
        set
        {
            float v = Math.Clamp(value, Min, Max);
            if (v == this.value) return;
            this.value = v;
            Changed?.Invoke(v);
        }
    }

    /// <summary>
    /// Range 2 to 4 at 3 gives 0.5.
    /// </summary>
    public float Normalized => Max > Min ? (Value - Min) / (Max - Min) : 0;
}
