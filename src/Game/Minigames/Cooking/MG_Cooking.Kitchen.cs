namespace FirstMonth.Game.Minigames;

// What the player sees of it: the recipe, the pot at work and the dish.
public sealed partial class MG_Cooking
{
    /// <summary>Where in the list of visuals the pot's raw contents are.</summary>
    static readonly Range RawPotContents = 5..11;

    public required Image _resepImage;

    /// <summary>The dish's name, and later the result.</summary>
    public required Label _indicatorText;

    /// <summary>Opens the kitchen, and later leads back to the bedroom.</summary>
    public required Button _buttonWinLose;
    public required Label _buttonTextwinLose;
    public required Node _panelGamePlay;

    /// <summary>The pot while it cooks, and afterwards.</summary>
    public required IReadOnlyList<Node> _pot;

    /// <summary>Everything that can lie in the pot or on the plate; the dish takes the place of it all.</summary>
    public required IReadOnlyList<Node> _gameObjectIngridients;
    public required Node _mieComplete;
    public required Image _objectSpriteMie;

    /// <summary>The fried dish, the soup and the failure.</summary>
    public required IReadOnlyList<Sprite> _spriteMies;

    /// <summary>The soup's broth.</summary>
    public required Node _airGameObject;

    bool _justOnce;

    /// <summary>The dish is on the counter; with true for a good one.</summary>
    public event Action<bool>? Served;

    public IEnumerator<Wait> PotClose()
    {
        _justOnce = true;
        _pot.ShowOnly(0);
        yield return Wait.Seconds(2);

        _pot.ShowOnly(1);
        // A pot that was poured out meanwhile must not fill up again.
        if (_isStepCorrect && _remainingIngredientsForPlate.Contains(Ingredients.CookedNoodles))
        {
            _gameObjectIngridients.Take(RawPotContents).SetActive(false);
            _mieComplete.Show();
        }
    }

    public IEnumerator<Wait> OnRecipesWrong() => Serve(isWin: false);

    public void SetListernerButton()
    {
        _panelGamePlay.Show();
        _buttonWinLose.OnClick.ReplaceListeners(() => this.ReturnToBedroom(_buttonWinLose));
    }

    void ShowRecipe(Recipes recipe)
    {
        _panelGamePlay.Show();
        _resepImage.Sprite = Localization.FindAsset(MinigameTexts.AssetTable, MinigameTexts.RecipePicture);
        _indicatorText.Text = this.Settings.SavedLanguageIndex == 0 ? recipe.NameEnglish : recipe.Name;
        _buttonTextwinLose.Key = MinigameTexts.Key("COOK_cook");
        _buttonWinLose.OnClick.AddListener(() =>
        {
            _resepImage.Hide();
            _panelGamePlay.Hide();
        });
    }

    IEnumerator<Wait> Serve(bool isWin)
    {
        _indicatorText.Offset = Vector2.Zero;
        _resepImage.Hide();
        Require<CatGamePersistentData>().SetIsWinValue(isWin);

        var isFried = isWin && _currentRecipe == Recipes.Fried;
        _objectSpriteMie.Sprite = _spriteMies[
            isFried ? 0
            : isWin ? 1
            : 2
        ];
        _airGameObject.Active = isWin && !isFried;
        if (!isFried)
            _gameObjectIngridients.SetActive(false);
        Served?.Invoke(isWin);
        yield return Wait.Seconds(2);

        _indicatorText.Key = MinigameTexts.Key(isWin ? "MG_C_WIN" : "TT_lose");
        Log.Info(isWin ? "Resep berhasil diselesaikan!" : "Resep gagal diselesaikan!");
        _buttonTextwinLose.Key = MinigameTexts.BackToBedroom;
        _buttonWinLose.Show();
        this.PlayResultSound(isWin);
        SetListernerButton();
    }
}
