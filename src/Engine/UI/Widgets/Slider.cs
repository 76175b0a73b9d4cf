using Engine.Core;

namespace Engine.UI;

/// <summary>A slider whose value is always kept inside its range; an optional fill image shows it.</summary>
public sealed class Slider : Component
{
    float value;
    Image? fill;
    public float Min { get; set { field = value; ShowFill(); } }
    public float Max { get; set { field = value; ShowFill(); } } = 1f;
    public bool Interactable { get; set; } = true;
    public event Action<float>? Changed;

    /// <summary>An image whose fill amount follows the slider's normalized value.</summary>
    public Image? Fill { get => fill; set { fill = value; ShowFill(); } }

    public float Value
    {
        get => Clamp(value);
        set
        {
            if (float.IsNaN(value)) return;
            float v = Clamp(value);
            if (v == this.value) return;
            this.value = v;
            ShowFill();
            Changed?.Invoke(v);
        }
    }

    public float Normalized => Max > Min ? (Value - Min) / (Max - Min) : 0;

    // A range set the wrong way round (Min above Max) still bounds the value instead of throwing.
    float Clamp(float v) => Math.Clamp(v, MathF.Min(Min, Max), MathF.Max(Min, Max));

    void ShowFill()
    {
        if (fill != null) fill.FillAmount = Normalized;
    }
}
