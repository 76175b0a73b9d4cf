using Engine.Headless;
using Game.Scenes;
using Sim.Monkey;
using K = Game.Shell.Progress.ProgressKeys;

namespace Sim.Tests;

public class GameStartTests
{
    // The monkey starts the game where players stand: nothing stored, along the way, or all done; every stored
    // value one the game itself would store, the current level never past the furthest.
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
            kinds.Add(furthest == 0 ? "fresh" : furthest == 86 && p.GetInt(K.levelHT3) == 215 ? "finished" : "along");
            if (furthest == 0)
            {
                Assert.Equal(0, p.GetInt(K.thislevel3));
                continue;
            }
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
        Assert.Equal(["along", "finished", "fresh"], kinds.Order());
        Assert.Equal(["en", "fr", "vi", "zh"], phones.Order());
    }
}
