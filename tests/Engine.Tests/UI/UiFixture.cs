using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// How a scene gets a canvas with a button, and how a test taps it: build with the UI shortcuts of the scene
/// builder, then <c>host.Tap("Ok")</c> (the button's screen centre) or <c>host.TapScreen(point)</c>.
/// </summary>
public static class UiFixture
{
    /// <summary>Scene s0: canvas "Canvas" with a 300 × 120 button "Ok" at its centre; each click adds "Ok" to <paramref name="clicks"/>.</summary>
    public static HeadlessHost ButtonScene(List<string> clicks, Action<SceneBuilder, SceneObject>? more = null, float width = 1080, float height = 1920)
        => new(new BuildList([new SceneDefinition("s0", b =>
        {
            var canvas = b.UiCanvas();
            b.UiButton("Ok", canvas, Vector2.Zero, new Vector2(300, 120), label: "OK").Wire(() => clicks.Add("Ok"));
            more?.Invoke(b, canvas);
        })]), width: width, height: height);

    /// <summary>Scene s0 built by <paramref name="build"/> on a fresh canvas.</summary>
    public static HeadlessHost Scene(Action<SceneBuilder, SceneObject> build) => TestScenes.Host(b => build(b, b.UiCanvas()));

    /// <summary>Records every pointer call it gets as "object.call".</summary>
    public class Probe : Behaviour, IUiPointerHandler
    {
        public List<string>? Journal;
        protected void Note(string call) => Journal?.Add($"{Owner.Name}.{call}");
        public void OnUiPress(UiPointer p) => Note("press");
        public void OnUiRelease(UiPointer p) => Note("release");
        public void OnUiClick(UiPointer p) => Note("click");
        public void OnUiDragBegin(UiPointer p) => Note("dragBegin");
        public void OnUiDrag(UiPointer p) => Note("drag");
        public void OnUiDragEnd(UiPointer p) => Note("dragEnd");
    }

    /// <summary>Takes presses only (no drags), noting the selected object at that moment.</summary>
    public class PressProbe : Behaviour, IUiPointerHandler
    {
        public List<string>? Journal;
        public void OnUiPress(UiPointer p) => Journal?.Add($"press, selected {Engine.Ui.Selected?.Name ?? "none"}");
    }

    public class DropProbe : Behaviour, IUiDropHandler
    {
        public List<string>? Journal;
        public void OnUiDrop(UiPointer p, SceneObject dragged) => Journal?.Add($"{Owner.Name}.drop {dragged.Name}");
    }

    /// <summary>Consecutive repeats collapsed, so a journal reads the same whatever the number of frames.</summary>
    public static List<string> Collapsed(IEnumerable<string> journal)
    {
        var r = new List<string>();
        foreach (var s in journal) if (r.Count == 0 || r[^1] != s) r.Add(s);
        return r;
    }
}
