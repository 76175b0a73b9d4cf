using Engine;

namespace Game.Components.Lines;

/// <summary>The straight lines the matching components draw: objects named "Line" and a number, at the world origin.</summary>
public static class LineObjects
{
    public const float Width = 0.15f;

    public static string NameOf(int number) => "Line" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A two-point line; its points are local to an object at the origin, so they are world points at depth 0.</summary>
    public static LineRenderer Create(GameEngine e, int number, Color material, Vector3 at)
    {
        var o = e.CreateObject(NameOf(number));
        var line = (LineRenderer)o.AddComponent(new LineRenderer());
        line.UseWorldSpace = false;
        line.Color = material;
        line.StartWidth = line.EndWidth = Width;
        line.PositionCount = 2;
        line.SetPosition(0, at);
        line.SetPosition(1, at);
        return line;
    }

    /// <summary>Deletes line <paramref name="number"/> when it still exists.</summary>
    public static void Delete(GameEngine e, int number)
    {
        if (e.Find(NameOf(number)) is { } o) e.Destroy(o);
    }
}
