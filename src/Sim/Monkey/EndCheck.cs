using Engine.Core;
using Engine.Headless;

namespace Sim.Monkey;

/// <summary>
/// The state a run ends in: with every finger lifted and the application in front, the scene must still answer.
/// It answers when it moves on by itself (a scene load, a reload included) or when a press on some usable button
/// on the screen fires a click (any button's: a press on a covered one may click the one on top) or loads a
/// scene. A screen where nothing does is one a player cannot leave.
/// </summary>
internal static class EndCheck
{
    /// <summary>Seconds the scene gets to settle first (a wrong answer's reload, a panel sliding in).</summary>
    public const float SettleSeconds = 0.5f;

    /// <returns>Null when the scene answered, else what was found.</returns>
    public static string? Run(HeadlessHost host, Random rng)
    {
        var e = host.Engine;
        e.Input.CancelAll();
        host.Pause(false);
        int loads = 0;
        void Loaded(int _) => loads++;
        e.Scenes.Loaded += Loaded;
        try
        {
            host.Run(SettleSeconds);
            if (loads > 0) return null;
            var buttons = ScreenButtons.Usable(host).OrderBy(_ => rng.Next()).ToList();
            if (buttons.Count == 0) return $"end check: no usable button on the screen of '{host.SceneName}', and the scene did not move on";
            var tried = new List<string>();
            // Every one is tried, in a seed-chosen order, until one answers: a few frames each.
            foreach (var b in buttons)
            {
                long clicks = e.Ui.Clicks;
                if (!b.IsAlive()) continue;
                tried.Add(b.Owner.Name);
                host.TapScreen(host.ScreenOf(b.Owner)).Frame();
                if (e.Ui.Clicks > clicks || loads > 0) return null;
            }
            return $"end check: no press answered in '{host.SceneName}' (pressed every usable button on the screen: {string.Join(", ", tried)}), and the scene did not move on";
        }
        finally
        {
            e.Scenes.Loaded -= Loaded;
        }
    }
}
