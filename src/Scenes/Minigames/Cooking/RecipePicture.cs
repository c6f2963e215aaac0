/*
 * Draws the soup recipe as one card for each available locale and hands it out as a sprite. In
 * picks the sprite by the locale's index, and the sprite gets its content from Draw, which puts a
 * row for the pot above a row for the plate. Place lays out a row and calls Step for each
 * ingredient. The steps share one counter, so the order in which the rows are built is the order
 * of the numbers.
 */
namespace FirstMonth.Scenes;

/// <summary>Ibu's recipe card in each language: the winning order, numbered, in one row for each place.</summary>
static class RecipePicture
{
    static readonly Vector2 Size = new(900, 480);
    /// <summary>
    /// In looks a sprite up by locale.Index, so a locale's index must equal its position in
    /// Locale.Available.
    /// </summary>
    static readonly WidgetSprite[] ByLocale =
    [
        .. Locale.Available.Select(locale => new WidgetSprite(Size, () => Draw(locale))),
    ];

    public static Sprite In(Locale locale) => ByLocale[locale.Index];

    static Widget Draw(Locale locale)
    {
        // Both rows count on from this, so the pot must be built before the plate: with three
        // ingredients in the pot, the plate's first badge says 4. Being local, it starts again at
        // 0 for each Draw.
        var number = 0;
        var pot = Place(KitchenTags.Pot, "pot", "COOK_intoPot", Palette.Coral, Recipes.Soup.IngredientsForPot);
        var closedPot = Icons.Square(Ingredient.Pot.Sprite, 116);
        closedPot.Add(Icons.Square(Sprite.Load("cooking/pot-lid"), 116));
        // Boiling is a step without a badge, so it uses up no number.
        pot.Add(new Column { Width = 150, With = [closedPot, Words(TextStyles.Heading.Sized(19), "COOK_boil")] });
        return new Card
        {
            Justify = Align.Center,
            With =
            [
                Words(TextStyles.Heading.Sized(28), "COOK_remember"),
                pot,
                Place(KitchenTags.Plate, "plate", "COOK_intoBowl", Palette.Teal, Recipes.Soup.IngredientsForPlate),
            ],
        };

        // Resolves the text in the card's own locale here, where MinigameParts.Words would pass on
        // a key without a locale.
        Label Words(TextStyle style, string key) =>
            new(style.Centered, GameContent.Shared.Texts.Entries[MinigameTexts.Key(key)].In(locale)!);

        Widget Place(string zone, string picture, string caption, Color color, IEnumerable<string> names) =>
            new Box(zone)
            {
                Width = Length.Fill,
                Layout = Layout.Row,
                Padding = 12,
                Gap = 14,
                Radius = 18,
                Fill = color.Lighter(0.72f),
                With =
                [
                    new Column
                    {
                        Width = 172,
                        With =
                        [
                            Icons.Square(Sprite.Load("cooking/" + picture), 124),
                            Words(TextStyles.Heading, caption),
                        ],
                    },
                    .. names.Select(name => Step(Ingredient.Named(name), color)),
                ],
            };

        Widget Step(Ingredient ingredient, Color color) =>
            new Card(ingredient.Name)
            {
                Width = 150,
                Height = 166,
                Fill = Palette.Paper,
                Padding = (4, 10),
                Gap = 2,
                With =
                [
                    Icons.Square(ingredient.Sprite, 116),
                    Words(TextStyles.Heading.Sized(19), ingredient.TextKey),
                    new Badge(color, $"{++number}", textSize: 26)
                    {
                        Floats = true,
                        Anchor = Anchors.TopLeft,
                        Offset = new(-9, -9),
                        Width = 44,
                        Height = 44,
                        Padding = 0,
                    },
                ],
            };
    }
}
