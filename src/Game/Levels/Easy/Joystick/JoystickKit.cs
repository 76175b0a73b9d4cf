using Engine.Physics;
using Engine.UI;
using Game.Components.Steering;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// What the joystick scenes add to the level frame: the steered character, the walls and zones it meets, the pad
/// (knob and ring), and the one call each that hands a joystick script its steering and the frame's outcomes.
/// </summary>
public static class JoystickKit
{
    /// <summary>The end objects every joystick scene asks of its frame: the contact switches turn them on.</summary>
    public const LevelParts Ends = LevelParts.Finish | LevelParts.Fail;

    /// <summary>The steered character's tag ("cct"): what the goals' and hazards' contact switches wait for.</summary>
    public const string CharacterTag = "cct";

    /// <summary>
    /// The steered character: a picture with a body that does not spin and a solid collider of its size, so it
    /// rests on the ground and bumps into walls; the goals and hazards are the triggers.
    /// </summary>
    public static (SceneObject obj, Body body) Character(SceneBuilder b, string name, float x, float y, float size,
        float gravity, string label, Color color, string tag = CharacterTag)
    {
        var o = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(size, size), label: label, color: color, sorting: 6, tag: tag);
        var body = b.Add(new Body(), o, r => { r.GravityScale = gravity; r.FreezeRotation = true; });
        b.Add(new CircleCollider(), o, c => { c.Radius = size / 2f; });
        return (o, body);
    }

    /// <summary>
    /// A still box the character rests on or bumps into: a plain box of <paramref name="color"/>, or the drawn prop
    /// <paramref name="art"/> (a board, grass, a road) at the box's size, in its own colours.
    /// </summary>
    public static SceneObject Wall(SceneBuilder b, string name, float x, float y, float w, float h, Color? color = null,
        string art = RiddleArt31.Box)
    {
        var o = LevelProps.Picture(b, name, x, y, art, new(w, h), color: color ?? Color.White, sorting: 2);
        b.Add(new Body(), o, r => r.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), o, c => c.Size = new(w, h));
        return o;
    }

    /// <summary>A still picture with a trigger of its size, tagged for the character's script to see.</summary>
    public static SceneObject Zone(SceneBuilder b, string name, float x, float y, string art, Vector2 size, string? label,
        Color color, string tag = "Untagged")
    {
        var o = LevelProps.Picture(b, name, x, y, art, size, label: label, color: color, sorting: 3, tag: tag);
        b.Add(new Body(), o, r => r.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), o, c => { c.Size = size; c.IsTrigger = true; });
        return o;
    }

    /// <summary>
    /// A zone that switches <paramref name="target"/> (the frame's finish or fail) on when the character enters it;
    /// the endings of one scene share <paramref name="group"/>, so only the first of them fires.
    /// </summary>
    public static SceneObject Ending(SceneBuilder b, string name, float x, float y, Vector2 size, SceneObject? target,
        ContactGroup group, string? label, Color color, string art = RiddleArt31.Box)
    {
        var o = Zone(b, name, x, y, art, size, label: label, color: color);
        b.Add(new ContactSwitch(), o, s => { s.tag = CharacterTag; s.target = target; s.group = group; });
        return o;
    }

    /// <summary>The joystick's knob and ring: hidden until a press shows them, unless the scene draws them from the start.</summary>
    public static (SceneObject knob, SceneObject ring) Pad(SceneBuilder b, float x = 0, float y = -3f, bool shown = false)
    {
        var ring = Disc(b, "outerCircle", x, y, 1.1f, Color.Hex("#ffffff40"), shown);
        var knob = Disc(b, "circle", x, y, 0.5f, Color.Hex("#ffffffa0"), shown);
        return (knob, ring);
    }

    static SceneObject Disc(SceneBuilder b, string name, float x, float y, float size, Color color, bool shown)
    {
        var k = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(size, size), color: color, sorting: 8);
        k.GetComponent<SpriteRenderer>()!.Enabled = shown;
        return k;
    }

    /// <summary>Wires the joystick's own fields: what it moves and the pad it draws.</summary>
    public static void Wire(BodyJoystick j, SceneObject player, Body nv, (SceneObject knob, SceneObject ring) pad)
        => (j.player, j.nv, j.circle, j.outerCircle) = (player.Transform, nv, pad.knob.Transform, pad.ring.Transform);

    /// <summary>
    /// The buttons these joysticks lock at their win: the frame's <see cref="LevelFrame.WinLocks"/> in their order
    /// without back, which these levels leave alive (the panel has its own restart and menu).
    /// </summary>
    public static (Button hint, Button skip, Button restart) Locks(LevelFrame f)
    {
        var locks = f.WinLocks;
        return (locks[0], locks[1], locks[2]);
    }

    /// <summary>A timed joystick on the character, with its steering and the frame's outcomes wired.</summary>
    public static T Timed<T>(SceneBuilder b, LevelFrame f, SceneObject player, Body nv, (SceneObject knob, SceneObject ring) pad)
        where T : TimedJoystick, new()
        => b.Add(new T(), player, j =>
        {
            Wire(j, player, nv, pad);
            (j.ok, j.pannel) = (f.O.stick, f.O.pannel);
            (j.T1, j.T2, j.T3) = Locks(f);
        });

    /// <summary>
    /// The goal joystick <see cref="new1"/> on the character, with its steering and the frame's outcomes wired;
    /// <paramref name="setup"/> sets what the scene adds of its own.
    /// </summary>
    public static new1 Goal(SceneBuilder b, LevelFrame f, SceneObject player, Body nv, (SceneObject knob, SceneObject ring) pad,
        Action<new1>? setup = null)
        => b.Add(new new1(), player, j =>
        {
            Wire(j, player, nv, pad);
            (j.ok, j.pannel) = (f.O.stick, f.O.pannel);
            (j.ss1, j.ss2, j.T3) = Locks(f);
            setup?.Invoke(j);
        });
}
