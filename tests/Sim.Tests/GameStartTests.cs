using Engine.Headless;
using Game.Scenes;
using Sim.Monkey;
using K = Game.Shell.Progress.ProgressKeys;

namespace Sim.Tests;

public class GameStartTests
{
    // The monkey starts the game where players stand: nothing stored, along the way, all done, or a store gone
    // odd; apart from the odd store every value one the game itself would store, the current never past the furthest.
    [Fact]
    public void The_seed_chooses_a_start_a_player_could_have()
    {
        var build = GameBuild.Create();
        var kinds = new HashSet<string>();
        var phones = new HashSet<string>();
        for (int seed = 0; seed < 200; seed++)
        {
            var host = new HeadlessHost(build);
            GameStart.Choose(host, new Random(seed));
            var p = host.Prefs;
            phones.Add(host.Devices.Language);
            int furthest = p.GetInt(K.levelHT);
            if (p.GetInt(K.levelHT3) is var easy && easy is < 96 or > 215)
            {
                // A fresh install stores nothing; an odd store puts one of its odd values in every int key.
                kinds.Add(K.IntKeys.All(k => p.GetInt(k) == 0) ? "fresh" : "odd");
                Assert.All(K.IntKeys, k => Assert.Contains(p.GetInt(k), new[] { -1, 0, int.MaxValue, int.MinValue, -5, 100000 }));
                continue;
            }
            kinds.Add(furthest == 86 && easy == 215 ? "finished" : "along");
            Assert.InRange(furthest, 2, 86);
            Assert.InRange(p.GetInt(K.thislevel), 1, furthest - 1);
            Assert.InRange(p.GetInt(K.levelHT3), 96, 215);
            Assert.InRange(p.GetInt(K.thislevel3), 96, p.GetInt(K.levelHT3));
            if (p.GetInt(K.levelHT2) is not 0 and var hard)
            {
                Assert.InRange(hard, 88, 96);
                Assert.InRange(p.GetInt(K.thislevel2), 87, hard - 1);
            }
            Assert.Contains(p.GetString(K.gamelang), new[] { "", "en", "vi", "zh" });
            Assert.All(new[] { K.part1, K.phankho, K.rungYN, K.nhacnenYN }, k => Assert.InRange(p.GetInt(k), 0, 1));
            Assert.InRange(p.GetInt(K.chiakhoa), 0, 999);
        }
        Assert.Equal(["along", "finished", "fresh", "odd"], kinds.Order());
        Assert.Equal(["en", "fr", "vi", "zh"], phones.Order());
    }
}
