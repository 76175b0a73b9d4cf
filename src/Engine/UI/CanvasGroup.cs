using Engine.Core;

namespace Engine.UI;

/// <summary>Fades and gates a whole UI subtree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set { field = Math.Clamp(value, 0f, 1f); } } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
