/*
 * Covers the static state that outlives a host: the advert objects' instance fields and the I18n
 * text table. One test fills them and expects GameStatics.ResetForTests to empty them; the other
 * leaves an old instance in place and expects a new engine's object to take over.
 */
using Engine.Scenes;
using Game.Scenes;
using Game.Settings;
using Game.Shell;
using Game.Shell.Adverts;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class StaticsTests : GameTest
{
    [Fact]
    public void Reset_clears_every_registered_instance_and_the_text_table()
    {
        var list = GameBuild.Create(new Dictionary<string, Action<SceneBuilder>>
        {
            ["level84"] = b => { b.Add(new ad122(), b.Object("ads")); b.Add(new adbanner(), b.Object("ads2")); },
        });
        var h = NewHost(list).Start("level84");
        h.Start("home"); // texts load; the advert objects are gone but their statics still point at them
        Assert.NotNull(ad122.instance);
        Assert.NotNull(adbanner.instance);
        Assert.NotEmpty(I18n.Fields);
        GameStatics.ResetForTests();
        Assert.Null(ad122.instance);
        Assert.Null(adbanner.instance);
        Assert.Empty(I18n.Fields);
    }

    [Fact]
    public void A_stale_instance_from_an_earlier_engine_does_not_block_registration()
    {
        var list = GameBuild.Create(new Dictionary<string, Action<SceneBuilder>> { ["level84"] = b => b.Add(new ad122(), b.Object("ads")) });
        var first = NewHost(list).Start("level84");
        var stale = ad122.instance;
        first.Start("home");
        var second = NewHost(list).Start("level84");
        // The first host's object still sits in the static field when the second registers; were
        // it kept, later calls would reach an engine no longer in use.
        Assert.NotSame(stale, ad122.instance);
        Assert.Same(second.Engine, ad122.instance!.Engine);
    }
}
