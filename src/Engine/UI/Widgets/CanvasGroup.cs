using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Fades and gates a whole UI subtree, its own object included: alpha multiplies every colour below, a group that
/// is not interactable switches off the buttons below, and one that does not block raycasts lets pointers through.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set { if (!float.IsNaN(value)) field = Math.Clamp(value, 0f, 1f); LookChanged(); } } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
