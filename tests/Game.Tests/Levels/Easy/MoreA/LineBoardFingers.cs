namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Lines drawn on a shuffled matching board the way a player draws them: by what each picture shows.</summary>
public static class LineBoardFingers
{
    /// <summary>Draws line j from the left item that shows <paramref name="order"/>[j] to right item j.</summary>
    public static void Link(HeadlessHost h, string[] order)
    {
        for (int j = 0; j < order.Length; j++) h.DragWorld(LeftShowing(h, order[j], order.Length), XY(h, "R" + j), 0.1f);
    }

    /// <summary>The left item whose picture, as the screen shows it, is <paramref name="art"/> (the column is shuffled).</summary>
    static Vector2 LeftShowing(HeadlessHost h, string art, int items)
    {
        for (int i = 0; i < items; i++)
            if (h.Get("picture" + i).GetComponent<Image>()!.Sprite == art) return XY(h, "L" + i);
        throw new InvalidOperationException(art + " is not shown.");
    }

    static Vector2 XY(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
