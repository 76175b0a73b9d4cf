using System.Diagnostics.CodeAnalysis;

namespace Engine.Core;

/// <summary>Anything attached to a scene object.</summary>
/// <remarks>Copies read every field of a component's class (<see cref="Cloner"/>): the trimmer keeps them all.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)]
public abstract class Component
{
    internal SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => Owner.Transform;
    public GameEngine Engine => Owner.Engine;

    public bool Destroyed { get; internal set; }

    /// <summary>Position of this component in scene order; rebuilt whenever the hierarchy changes.</summary>
    internal int OrderIndex;

    /// <summary>Set once the component has been announced to the live scene.</summary>
    internal bool attached;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>For drawn state held here: tells the canvases that their last items are out of date.</summary>
    internal void LookChanged()
    {
        if (owner != null) owner.Engine.DrawVersion++;
    }

    /// <summary>For state that places elements (a rectangle, a scroll, the camera): the layout is out of date too.</summary>
    internal void PlaceChanged() => owner?.Engine.PlaceChanged();

    /// <summary>Called once when the component joins a live scene (after wake for behaviours).</summary>
    internal virtual void Attached() { }

    /// <summary>Called when the component or its object goes away for good.</summary>
    internal virtual void Detached() { }

    /// <summary>Copies engine-independent state into a fresh instance when an object is instantiated.</summary>
    internal Component CloneRaw()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.Destroyed = false;
        copy.attached = false;
        copy.ResetForClone();
        return copy;
    }

    /// <summary>Clears per-instance engine bookkeeping on a copy.</summary>
    internal virtual void ResetForClone() { }

    public override string ToString() => $"{owner?.Name ?? "?"}.{GetType().Name}";
}
