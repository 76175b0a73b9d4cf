/*
 * Sends the maze piece on up to 60 random swipes per seed, checking that each slide stops and
 * stays in bounds, with the moves so far as the failure message.
 */
using System.Numerics;
using Engine.Headless;
using Game.Levels.Further.Maze;
namespace Game.Tests.Levels.Hard.Maze;
public class TmpExplore : HardPlayTest
{
    [Theory]
    [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)] [InlineData(6)]
    public void Explore(int seed)
    {
        var rnd = new Random(seed);
        var h = OpenHard(94);
        var ways = new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY };
        var log = new List<string>();
        for (int k = 0; k < 60; k++)
        {
            if (h.SceneName != "level94") break;
            // Looked up again each turn, because a restarted level has a new piece.
            var o = h.FindAny(nameof(MovePlayerGame));
            if (o == null) break;
            var m = o.GetComponent<MovePlayerGame>()!;
            if (m.AtGoal) { h.Run(4f); continue; }
            var w = ways[rnd.Next(4)];
            var from = new Vector2(540, 500);
            h.DragScreen(from, from + w * 300, 0.1f);
            int i = 0;
            // A slide still going after 400 frames leaves i at 400, which fails the check below.
            for (; i < 400 && m.Sliding && !m.AtGoal; i++) h.Frame();
            h.Run(0.4f);
            var p = o.Transform.Position;
            // Logs the position in steps of 0.6 from (0, -0.9): (1.2, -0.3) reads as (2.00,1.00).
            log.Add($"{w} -> ({(p.X/0.6f):F2},{((p.Y+0.9f)/0.6f):F2}) open u{m.u1} d{m.d1} l{m.l1} r{m.r1}");
            Assert.True(i < 400, string.Join("\n", log));
            Assert.True(MathF.Abs(p.X) < 2.5f && p.Y < 2.1f && p.Y > -3.9f, string.Join("\n", log));
        }
        System.Console.WriteLine(string.Join("\n", log));
    }
}
