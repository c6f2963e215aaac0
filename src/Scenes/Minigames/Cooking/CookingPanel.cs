/*
 * Draws one dimmed overlay for both ends of the game. The constructor places recipe, title and
 * button, which CookingScene hands to the game, and keeps the dish hidden. Present is called once
 * the dish is served and reveals it with either the prize or the epitaph.
 */
using static FirstMonth.Scenes.MinigameParts;

namespace FirstMonth.Scenes;

/// <summary>What lies over the kitchen: first the recipe, and at the end the dish.</summary>
sealed class CookingPanel
{
    readonly Image _dish = new()
    {
        Name = "Dish",
        Width = 520,
        Active = false,
    };
    readonly Flurry _sparkles = Flurry.Sparkles(new(0, -150));
    readonly Badge _prize = Prize("EveningPrize", "mood-5");
    readonly Label _epitaph = Words(TextStyles.Outlined.Sized(26), "COOK_failed");

    public CookingPanel()
    {
        Recipe = Root.Add(
            new Image { Name = "Recipe", Angle = -1 }
                .CenteredAt(new(640, 352))
                .PopsIn()
        );
        // Added before the dish, so the sparkles lie behind it.
        Root.Add(_sparkles);
        Root.Add(_dish.CenteredAt(new(640, 250)).PopsIn().Bobs(new(0, 5), 2.6f));

        // It heads the recipe; its own place, without the offset, is under the dish.
        Title = Root.Add(
            new Label(TextStyles.Outlined.Sized(52))
            {
                Anchor = new(0.5f, 0.7f),
                Pivot = Anchors.Center,
                Offset = new(0, -446),
            }
        );
        _epitaph.Hide();
        // Prize and epitaph can share one spot because Present activates exactly one of them.
        Root.Add(new Widget { With = [_prize, _epitaph] }.CenteredAt(new(640, 570)));
        Button = Root.Add(MainButton("Cooking button", MinigameTexts.Start).CenteredAt(new(640, 652)));
    }

    public Dimmer Root { get; } = new("Cooking panel") { Fill = Palette.Ink.WithAlpha(0.72f) };
    public Image Recipe { get; }
    public Label Title { get; }
    public PillButton Button { get; }

    public void Present(Sprite? dish, bool isWin)
    {
        (_dish.Sprite, _dish.Active, _prize.Active, _epitaph.Active) = (dish, true, isWin, !isWin);
        // Steam starts higher than its default of 60, since this dish is drawn larger than the
        // bowl. Each call adds another flurry, so call Present once per dish.
        _dish.Add(Kitchen.Steam(isWin ? Color.White : Palette.Leaf, above: 150));
        _sparkles.Active = isWin;
    }
}
