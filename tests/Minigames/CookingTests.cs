/*
 * Plays the cooking game by dragging ingredients into a pot or a bowl, and checks the verdict, the
 * pictures, the lid and harmless slips. Drop turns a short line of words into drags: it starts at
 * the pot, and each bar switches between pot and bowl. Thing maps the words to ingredients. A
 * winning dish has water and noodles in the pot in either order, then the egg, and in the bowl wet
 * seasoning, dry seasoning, topping and finally the pot itself.
 */
namespace FirstMonth.Tests;

public class CookingTests
{
    readonly Driver _game = new(SceneIds.Cooking);

    /// <summary>
    /// Runs before each test case, because xUnit creates a new instance every time, so the game
    /// starts with an empty pot and bowl.
    /// </summary>
    public CookingTests()
    {
        _game.Tap("Cooking button");
        _game.Step();
    }

    [Theory]
    [InlineData(true, "water noodles egg | wet dry topping pot")]
    [InlineData(true, "noodles water egg | wet dry topping pot")]
    [InlineData(false, "water noodles egg | dry wet topping pot")]
    [InlineData(false, "water egg noodles | wet dry topping pot")]
    [InlineData(false, "water noodles egg | pot wet dry topping")]
    [InlineData(false, "water noodles | egg wet dry topping pot")]
    [InlineData(false, "water noodles egg wet | dry topping pot")]
    [InlineData(false, "water noodles | pot | egg | wet dry topping")]
    // The empty pot cannot be lifted, so these six are all that the player can do.
    [InlineData(false, "| water noodles egg wet dry topping")]
    [InlineData(false, "| water noodles egg wet dry | topping | pot")]
    public void The_dish_is_judged_two_seconds_after_the_last_drop(bool isWin, string drops)
    {
        // Starts from the opposite result, so a value left untouched cannot pass for a verdict.
        _game.Kept<CatGamePersistentData>().SetIsWinValue(!isWin);
        Drop(drops);
        _game.Wait(1.5f);
        // Counted from the return of Drop, the panel must still be hidden after 1.5 seconds and
        // the verdict readable after 1.9.
        Assert.False(_game.Shows("Cooking panel"));
        _game.Wait(0.4f);

        Assert.True(_game.Sees(isWin ? "Almost like Ibu’s!" : "Not this time!"));
        Assert.Equal(isWin, _game.Kept<CatGamePersistentData>().IsWin);
        Assert.Same(
            Sprite.Load(isWin ? "cooking/dish-soup" : "cooking/dish-failed"),
            ((Image)_game.Find("Dish")).Sprite
        );
        // Exactly one of the two sounds may have played, and only once, so a dish cannot be judged
        // twice.
        Assert.Single(_game.Heard, sound => sound is "25-win" or "26-lose");
    }

    [Theory]
    [InlineData("water dry egg", "pot-water pot-dry-seasoning pot-egg")]
    [InlineData("| water noodles egg topping", "plate-water plate-noodles plate-egg plate-topping")]
    [InlineData("water noodles egg | wet", "plate-wet-seasoning pot-cooked")]
    [InlineData("water noodles egg | pot", "plate-water plate-cooked")]
    [InlineData("water noodles | pot", "plate-water plate-noodles")]
    [InlineData("water egg dry | pot", "plate-water plate-dry-seasoning plate-egg")]
    public void The_pot_and_the_bowl_show_what_is_in_them(string drops, string shown)
    {
        Drop(drops);
        _game.Wait(2.5f);

        // Images with a hyphen in their name are the layers of the pot and the bowl. They are
        // listed in scene order and not in the order of the drops: "water egg dry | pot" shows the
        // dry seasoning before the egg.
        var layers = _game.Find("Kitchen").FindAll<Image>().Where(image => image.IsLive && image.Name.Contains('-'));
        Assert.Equal(shown, string.Join(' ', layers.Select(layer => layer.Name)));
    }

    [Fact]
    public void The_lid_goes_on_for_two_seconds_but_after_a_wrong_drop_only_with_the_next()
    {
        Drop("water noodles | egg");
        Assert.False(_game.Shows("Lid"));
        // Each call to Drop starts at the pot again, so the leading bar is needed to send the
        // seasoning to the bowl. The egg, dropped in the bowl, brought no lid; this next drop
        // does.
        Drop("| wet");
        _game.Wait(1.5f);
        Assert.True(_game.Shows("Lid"));
        _game.Wait(0.4f);
        Assert.False(_game.Shows("Lid"));
        Assert.False(_game.Shows("pot-cooked"));
    }

    [Fact]
    public void Slips_of_the_hand_cost_nothing()
    {
        var (egg, pot) = (_game.Find(Ingredients.Egg), _game.Find(Ingredients.CookedNoodles));
        var (eggRest, potRest, nowhere) = (egg.Position.XY(), pot.Position.XY(), new Vector2(640, 100));

        // The egg passes over the pot on its way to nowhere.
        _game.Engine.Input.PressPointer(eggRest);
        _game.Step();
        _game.PointAt(potRest);
        _game.Wait(0.2f);
        Assert.True(_game.Sees("Pot"));
        _game.Engine.Input.ReleasePointer(nowhere);
        _game.Step();
        // The pot is still empty, so it must stay at its resting place while the pointer carries
        // on to the bowl.
        _game.Carry(Ingredients.CookedNoodles, KitchenTags.Plate, () => AssertAt(potRest, pot));
        AssertAt(eggRest, egg);

        Drop("water noodles egg");
        _game.TapAt(potRest);
        // With the noodles cooked, the pot follows the pointer. Let go close to where it stood, it
        // goes back to its place and nothing counts as dropped.
        _game.Drag(potRest, potRest + new Vector2(30, 20), () => AssertAt(potRest + new Vector2(30, 20), pot));
        _game.Wait(0.3f);
        AssertAt(potRest, pot);

        Drop("| wet dry topping pot");
        // Had any slip counted as a drop, the dish would be spoilt. The result is read without a
        // wait, so it is set before the panel appears.
        Assert.True(_game.Kept<CatGamePersistentData>().IsWin);
    }

    /// <summary>
    /// Allows a distance of up to 1 and compares only x and y, so depth plays no part.
    /// </summary>
    static void AssertAt(Vector2 place, Node thing) =>
        Assert.InRange(Vector2.Distance(place, thing.Position.XY()), 0, 1);

    /// <summary>Into the pot at first; each bar changes over between the pot and the bowl.</summary>
    void Drop(string drops)
    {
        var isIntoPot = true;
        foreach (var word in drops.Split(' '))
            if (word == "|")
                isIntoPot = !isIntoPot;
            else
                _game.Carry(Thing(word), isIntoPot ? KitchenTags.Pot : KitchenTags.Plate);
    }

    /// <summary>
    /// Any word not listed, "pot" among them, stands for the pot, whose node goes by the name of
    /// the cooked noodles.
    /// </summary>
    static string Thing(string word) =>
        word switch
        {
            "water" => Ingredients.Water,
            "noodles" => Ingredients.Noodles,
            "egg" => Ingredients.Egg,
            "wet" => Ingredients.WetSeasoning,
            "dry" => Ingredients.DrySeasoning,
            "topping" => Ingredients.Topping,
            _ => Ingredients.CookedNoodles,
        };
}
