using Engine.Audio;
using Engine.UI;
using Game.Audio;
using Game.Shell.Flow;
using Game.Shell.Keys;
using Game.Shell.PartOneList;

namespace Game.Scenes.Shell;

/// <summary>
/// "LevelNew", part one's level list (also build index 1): 85 level buttons in a scroll view with their locks and
/// marks, the progress bars, a second tab with the Play button, the hard-part button with its lock and the
/// five-key unlock, and the easy resume.
/// </summary>
public static class PartOneListScene
{
    // Six columns of 165 units; the viewport holds seven whole rows, from under the tabs to above the bottom bar,
    // so the list at rest never shows a row cut in half. With these, the scroll positions the list takes for the
    // current level keep that level's button in view. The bottom bar's buttons end above the bottom 80 units
    // (kept free for a banner), on the ground's hill, which starts just under the viewport.
    const float Viewport = 7 * 165f, ViewportTop = 420f, ViewportY = ViewportTop - Viewport / 2, PartButtonY = -825f, PartButtonHeight = 100f;
    // The bottom row from the left: the unlock's price tag, 25 units in from the edge, then the two part buttons.
    const float PartButtonWidth = 330f, HardX = -150f, EasyX = 265f, LockX = 125f, TagX = -420f, TagWidth = 190f;
    static readonly LevelGridLayout Grid = new(Part: PartKind.One, Columns: 6, Cell: 165f, Y: ViewportY, Viewport: Viewport, BottomMargin: 100f,
        ButtonSize: 145, MarkOffset: 48, WonSize: 44, CurrentSize: 36, LockSize: 52);

    public static void Build(SceneBuilder b)
    {
        LevelKit.Camera(b);
        var canvas = LevelKit.Canvas(b);
        Menus.MenuGround.Build(b, hillTop: ViewportTop - Viewport - 10, glowY: 500);
        var controller = b.Object("controller");
        var list = b.Add(new level1(), controller);
        var audio = b.Add(new AudioSource(), b.Object("audiosut"));

        Ui.Text(b, "caption", canvas, 0, 860, 700, 120, "list.title", "Part one", 60, bold: true);
        Ui.ButtonOf(Ui.Button(b, "Loadseclect", canvas, -440, 860, 160, 110, "list.menu", null)).Wire(list.Loadseclect);

        // Progress bars: part one, and the hard part once part one is finished. The first slider is always full, so
        // it measures nothing a player could read: it is kept for its script but not drawn as a part's progress.
        var unseen = Ui.Rect(b, "slider1Row", canvas, 0, 740, 1000, 60, active: false);
        var slider1 = BarRow(b, unseen, "slider1", 0, null);
        var slider2 = BarRow(b, canvas, "slider2", 670, "bar.one");
        var hardRow = Ui.Rect(b, "bar_inHard", canvas, 0, 600, 1000, 60);
        var slider3 = BarRow(b, hardRow, "slider3", 0, "bar.hard");
        var hardMark = Ui.Image(b, "bar_inHard1", canvas, 470, 600, 50, 50, ArtCatalog.Won);
        b.Add(new Bar(), controller, x =>
        {
            x.slider1 = slider1; x.slider2 = slider2; x.slider3 = slider3;
            x.bar_inHard = hardRow; x.bar_inHard1 = hardMark;
        });

        // Tabs: the level grid and the other page.
        var capDoFull = Ui.Image(b, "capDoFull", canvas, -250, 480, 420, 100, ArtCatalog.TabOn);
        Ui.Text(b, "label", capDoFull, 0, 0, 400, 90, "list.tabLevels", size: 44);
        var capDo = Ui.Image(b, "capDo", canvas, -250, 480, 420, 100, ArtCatalog.Tab, active: false);
        var chooseLevel = Ui.Button(b, "ChooseLevel", capDo, 0, 0, 420, 100, "list.tabLevels", null, ArtCatalog.Tab);
        var other = Ui.Button(b, "Other", canvas, 250, 480, 420, 100, "list.tabOther", null, ArtCatalog.Tab);

        var grid = BuildGrid(b, canvas, list, out var select);
        b.Add(new scroll(), controller, x => x.scrollview = grid.GetComponent<ScrollView>());
        controller.AddComponent(select);

        var otherFull = Ui.Rect(b, "otherFull", canvas, 0, ViewportY, 1000, Viewport, active: false);
        Ui.Text(b, "otherText", otherFull, 0, 300, 900, 200, "list.other", size: 44);
        var tabs = b.Add(new OtherInHard(), controller, x =>
        {
            x.scroll = grid; x.chooseLevel = chooseLevel; x.capDo = capDo; x.capDoFull = capDoFull;
            x.other = other; x.otherFull = otherFull; x.audiosut = audio; x.click = GameClips.Click;
        });
        Ui.ButtonOf(Ui.Button(b, "voGame", otherFull, 0, 0, 560, 180, "list.play", null)).Wire(tabs.voGame);
        Ui.ButtonOf(chooseLevel).Wire(tabs.ChooseLevel);
        Ui.ButtonOf(other).Wire(tabs.Other);

        // The hard-part button and its lock, and the easy resume.
        // The bottom buttons leave room at the left edge for the unlock's price badge and at the right for the page's help chip.
        var hard = Ui.Button(b, "part2ne", canvas, HardX, PartButtonY, PartButtonWidth, PartButtonHeight, "list.hard", null, MenuArt.Button(PartKind.Hard));
        var hardLock = Ui.Image(b, "lockne", hard, LockX, 0, 70, 70, ArtCatalog.Lock, active: false);
        b.Add(new lock2(), controller, x => x.lockne = hardLock);
        Ui.ButtonOf(hard).Wire(list.part2ne);
        BuildUnlock(b, canvas, controller, hard, hardLock);
        Ui.ButtonOf(Ui.Button(b, "GotoEasy", canvas, EasyX, PartButtonY, PartButtonWidth, PartButtonHeight, "list.easy", null, MenuArt.Button(PartKind.Easy))).Wire(list.GotoEasy);

        // A banner left from the menus would cover the bottom buttons; the list's settings and language row.
        b.Add(new Game.Shell.Adverts.bannerRM(), controller);
        Menus.ListSettings.Build(b, canvas, otherFull, audio);
    }

    /// <summary>
    /// The five-key unlock on the hard-part button. Its offer <c>uncomplete1</c> (price badge <c>chooseOK</c>, close
    /// <c>tatUncompete</c>, the not-enough-keys <c>text</c>) hangs under the button's lock, so it shows exactly while
    /// the lock does; the lock is <c>controllerpart</c>'s closed lock, which gives way to the open one <c>mo</c>.
    /// The text and the hand take no touches, so they never hide the level buttons they float over.
    /// </summary>
    static void BuildUnlock(SceneBuilder b, SceneObject canvas, SceneObject controller, SceneObject hard, SceneObject hardLock)
    {
        var mo = Ui.Image(b, "mo", hard, LockX, 0, 70, 70, KeyArt.LockOpen, active: false);
        // Positions under the lock are relative to it: it sits at (HardX + LockX, PartButtonY) on the canvas.
        const float tag = TagX - (HardX + LockX);
        var offer = Ui.Rect(b, "uncomplete1", hardLock, 0, 0, 70, 70);
        // The price on a tag of its own look, a word over the cost, so it never reads as the dark key-balance badge
        // of the HUD: "Unlock" above "5" and the key.
        var buy = Ui.Button(b, "chooseOK", offer, tag, 0, TagWidth, 100, null, null, KeyArt.PriceTag);
        Ui.Text(b, "chooseOKWord", buy, 0, 24, TagWidth - 24, 44, "unlock.price", size: 36);
        Ui.PlainText(b, "chooseOKPrice", buy, -22, -22, 50, 46, KeyBalance.UnlockCost.ToString(System.Globalization.CultureInfo.InvariantCulture), 38);
        Ui.Image(b, "chooseOKKey", buy, 26, -22, 42, 42, ArtCatalog.Key);
        // The close sits on the tag's top corner, so it reads as dismissing the offer, not the hard part's button;
        // a child of the tag, it takes the taps on that corner before the tag does.
        var close = Ui.Button(b, "tatUncompete", buy, TagWidth / 2 - 8, 42, 50, 50, null, null, ArtCatalog.Cross);
        var text = Ui.Text(b, "text", offer, -170, 110, 500, 50, "unlock.notEnough", size: 36, active: false);
        var hand = Ui.Image(b, "hand", canvas, TagX, PartButtonY + 105, 70, 70, KeyArt.Hand, active: false);
        var unlock = b.Add(new controllerpart(), controller, x =>
        {
            x.khoa = hardLock; x.mo = mo; x.uncomplete1 = offer; x.hand = hand; x.text = text;
        });
        Ui.ButtonOf(buy).Wire(unlock.chooseOK);
        Ui.ButtonOf(close).Wire(unlock.tatUncompete);
    }

    static Slider BarRow(SceneBuilder b, SceneObject parent, string name, float y, string? labelId)
    {
        if (labelId != null) Ui.Text(b, name + "Label", parent, -330, y, 320, 60, labelId, size: 36);
        var o = Ui.Image(b, name, parent, 170, y, 600, 36, ArtCatalog.BarBack);
        // The fill lies over the whole track and shows the part of it, from the left, that the value reaches.
        var fill = Ui.Image(b, name + "Fill", o, 0, 0, 600, 36, ArtCatalog.BarFill).GetComponent<Image>()!;
        fill.FillMethod = FillMethod.Horizontal;
        return b.Add(new Slider(), o, s => { s.Interactable = false; s.Fill = fill; });
    }

    /// <summary>The scroll view with the 85 buttons, and <see cref="SelectLevel"/> holding their four arrays in button order.</summary>
    static SceneObject BuildGrid(SceneBuilder b, SceneObject canvas, level1 list, out SelectLevel select)
    {
        var view = LevelGrid.Build(b, canvas, Grid, level1.LevelCount, k => level1.LoaderName(k + 1),
            k => (k + 1).ToString(), (button, k) => button.Wire(list.Loader(k + 1)), out var m);
        select = new SelectLevel { lvButtons = m.buttons, lockne = m.locks, uncomplete = m.current, comple = m.won };
        return view;
    }
}
