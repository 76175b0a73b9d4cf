using Engine.Animation;
using Engine.Audio;
using Game.Shell.Keys;
using Game.Shell.Menus;
using Game.Shell.Music;

namespace Game.Scenes.Shell.Menus;

/// <summary>Building blocks of the menu scenes: slide-in panels, pages that slide away, switch pairs, the music object.</summary>
public static class MenuKit
{
    public const int PanelSorting = 40;
    const float SlideSeconds = 0.25f;
    /// <summary>
    /// The settings card's height; the language panel that opens over it has a card as large, so it covers the
    /// settings card whole and only the top panel's Close button shows.
    /// </summary>
    public const float SettingsCardHeight = 1560;

    /// <summary>
    /// A slide-in panel: a dimmed screen that blocks what lies under it, holding a card. Its animator slides it in
    /// (grows in) when it is switched on and, once "inOut" is true, out, switching it off at the end.
    /// </summary>
    public static (SceneObject panel, SceneObject card, Animator anim) SlidePanel(SceneBuilder b, string name, float cardHeight = 1200)
    {
        var top = LevelKit.Canvas(b, name + "Canvas", PanelSorting);
        var panel = Ui.Veil(b, name, top);
        // The same opaque card and frame as the level panels and the win card.
        var card = Ui.Image(b, name + "Card", panel, 0, 0, 940, cardHeight, ArtCatalog.Panel, takesTouches: true);
        var shown = new AnimClip("in", SlideSeconds).Track(AnimProperty.Scale, name + "Card", (0, 0.6f), (SlideSeconds, 1));
        var leaving = new AnimClip("out", SlideSeconds).Track(AnimProperty.Scale, name + "Card", (0, 1), (SlideSeconds, 0.6f))
            .Track(AnimProperty.Active, "", (0, 1), (SlideSeconds, 0));
        var controller = new AnimController().Param(SlideInMenu.InOut).State("in", shown).State("out", leaving)
            .Go("in", "out", null, new AnimCondition(SlideInMenu.InOut, AnimTest.IsTrue))
            .Go("out", "in", null, new AnimCondition(SlideInMenu.InOut, AnimTest.IsFalse));
        var anim = b.Add(new Animator(), panel, a => a.Controller = controller);
        b.Add(new AnimatorRewind(), panel, r => r.animator = anim);
        b.Add(new StoppedTimePanel(), panel, p => { p.animator = anim; p.card = card; });
        return (panel, card, anim);
    }

    /// <summary>An animator that shrinks its object away once <paramref name="flag"/> is true; switching the object on starts it over.</summary>
    public static Animator Leaving(SceneBuilder b, SceneObject o, string flag, float seconds = SlideSeconds)
    {
        var stay = new AnimClip("stay", 0.01f).Track(AnimProperty.Scale, "", (0, 1));
        var away = new AnimClip("away", seconds).Track(AnimProperty.Scale, "", (0, 1), (seconds, 0.2f));
        var controller = new AnimController().Param(flag).State("stay", stay).State("away", away)
            .Go("stay", "away", null, new AnimCondition(flag, AnimTest.IsTrue));
        var anim = b.Add(new Animator(), o, a => a.Controller = controller);
        b.Add(new AnimatorRewind(), o, r => r.animator = anim);
        return anim;
    }

    /// <summary>A button's animator that gives one small pulse once <paramref name="flag"/> is true.</summary>
    public static Animator Pulse(SceneBuilder b, SceneObject o, string flag)
    {
        var stay = new AnimClip("stay", 0.01f);
        var pulse = new AnimClip("pulse", 0.4f).Track(AnimProperty.Scale, "", (0, 1), (0.2f, 0.8f), (0.4f, 1));
        var controller = new AnimController().Param(flag).State("stay", stay).State("pulse", pulse)
            .Go("stay", "pulse", null, new AnimCondition(flag, AnimTest.IsTrue));
        return b.Add(new Animator(), o, a => a.Controller = controller);
    }

    /// <summary>
    /// A switch shown as two buttons in one place, the "on" one and the "off" one; the script shows one of them.
    /// Pressing the shown one calls its operation.
    /// </summary>
    public static (SceneObject on, SceneObject off) SwitchPair(SceneBuilder b, SceneObject parent, string onName, string offName,
        float y, string labelId, string onId, string offId)
    {
        var on = SwitchRow(b, parent, onName, y, labelId, onId);
        var off = Ui.Button(b, offName, parent, StateX, y, StateW, StateH, offId, null, ArtCatalog.ButtonLocked, active: false);
        return (on, off);
    }

    /// <summary>
    /// A switch shown as one button reading "on", with an off-mark laid over it that looks like a pair's "off"
    /// button, so the row reads its state either way. The mark lets presses through to the button.
    /// </summary>
    public static (SceneObject button, SceneObject offMark) MarkedSwitch(SceneBuilder b, SceneObject parent, string name, string markName,
        float y, string labelId)
    {
        var button = SwitchRow(b, parent, name, y, labelId, "menus.on");
        var mark = Ui.Image(b, markName, button, 0, 0, StateW, StateH, ArtCatalog.ButtonLocked, active: false);
        Ui.Text(b, markName + "Label", mark, 0, 0, StateW, StateH, "menus.off", size: Math.Min(56, StateH * 0.45f));
        return (button, mark);
    }

    // Where a switch row puts its state button: its label on the left, the state on the right.
    const float StateX = 220, StateW = 300, StateH = 110;

    static SceneObject SwitchRow(SceneBuilder b, SceneObject parent, string name, float y, string labelId, string onId)
    {
        Ui.Text(b, name + "Label", parent, -220, y, 420, StateH, labelId, size: 44);
        return Ui.Button(b, name, parent, StateX, y, StateW, StateH, onId, null);
    }

    /// <summary>A close button that slides a panel out (scene wiring until the panel's own screen closes it).</summary>
    public static void CloseButton(SceneBuilder b, SceneObject card, string name, float y, Animator anim)
        => Ui.Button(b, name, card, 0, y, 360, 120, "menus.close", () => anim.SetBool(SlideInMenu.InOut, true));

    /// <summary>
    /// A round button of a menu's icon row: its picture on a disc, and its name under it when
    /// <paramref name="textId"/> is given (the name takes no presses; the disc does).
    /// </summary>
    public static SceneObject IconButton(SceneBuilder b, string name, SceneObject parent, float x, float y, string icon,
        string? textId, float size = IconSize)
    {
        var o = Ui.Button(b, name, parent, x, y, size, size, null, null, MenuArt.Disc);
        Ui.Image(b, "icon", o, 0, 0, size * 0.58f, size * 0.58f, icon);
        if (textId != null) Ui.Text(b, "label", o, 0, -size / 2 - IconLabelHeight / 2, IconLabelWidth, IconLabelHeight, textId, size: 36);
        return o;
    }

    public const float IconSize = 150, IconLabelWidth = 240, IconLabelHeight = 56;

    /// <summary>
    /// A part's card: a tall button in the part's colour with the part's picture and its name. The label keeps the
    /// button's name "label", as on every button.
    /// </summary>
    public static SceneObject PartCard(SceneBuilder b, string name, SceneObject parent, float x, float y, float w, float h,
        PartKind part, string textId)
    {
        var o = Ui.Rect(b, name, parent, x, y, w, h);
        b.Add(new Engine.UI.Image(), o, i => { i.Sprite = MenuArt.Button(part); i.RaycastTarget = true; });
        b.Add(new Engine.UI.Button(), o);
        Ui.Image(b, "mark", o, 0, h * 0.16f, h * 0.42f, h * 0.42f, MenuArt.Mark(part));
        Ui.Text(b, "label", o, 0, -h * 0.25f, w - 48, h * 0.3f, textId, size: Math.Min(52, h * 0.2f));
        return o;
    }

    /// <summary>The background music object; it keeps itself across loads, and a scene holding it brings a fresh one.</summary>
    public static Mussic MusicObject(SceneBuilder b)
    {
        var o = b.Object("Mussic");
        var source = b.Add(new AudioSource(), o, s => { s.Clip = MenuClips.Music; s.Loop = true; s.PlayOnWake = true; });
        return b.Add(new Mussic(), o, m => m.audiosut = source);
    }
}
