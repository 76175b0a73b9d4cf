using System.Numerics;
using Engine.Headless;
using Engine.UI;

namespace Sim.Monkey;

/// <summary>The buttons a player could press now: usable (interactable, canvas groups too), centre on the screen.</summary>
internal static class ScreenButtons
{
    public static List<Button> Usable(HeadlessHost host)
        => host.Engine.FindAllOf<Button>().Where(b => UiSystem.Usable(b) && OnScreen(host, host.ScreenOf(b.Owner))).ToList();

    static bool OnScreen(HeadlessHost host, Vector2 p)
        => float.IsFinite(p.X) && float.IsFinite(p.Y) && Vector2.Clamp(p, Vector2.Zero, new Vector2(host.Engine.ScreenWidth, host.Engine.ScreenHeight)) == p;
}
