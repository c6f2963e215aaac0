/*
 * Keeps the score of a recipe while the player cooks it. Start copies the recipe's lists, and each
 * drop comes in through CheckStep, which records the name while no mistake has been made and takes
 * it off the remaining lists. When the pot's list is empty the pot starts to cook; when both are
 * empty Judge compares the record with the recipe and serves the dish. A wrong pour can also clear
 * the shared _isStepCorrect, through ChangeisStepCorrect.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Judges every drop, but tells nothing until the last ingredient is in.</summary>
public sealed partial class MG_Cooking : Component
{
    readonly List<Recipes> _recipeList = [Recipes.Fried, Recipes.Soup];
    readonly List<string> _remainingIngredientsForPot = [];
    readonly List<string> _remainingIngredientsForPlate = [];
    readonly List<string> _steps = [];
    readonly List<Steps> _putIntgredientMagicCom = [];
    Recipes? _currentRecipe;
    string[] _stepsInput = [];
    int _currentStepIndex;
    bool _isStepCorrect = true;

    /// <summary>What went into the pot, in that order.</summary>
    public IReadOnlyList<Steps> PutIntgredientMagicCom => _putIntgredientMagicCom;

    /// <summary>No wrong drop so far; after the last drop, the verdict.</summary>
    public bool IsStepCorrect => _isStepCorrect;

    public bool IsOnlyThePotLeft =>
        _remainingIngredientsForPot is [] && _remainingIngredientsForPlate is [Ingredients.CookedNoodles];

    bool IsEverythingUsed => _remainingIngredientsForPot is [] && _remainingIngredientsForPlate is [];

    public void ChangeisStepCorrect(bool value) => _isStepCorrect = value;

    /// <param name="isCorrect">The ingredient went to its own zone.</param>
    public void CheckStep(string currentStepString, bool isCorrect)
    {
        if (_currentRecipe is null)
            Log.Error("Resep tidak ditemukan!");

        var isFirstMistake = _isStepCorrect && !isCorrect;
        if (isFirstMistake)
        {
            Log.Info("Langkah salah!");
            _isStepCorrect = false;
        }
        else if (_isStepCorrect)
        {
            _stepsInput[_currentStepIndex++] = currentStepString;
            Log.Info("Langkah benar: " + currentStepString);
        }
        else
            Log.Info("stop");

        // Wrong drops are taken off too, so the game reaches its verdict even after a mistake.
        OnRemoveRecipe(currentStepString);
        if (IsEverythingUsed)
            Judge();
        // If the first mistake empties the pot's list, cooking waits for the next drop; _justOnce
        // keeps the pot from cooking twice.
        if (!isFirstMistake && _remainingIngredientsForPot is [] && !_justOnce)
            StartRoutine(PotClose());
    }

    public void OnRemoveRecipe(string currentStepString)
    {
        // The name decides the list, not the zone: noodles put on the plate still leave the pot's
        // list.
        if (_remainingIngredientsForPot.Remove(currentStepString))
            Log.Info("Bahan di panci yang tersisa: " + string.Join(", ", _remainingIngredientsForPot));
        else if (_remainingIngredientsForPlate.Remove(currentStepString))
            Log.Info("Bahan di piring yang tersisa: " + string.Join(", ", _remainingIngredientsForPlate));
        else
            Log.Warning($"Bahan {currentStepString} tidak ditemukan dalam daftar bahan yang tersisa.");
    }

    public void AddListPutingerdient(Steps steps)
    {
        Log.Info("Add Ingredient" + steps);
        _putIntgredientMagicCom.Add(steps);
    }

    /// <summary>An empty pot cannot be lifted, so with nothing else left the dish could never be finished.</summary>
    public void GiveUpOnEmptyPot()
    {
        // Counted as a wrong drop, the pot leaves the last list, so CheckStep goes on to judge and
        // the dish fails.
        if (IsOnlyThePotLeft && _putIntgredientMagicCom is [])
            CheckStep(Ingredients.CookedNoodles, isCorrect: false);
    }

    protected override void Start()
    {
        this.Bgm.PlayMGCookingBGM();
        Require<CatGamePersistentData>().SetIsFromCookMIniGame(true);

        _currentRecipe = _recipeList[1];
        _remainingIngredientsForPot.AddRange(_currentRecipe.IngredientsForPot);
        _remainingIngredientsForPlate.AddRange(_currentRecipe.IngredientsForPlate);
        // A copy in the expected order, pot before plate, which stays whole while the remaining
        // lists shrink.
        _steps.AddRange([.. _remainingIngredientsForPot, .. _remainingIngredientsForPlate]);
        _stepsInput = new string[_currentRecipe.Steps.Count];
        ShowRecipe(_currentRecipe);
    }

    void Judge()
    {
        if (_isStepCorrect)
        {
            // The water and the noodles may go in either way round.
            _stepsInput.AsSpan(0, 2).Sort((a, b) => _steps.IndexOf(a) - _steps.IndexOf(b));
            Log.Info("Semua langkah selesai! Resep berhasil diselesaikan.");
            // Right zones in the wrong order still fail: noodles, water, egg is sorted into place,
            // but egg, water, noodles becomes water, egg, noodles.
            _isStepCorrect = _stepsInput.SequenceEqual(_steps);
        }
        StartRoutine(_isStepCorrect ? Serve(isWin: true) : OnRecipesWrong());
    }
}
