using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Scenes;
using Engine.Services;
using Game.Art;
using Game.Audio;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;
using Game.Shell;
using Game.Shell.Endings;

namespace Game.Tests.Components;

/// <summary>
/// One-scene hosts for the components: the kit's camera (size 5, so 192 px a world unit) plus what a test builds,
/// and the shell's finish and fail objects to wire into managers.
/// </summary>
public static class ComponentRig
{
    public static readonly AudioClip Atrue = new("Atrue"), Afalse = new("Afalse"), Afail = new("Afail"), Aplace = new("Aplace");

    public static HeadlessHost Start(Action<SceneBuilder> build, IPreferences? prefs = null, int seed = 12345, int fps = 60)
    {
        GameStatics.ResetForTests();
        var host = new HeadlessHost(new BuildList([new SceneDefinition("rig", b => { LevelKit.Camera(b); build(b); })]), prefs, seed, fps);
        return host.Start("rig");
    }

    /// <summary>A pressable world sprite (unit box collider) carrying <typeparamref name="T"/>.</summary>
    public static T Piece<T>(SceneBuilder b, string name, float x, float y, Action<T>? setup = null, int sorting = 1) where T : Component, new()
    {
        var o = LevelProps.Picture(b, name, x, y, ArtCatalog.Card, new(1, 1), label: name, sorting: sorting);
        b.Add(new BoxCollider(), o, c => c.Size = Vector2.One);
        return b.Add(new T(), o, setup);
    }

    public static SceneObject Spot(SceneBuilder b, string name, float x, float y, float z = 0)
        => b.Object(name, null, new Vector3(x, y, z));

    public static AudioSource Sound(SceneBuilder b) => b.Add(new AudioSource(), b.Object("audiosut"));

    /// <summary>The shell's win object, inactive: its <see cref="FinishManager"/> shows "stick" and plays "tick".</summary>
    public static SceneObject Finish(SceneBuilder b, AudioSource audio)
    {
        var stick = b.Object("stick", active: false);
        var o = b.Object("finishManager", active: false);
        b.Add(new FinishManager(), o, f => { f.stick = stick; f.audiosut = audio; f.winsound = GameClips.Tick; });
        return o;
    }

    /// <summary>The shell's fail object, inactive: its <see cref="nonFinish"/> shows "cross" and plays "wrong".</summary>
    public static SceneObject Fail(SceneBuilder b, AudioSource audio)
    {
        var cross = b.Object("cross", active: false);
        var o = b.Object("failManager", active: false);
        b.Add(new nonFinish(), o, f => { f.falseTick = cross; f.audiosut = audio; f.Afail = GameClips.Wrong; });
        return o;
    }
}

/// <summary>Finger 0 in world units.</summary>
public static class WorldFinger
{
    public static HeadlessHost Press(this HeadlessHost h, Vector2 at) => h.Down(0, h.ScreenOfWorld(at)).Frame();
    public static HeadlessHost Slide(this HeadlessHost h, Vector2 to) => h.Move(0, h.ScreenOfWorld(to)).Frame();
    public static HeadlessHost Lift(this HeadlessHost h, Vector2 at) => h.Up(0, h.ScreenOfWorld(at)).Frame();

    /// <summary>Down, a few frames of straight slide, up: a whole drag from one world point to another.</summary>
    public static HeadlessHost Stroke(this HeadlessHost h, Vector2 from, Vector2 to) => h.DragWorld(from, to, 0.1f);

    public static Vector2 XY(this SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
