using Engine.Core;
using Game.Art;
using Game.Shell.Keys;

namespace Game.Tests.Scenes;

/// <summary>
/// Every panel of every scene, open or not: a veil that takes the taps behind it holds its cards in the one opaque
/// card and frame the panels share, and in a level the cards' buttons wear one look, the part's (that of the win
/// card's Next), so no panel drifts back to a grey card or a stray button colour.
/// </summary>
public class PanelCardTests : GameTest
{
    [Fact]
    public void Every_panel_card_is_the_shared_card_and_a_level_panels_buttons_wear_one_look()
    {
        var h = NewHost(Real);
        var faults = new List<string>();
        for (int i = 0; i < Real.Count; i++)
        {
            h.Engine.LoadNow(i);
            h.Frame();
            var all = h.Engine.Lifecycle.Roots.SelectMany(Tree).ToList();
            var cards = all.Where(IsVeil).SelectMany(v => v.Children.Where(TakesTouches)).ToList();
            foreach (var card in cards)
                if (card.GetComponent<Image>()!.Sprite != ArtCatalog.Panel)
                    faults.Add($"{h.SceneName}: {card.Name} is drawn as {card.GetComponent<Image>()!.Sprite}");
            if (all.FirstOrDefault(o => o.Name == "NextLevel") is not { } next) continue;
            string look = next.GetComponent<Image>()!.Sprite!;
            foreach (var button in cards.SelectMany(Tree).Where(o => o.GetComponent<Button>() != null))
                if (button.GetComponent<Image>()?.Sprite is { } sprite && sprite != look)
                    faults.Add($"{h.SceneName}: {button.Name} wears {sprite}, the win card's Next {look}");
        }
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults.Distinct()));
    }

    static bool IsVeil(SceneObject o) => o.GetComponent<Image>() is { Sprite: KeyArt.Dim, RaycastTarget: true };

    // A card: a picture on the veil that takes its taps, not a button and not a veil of its own (a question over the panel).
    static bool TakesTouches(SceneObject o)
        => o.GetComponent<Image>() is { RaycastTarget: true, Sprite: not null } && o.GetComponent<Button>() == null && !IsVeil(o);

    static IEnumerable<SceneObject> Tree(SceneObject o) => o.Children.SelectMany(Tree).Prepend(o);
}
