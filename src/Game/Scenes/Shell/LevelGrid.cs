using Engine.UI;

namespace Game.Scenes.Shell;

/// <summary>
/// The level lists' scroll view of numbered buttons, each with its won, current and lock marks. The content hangs
/// from the viewport's top edge so rows fill downwards and the scroll position counts from the first row.
/// </summary>
internal static class LevelGrid
{
    /// <summary>
    /// Builds the grid of <paramref name="count"/> buttons; <paramref name="wire"/> gets each button with its index
    /// (from 0). The four arrays come back in button order, ready for the list's selector.
    /// </summary>
    public static SceneObject Build(SceneBuilder b, SceneObject canvas, LevelGridLayout g, int count,
        Func<int, string> name, Func<int, string> label, Action<Button, int> wire,
        out (Button?[] buttons, SceneObject?[] locks, SceneObject?[] current, SceneObject?[] won) marks)
    {
        int rows = (count + g.Columns - 1) / g.Columns;
        var view = Ui.ScrollViewport(b, "scroll", canvas, 0, g.Y, 1000, g.Viewport);
        var content = Ui.Rect(b, "content", view, 0, 0, 1000, rows * g.Cell + g.BottomMargin);
        var contentRect = content.GetComponent<RectElement>()!;
        contentRect.AnchorMin = contentRect.AnchorMax = new Vector2(0.5f, 1f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        b.Add(new ScrollView(), view, s => s.Content = contentRect);

        marks = (new Button?[count], new SceneObject?[count], new SceneObject?[count], new SceneObject?[count]);
        float m = g.MarkOffset;
        for (int k = 0; k < count; k++)
        {
            float x = (k % g.Columns - (g.Columns - 1) / 2f) * g.Cell;
            float y = -(k / g.Columns) * g.Cell - g.Cell / 2f;
            var o = Ui.Button(b, name(k), content, x, y, g.ButtonSize, g.ButtonSize, null, null, ArtCatalog.Button, label(k));
            var rect = o.GetComponent<RectElement>()!;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            var button = Ui.ButtonOf(o);
            wire(button, k);
            marks.buttons[k] = button;
            marks.won[k] = Ui.Image(b, "comple", o, m, m, g.WonSize, g.WonSize, ArtCatalog.Won);
            marks.current[k] = Ui.Image(b, "uncomplete", o, -m, m, g.CurrentSize, g.CurrentSize, ArtCatalog.Current, active: false);
            // In the corner opposite the won star, so the number stays readable on a locked level.
            marks.locks[k] = Ui.Image(b, "lockne", o, m, -m, g.LockSize, g.LockSize, ArtCatalog.Lock, active: false);
        }
        return view;
    }
}
