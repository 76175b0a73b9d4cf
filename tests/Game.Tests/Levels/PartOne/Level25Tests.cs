using Game.Art;
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 25, played through from the part-one list.</summary>
public class Level25Tests : LevelPlayTest
{
    [Fact]
    public void Level25_the_olive_does_not_count_and_the_last_grape_comes_only_with_a_shake()
    {
        var h = Open(25);
        var bowl = At(h, "bowl");
        var vine = At(h, "x25a4");
        Drag(h, "x25a4", bowl);
        Assert.Equal(vine, At(h, "x25a4")); // stuck before the shake
        Drag(h, "x25a6", bowl + new Vector2(0.9f, 0.2f));
        string[] loose = ["x25a1", "x25a2", "x25a3", "x25a5"];
        for (int i = 0; i < loose.Length; i++) Drag(h, loose[i], bowl + new Vector2(-0.9f + 0.5f * i, 0.2f));
        foreach (int n in new[] { 1, 2, 3, 5 }) Assert.True(h.IsActive("lit" + n));
        Assert.False(h.IsActive("lit4"));
        h.Run(1f);
        Assert.False(h.IsActive("stick"));

        h.Shake(0.2f);
        for (int i = 0; i < 120 && x25a4.instance!.tt == false; i++) h.Frame();
        Assert.True(x25a4.instance!.tt); // it fell into the bowl
        h.Run(0.55f);
        Assert.True(h.IsActive("stick"));
        float y = At(h, "x25a4").Y;
        h.Run(0.5f);
        Assert.InRange(At(h, "x25a4").Y, y - 0.02f, y + 0.02f); // at rest on the table, inside the bowl
        Assert.InRange(y, bowl.Y - 0.55f, bowl.Y + 0.55f);
        Assert.False(h.IsActive("pannel"));
        h.Run(1.5f); // 2 s after the tick
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level26", h.SceneName);
    }

    [Fact]
    public void Level25_the_drawn_table_top_is_where_the_dropped_grape_comes_to_rest()
    {
        var h = Open(25);
        var slab = h.Get("table");
        var drawn = h.Get("tableProp").GetComponent<SpriteRenderer>()!;
        float slabTop = slab.Transform.Position.Y + slab.GetComponent<Engine.Physics.BoxCollider>()!.Size.Y / 2;
        // The drawing's top board is 30 of its 300 below the drawing's top edge.
        float drawnTop = drawn.Owner.Transform.Position.Y + drawn.Size.Y / 2 - drawn.Size.Y * 30f / 300;
        Assert.InRange(drawnTop, slabTop - 0.03f, slabTop + 0.03f);
        // The slab is only the grape's floor: nothing of it is drawn over the table.
        Assert.Equal(ArtCatalog.Stand, slab.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Null(slab.GetComponent<SpriteRenderer>()!.Label);
    }
}
