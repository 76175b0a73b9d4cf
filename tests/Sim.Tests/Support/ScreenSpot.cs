using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Sim.Tests.Support;

/// <summary>A component with its own place on the screen, standing in for a UI element.</summary>
public sealed class ScreenSpot : Component, IScreenPlaced
{
    public Vector2 ScreenCenter { get; set; }
}
