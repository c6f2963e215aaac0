/*
 * Assembles the cooking game from the kitchen's pictures, the panel and the game's own components.
 * The constructor builds in order of need: layers and picture arrays, then the game, then the drop
 * zones, and last the draggables, which refer to all of these. Dropping an ingredient or the pot
 * plays a motion and a sound, and the game's Served event ends the round by showing the result on
 * the panel. A script run each frame keeps the hint current and moves the draggables.
 */
namespace FirstMonth.Scenes;

/// <summary>Supper at Ummu's counter.</summary>
public sealed class CookingScene
{
    const float ThingSize = 140;

    readonly Kitchen _kitchen = new();
    readonly Cover _names = new("Names") { IgnoresPointer = true };
    readonly List<DragPushUpManager> _draggables = [];
    readonly SfxManager _effects;
    readonly MG_Cooking _game;
    /// <summary>
    /// Set before the first MakeDraggable call, which hands this same array to each draggable.
    /// </summary>
    readonly ColliderKomporPiring[] _zones;
    readonly Node[] _inPot;
    readonly Node[] _inBowl;

    public CookingScene(Scene scene)
    {
        // Registers the recipe picture before the game that is given the recipe image joins the
        // scene.
        scene.Engine.Localization.AddAsset(MinigameTexts.AssetTable, MinigameTexts.RecipePicture, RecipePicture.In);
        _effects = scene.Kept<SfxManager>();
        var panel = new CookingPanel();
        var hint = new Badge(Palette.Cream, textSize: 21)
        {
            Name = "Hint",
            Anchor = Anchors.Bottom,
            Offset = new(0, -8),
        };
        // Shown from back to front, so name tags lie over the kitchen and the panel covers them
        // all.
        foreach (var layer in (Widget[])[_kitchen, hint, _names, panel.Root])
            scene.Show(UiLayer.Hud, layer);

        // Follows the order of Ingredient.Raw: water, noodles, egg, dry, wet, topping. The bowl's
        // array below has a different order, so an index from one does not fit the other.
        _inPot = [.. Ingredient.Raw.Select(ingredient => _kitchen.InPot(ingredient.Picture))];
        _inBowl = InBowl("dry-seasoning", "wet-seasoning", "topping", "egg", "noodles", "water");
        // The ingredient array has 14 entries addressed by place: 0 to 4 are the bowl's without
        // water, 5 to 10 the pot's, 11 the cooked noodles in the pot, 12 and 13 water and cooked
        // noodles in the bowl. Inserting a picture shifts those after it.
        _game = scene.Add(
            new MG_Cooking
            {
                _resepImage = panel.Recipe,
                _indicatorText = panel.Title,
                _buttonWinLose = panel.Button,
                _buttonTextwinLose = panel.Button.Label,
                _panelGamePlay = panel.Root,
                _pot = [_kitchen.Lid, _kitchen.AfterCooking],
                _gameObjectIngridients =
                [
                    .. _inBowl[..5],
                    .. _inPot,
                    _kitchen.InPot("cooked"),
                    .. InBowl("water", "cooked"),
                ],
                _mieComplete = _kitchen.InPot("cooked"),
                _objectSpriteMie = _kitchen.Bowl,
                _spriteMies =
                [
                    Sprite.Load("cooking/dish-fried"),
                    Sprite.Load("cooking/dish-soup"),
                    Sprite.Load("cooking/dish-failed"),
                ],
                _airGameObject = _kitchen.InBowl("broth"),
            }
        );

        // One tag serves both the pot's zone and the pot as a draggable. It lies at 440 + 180 =
        // 620, level with the bowl's tag.
        var potName = NameTag("COOK_pot", Ingredient.Pot.RestsAt + new Vector2(0, 180));
        _zones =
        [
            _kitchen.PotZone.Attach(new ColliderKomporPiring { _gameObjectIngridients = _inPot, hoverText = potName }),
            _kitchen.BowlZone.Attach(
                new ColliderKomporPiring
                {
                    _gameObjectIngridients = _inBowl,
                    hoverText = NameTag("COOK_plate", new(810, 620)),
                }
            ),
        ];
        foreach (var ingredient in Ingredient.Raw)
            AddIngredient(ingredient);
        AddPot(potName);

        _kitchen.Lid.Attach(new Script { Shown = _effects.SFXBoil });
        _game.Served += isWin =>
        {
            hint.Hide();
            // Attached only now, because the same panel shows the recipe at the start and the bowl
            // must stay visible then.
            _names.Hide();
            // The panel shows the dish large, and one is enough.
            panel.Root.Attach(new Script { Shown = _kitchen.Bowl.Hide });
            _kitchen.Bowl.Pop(0.3f);
            (isWin ? _kitchen.DishSteam : _kitchen.Fumes).Show();
            // Reads the sprite from the bowl, so the panel shows the very dish that the game put
            // there.
            panel.Present(_kitchen.Bowl.Sprite, isWin);
        };
        scene.Add(
            new Script
            {
                EachFrame = seconds =>
                {
                    hint.Label.Key = MinigameTexts.Key(_game.IsOnlyThePotLeft ? "COOK_pour" : "COOK_how");
                    // Uses alpha while the panel is open and leaves Active alone, so the hint
                    // returns when the panel closes; after serving, Hide removes it.
                    hint.Alpha = panel.Root.Active ? 0 : 1;

                    foreach (var draggable in _draggables)
                        KitchenMotions.Carry(draggable, seconds);
                },
            }
        );
    }

    /// <summary>
    /// Returns the kitchen's existing pictures, not new ones, so the same node may appear in
    /// several arrays.
    /// </summary>
    Node[] InBowl(params string[] pictures) => [.. pictures.Select(_kitchen.InBowl)];

    Badge NameTag(string key, Vector2 at)
    {
        var tag = _names.Add(
            new Badge(Palette.Ink, textSize: 19) { Active = false }
                .CenteredAt(at)
                .PopsIn()
        );
        tag.Label.Key = MinigameTexts.Key(key);
        return tag;
    }

    /// <summary>
    /// With a size of 140, the shadow lies 56 below the middle and is 112 wide, and the name floats
    /// 84 above. Water at (205, 358) thus has its shadow at y 414 and its name at y 274.
    /// </summary>
    void AddIngredient(Ingredient ingredient)
    {
        var thing = _kitchen.Things.Add(Icons.Square(ingredient.Sprite, ThingSize).CenteredAt(ingredient.RestsAt));
        var shadow = Kitchen.Shadow(ingredient.RestsAt + new Vector2(0, ThingSize * 0.4f), ThingSize * 0.8f);
        var name = NameTag(ingredient.TextKey, ingredient.RestsAt - new Vector2(0, ThingSize * 0.6f));
        thing.Tag = KitchenTags.Ingredient;
        MakeDraggable(thing, ingredient, _inPot, shadow, name).Dropped += zone =>
        {
            // Any zone other than the pot's counts as the bowl.
            KitchenMotions.DropIn(thing, zone == _kitchen.PotZone ? _kitchen.Pot : _kitchen.Bowl, _names);
            _effects.SFXPlop();
        };
    }

    void AddPot(Node name)
    {
        // Another 14 entries, in an order of their own: six in the bowl, six in the pot, then
        // cooked in the pot and cooked in the bowl.
        Node[] visuals =
        [
            .. InBowl("noodles", "egg", "water", "dry-seasoning", "wet-seasoning", "topping"),
            .. _inPot,
            _kitchen.InPot("cooked"),
            _kitchen.InBowl("cooked"),
        ];
        _kitchen.Pot.Tag = KitchenTags.Pot;
        var shadow = Kitchen.Shadow(Ingredient.Pot.RestsAt + new Vector2(0, 112), 230);
        MakeDraggable(_kitchen.Pot, Ingredient.Pot, visuals, shadow, name).Dropped += _ =>
        {
            _kitchen.Bowl.Pop(0.08f);
            _effects.SFXPlop();
        };
    }

    /// <summary>
    /// Needs _game, _zones and _inBowl to be set. The widget takes the step's string as its name,
    /// which is what Ingredient.Named searches by. Returning the component lets callers subscribe
    /// to Dropped.
    /// </summary>
    DragPushUpManager MakeDraggable(Widget thing, Ingredient ingredient, Node[] potVisuals, Node shadow, Node name)
    {
        thing.Name = ingredient.Name;
        _draggables.Add(
            thing.Attach(
                new DragPushUpManager
                {
                    _steps = ingredient.Step,
                    _minigameManager = _game,
                    _zones = _zones,
                    _gameObjectIngridients = potVisuals,
                    _gameObjectIngridientsPiring = _inBowl,
                    _shadows = _kitchen.Shadows.Add(shadow),
                    hoverText = name,
                }
            )
        );
        return _draggables[^1];
    }
}
