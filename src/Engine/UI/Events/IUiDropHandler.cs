using Engine.Core;

namespace Engine.UI;

/// <summary>A drop target: told when a dragged object is released over it.</summary>
public interface IUiDropHandler
{
    void OnUiDrop(UiPointer p, SceneObject dragged);
}
