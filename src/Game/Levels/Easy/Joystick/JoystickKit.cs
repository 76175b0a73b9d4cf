using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Art;
using Game.Components.Steering;
using Game.Levels.Idioms;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;

namespace Game.Levels.Easy.Joystick;

/// <summary>What every scene of this block holds: the easy part's frame and HUD, and the finish and fail objects.</summary>
public sealed record JoystickLevel(LevelFrame Lv, SceneObject Finish, SceneObject Fail)
{
    public LevelOutcomes O => Lv.Outcomes;
    public LevelHud Hud => Lv.Hud;

    /// <summary>The HUD buttons that a win locks: hint, skip and restart (the panel has its own restart).</summary>
    public (Button T1, Button T2, Button T3) Buttons
        => (Ui.ButtonOf(Hud.hint), Ui.ButtonOf(Hud.skip), Ui.ButtonOf(Hud.restart));
}

/// <summary>Builders shared by the joystick scenes.</summary>
public static class JoystickKit
{
    public static JoystickLevel Level(SceneBuilder b, string captionId, string fallback)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, captionId, fallback);
        var o = lv.Outcomes;
        var overlay = o.stick.Parent!;
        var confetti = Ui.Image(b, "confetti", overlay, 0, 0, 800, 800, ArtCatalog.Confetti, active: false);
        var finish = FinishObjects.Finish(b, o.stick, o.pannel, confetti, o.audiosut, o.Astick);
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        return new JoystickLevel(lv, finish, fail);
    }

    /// <summary>
    /// The steered character: a picture with a body that does not spin and a solid collider of its size, so it
    /// rests on the ground and bumps into walls; the goals and hazards are the triggers.
    /// </summary>
    public static (SceneObject obj, Body body) Character(SceneBuilder b, string name, float x, float y, string label,
        Color color, float size, string tag, float gravity)
    {
        var o = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(size, size), label, color, 6, tag: tag);
        var body = b.Add(new Body(), o, r => { r.GravityScale = gravity; r.FreezeRotation = true; });
        b.Add(new CircleCollider(), o, c => { c.Radius = size / 2f; });
        return (o, body);
    }

    /// <summary>A still box the character rests on or bumps into.</summary>
    public static SceneObject Wall(SceneBuilder b, string name, float x, float y, float w, float h, Color color)
    {
        var o = LevelProps.Picture(b, name, x, y, RiddleArt31.Box, new(w, h), null, color, 2);
        b.Add(new Body(), o, r => r.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), o, c => c.Size = new(w, h));
        return o;
    }

    /// <summary>A still picture with a trigger of its size, tagged for the character's script to see.</summary>
    public static SceneObject Zone(SceneBuilder b, string name, float x, float y, string art, Vector2 size, string? label,
        Color color, string tag = "Untagged")
    {
        var o = LevelProps.Picture(b, name, x, y, art, size, label, color, 3, tag: tag);
        b.Add(new Body(), o, r => r.Kind = BodyKind.Static);
        b.Add(new BoxCollider(), o, c => { c.Size = size; c.IsTrigger = true; });
        return o;
    }

    /// <summary>A zone that switches <paramref name="target"/> on when the character tagged <paramref name="who"/> enters it.</summary>
    public static SceneObject Ending(SceneBuilder b, string name, float x, float y, Vector2 size, string? label, Color color,
        string who, SceneObject target, ContactGroup group, string art = RiddleArt31.Box)
    {
        var o = Zone(b, name, x, y, art, size, label, color);
        b.Add(new ContactSwitch(), o, s => { s.tag = who; s.target = target; s.group = group; });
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
        var k = LevelProps.Picture(b, name, x, y, RiddleArt31.Disc, new(size, size), null, color, 8);
        k.GetComponent<SpriteRenderer>()!.Enabled = shown;
        return k;
    }

    /// <summary>Wires the joystick's own fields.</summary>
    public static void Wire(BodyJoystick j, SceneObject player, Body nv, (SceneObject knob, SceneObject ring) pad)
        => (j.player, j.nv, j.circle, j.outerCircle) = (player.Transform, nv, pad.knob.Transform, pad.ring.Transform);

    /// <summary>A timed joystick on the character, with its steering and outcome fields wired.</summary>
    public static T Timed<T>(SceneBuilder b, JoystickLevel f, SceneObject player, Body nv, (SceneObject knob, SceneObject ring) pad)
        where T : TimedJoystick, new()
        => b.Add(new T(), player, j =>
        {
            Wire(j, player, nv, pad);
            (j.ok, j.pannel) = (f.O.stick, f.O.pannel);
            (j.T1, j.T2, j.T3) = f.Buttons;
        });
}
