namespace Game.Scenes.Kit.Props;

/// <summary>
/// The drawn lines of the picture riddles (a grid to count squares in, a triangle's edges, kite strings, a pizza's
/// cuts): each an object of its own at the origin with one polyline, so its points read as world points.
/// </summary>
public static class InkLines
{
    /// <summary>
    /// A polyline named <paramref name="name"/> through <paramref name="points"/>. Its points are local to the object
    /// unless <paramref name="worldSpace"/> says otherwise; at the origin both draw the same.
    /// </summary>
    public static LineRenderer Line(SceneBuilder b, string name, Vector3[] points, Color color, float width, int sorting = 0,
        bool worldSpace = false)
        => b.Add(new LineRenderer(), b.Object(name), l =>
        {
            l.UseWorldSpace = worldSpace; l.Color = color; l.StartWidth = l.EndWidth = width; l.SortingOrder = sorting;
            l.PositionCount = points.Length;
            for (int i = 0; i < points.Length; i++) l.SetPosition(i, points[i]);
        });
}
