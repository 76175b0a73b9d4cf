using System.Numerics;
using Engine.Core;

namespace Sim.Tests.Support;

/// <summary>Follows finger 0 from a press on it until the release, like a draggable piece.</summary>
public sealed class Follower : Behaviour
{
    bool held;

    protected override void OnFrame()
    {
        var w = Engine.MainCamera.ScreenToWorld(Input.PointerPosition) with { Z = 0 };
        if (Input.PointerDown && Vector3.Distance(w, Transform.Position) < 0.5f) held = true;
        if (!held) return;
        Transform.Position = w;
        if (Input.PointerUp) held = false;
    }
}
