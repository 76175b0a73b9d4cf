using Engine.Audio;
using Engine.Core;
using Engine.Scenes;
using Game.Art;
using Game.Audio;
using Game.Shell.Keys;

namespace Game.Scenes.Kit;

/// <summary>The HUD of a level: back to the part's menu, restart, and the hint and skip buttons.</summary>
public sealed record LevelHud(SceneObject Root, SceneObject back, SceneObject restart, SceneObject hint, SceneObject skip)
{
    /// <summary>Sorting order of the skip panels' canvas: over the outcome canvas, so they cover a standing win panel.</summary>
    public const int SkipSorting = LevelKit.OutcomeSorting + 50;

    /// <summary>The level's hint panels behind the HUD's hint button, with its key balance and the first-run hand guide.</summary>
    public static void AddHintPanel(SceneBuilder b, SceneObject hudRoot, SceneObject hint)
        => Game.Settings.Panels.HintPanels.Build(b, hudRoot, hint);

    /// <summary>
    /// The part's skip panel behind the HUD's skip button: the key balance on the button, the confirmation
    /// <c>pannel1</c> (<c>buttonOK</c>, <c>tat</c>) and the out-of-keys panel <c>pannel2</c> on a canvas of their own.
    /// The script sits on the always-active HUD so the balance stays current while both panels are hidden.
    /// </summary>
    public static SkipPanel AddSkipPanel(SceneBuilder b, SceneObject hudRoot, SceneObject skip, PartKind part)
    {
        var top = LevelKit.Canvas(b, "SkipCanvas", SkipSorting);
        var audio = b.Add<AudioSource>(top);
        var textbox = Ui.PlainText(b, "textbox", skip, 38, -46, 70, 46, "0", 34);

        // Each panel dims and blocks the whole screen, so the level cannot be played behind it.
        var pannel = Ui.Image(b, "pannel1", top, 0, 0, 1080, 1920, KeyArt.Dim, active: false, takesTouches: true);
        var card = Ui.Image(b, "skipCard", pannel, 0, 0, 820, 560, ArtCatalog.Panel, takesTouches: true);
        Ui.Image(b, "skipKey", card, 0, 150, 110, 110, ArtCatalog.Key);
        Ui.Text(b, "skipQuestion", card, 0, 20, 760, 120, "skip.question", size: 46);
        var ok = Ui.Button(b, "buttonOK", card, -180, -170, 300, 130, "skip.ok", null);
        var close = Ui.Button(b, "tat", card, 180, -170, 300, 130, "skip.close", null);

        var pannel2 = Ui.Image(b, "pannel2", top, 0, 0, 1080, 1920, KeyArt.Dim, active: false, takesTouches: true);
        var card2 = Ui.Image(b, "noKeysCard", pannel2, 0, 0, 820, 460, ArtCatalog.Panel, takesTouches: true);
        Ui.Text(b, "noKeys", card2, 0, 70, 760, 140, "skip.noKeys", size: 46);
        // The out-of-keys panel has no operation of its own that closes it; without this it would stand for good.
        Ui.Button(b, "pannel2Close", card2, 0, -130, 300, 130, "skip.noKeysOk", () => pannel2.SetActive(false));

        SkipPanel script = part == PartKind.Hard
            ? b.Add<HienPannel2>(hudRoot)
            : b.Add<HIenpannel>(hudRoot, x => x.level = part == PartKind.Easy ? HIenpannel.EasyPart : HIenpannel.PartOne);
        script.pannel = pannel;
        script.pannel2 = pannel2;
        script.textbox = textbox.GetComponent<Engine.UI.Text>();
        script.audioShot = audio;
        script.clipclick = GameClips.Click;
        script.clipclick1 = GameClips.Lock;

        Ui.ButtonOf(skip).Wire(script.hien);
        Ui.ButtonOf(ok).Wire(script.buttonOK);
        Ui.ButtonOf(close).Wire(script.tat);
        return script;
    }
}
