using Engine.Core;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Tests.Levels;

/// <summary>A scene object that runs the frame idioms on itself each frame, so tests drive them through real input.</summary>
public sealed class IdiomProbe : Behaviour
{
    public PinchScale? pinch;
    public HoldTimer? hold;
    public TouchBoxes? boxes;
    public SceneObject[] bodies = [];
    public int holdFrames, steps;

    protected override void OnFrame()
    {
        if (pinch != null && pinch.Frame(Engine, Transform)) steps++;
        if (hold != null && hold.Frame(Engine, Transform.Position, GetComponent<Body>())) holdFrames++;
        boxes?.Frame(Engine, bodies.Select(b => b.Transform.Position).ToArray());
    }
}
