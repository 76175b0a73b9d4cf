using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Scenes.Kit;

/// <summary>
/// What <see cref="LevelKit.Level(Engine.Scenes.SceneBuilder, PartKind, int, string, LevelParts)"/> builds around a
/// riddle: the camera, the content canvas (the riddle's UI goes here), the outcome canvas <see cref="Overlay"/> drawn
/// over it, the caption, the HUD, the outcome objects, and the end objects the level asked for (<see cref="Finish"/>,
/// <see cref="Fail"/>, <see cref="Cross"/>). A level's script reaches the outcomes through <see cref="Wire{T}"/>.
/// </summary>
public sealed record LevelFrame(SceneObject Camera, SceneObject Canvas, SceneObject Overlay, SceneObject Caption, LevelHud Hud,
    LevelOutcomes Outcomes, SceneObject? Finish = null, SceneObject? Fail = null, SceneObject? Cross = null)
{
    /// <summary>Canvas units per world unit: the 1920-unit-tall reference screen shows the camera's 10 world units.</summary>
    public const float PerUnit = 192f;

    /// <summary>Shorthand for the outcome objects.</summary>
    public LevelOutcomes O => Outcomes;

    /// <summary>A canvas x or y over a world one (the camera sits at the origin).</summary>
    public static float Cv(float world) => world * PerUnit;

    /// <summary>The canvas point over a world point.</summary>
    public static Vector2 CanvasOf(float x, float y) => new(x * PerUnit, y * PerUnit);

    /// <summary>
    /// The HUD buttons a finished riddle makes dead, in the one order every script that holds them as
    /// <c>T1</c>..<c>T4</c> takes them: hint, skip, restart, back (the win panel has its own restart and menu).
    /// </summary>
    public Button[] WinLocks => [Ui.ButtonOf(Hud.hint), Ui.ButtonOf(Hud.skip), Ui.ButtonOf(Hud.restart), Ui.ButtonOf(Hud.back)];

    /// <summary>
    /// Hands the level's outcome objects to <paramref name="script"/> (an outcome script, or a piece, joystick or
    /// chart that shows them itself); returns it for chaining. A script whose level has no wrong answer takes
    /// <paramref name="mark"/> false and keeps no mark or mark clip.
    /// </summary>
    public T Wire<T>(T script, bool mark = true) where T : ITakesOutcomes
    {
        var o = Outcomes;
        script.WireOutcomes(o.stick, o.pannel, mark ? o.red : null, o.audiosut, o.Astick, o.Apannel, mark ? o.Ared : null);
        return script;
    }

    /// <summary>
    /// The level's script on <paramref name="on"/> (the content canvas unless named), wired to the outcomes before
    /// <paramref name="setup"/> sets its own fields: the one way a scene adds a script that ends its level.
    /// <paramref name="mark"/> as in <see cref="Wire{T}"/>.
    /// </summary>
    public T Script<T>(Engine.Scenes.SceneBuilder b, SceneObject? on = null, Action<T>? setup = null, bool mark = true)
        where T : Behaviour, ITakesOutcomes, new()
        => b.Add(new T(), on ?? Canvas, s => { Wire(s, mark); setup?.Invoke(s); });
}
