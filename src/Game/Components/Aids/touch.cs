using Engine.Input;

namespace Game.Components.Aids;

/// <summary>A tap effect: a copy of <see cref="button"/> appears where each first touch begins.</summary>
public sealed class touch : Behaviour
{
    public SceneObject? button;

    protected override void OnFrame()
    {
        if (button == null || Input.TouchCount == 0) return;
        var first = Input.GetTouch(0);
        if (first.Phase != TouchPhase.Began) return;
        Engine.Instantiate(button, PointerWorld.OfScreen(Engine, first.Position), rotation: Quaternion.Identity);
    }
}
