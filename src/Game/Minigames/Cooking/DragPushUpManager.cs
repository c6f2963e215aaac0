/*
 * Lets the pointer lift, drag and release an ingredient or the pot, and turns a release over a
 * zone into a judged drop. Start ties Lift, Follow and Release to the widget's events, and
 * IsLifted lets the last two act only after a lift that was allowed. During the drag the zones set
 * CurrentTarget, from which Release chooses between going back, the pot and the plate. The drop is
 * then reported to MG_Cooking, whose record of the pot's contents decides what Pour shows.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Something to carry about the kitchen: an ingredient, or the pot.</summary>
public sealed class DragPushUpManager : Component
{
    // In the pot's own list, the first six visuals and the last are what it leaves on the plate; those between are in it.
    const int PouredWater = 2;
    const int FirstContent = 6;
    const int PouredDish = 13;

    const float ReturnSeconds = 0.2f;

    static readonly string[] Boiled = [Ingredients.Water, Ingredients.Noodles, Ingredients.Egg];

    /// <summary>
    /// InPot and OnPlate index an ingredient's two lists, while Poured indexes the pot's own, so
    /// the egg is 2 in the pot but 1 once poured. An ingredient whose name has no entry throws when
    /// it is dropped.
    /// </summary>
    static readonly Dictionary<string, (int InPot, int OnPlate, int Poured)> Visuals = new()
    {
        [Ingredients.Water] = (0, 5, 2),
        [Ingredients.Noodles] = (1, 4, 0),
        [Ingredients.Egg] = (2, 3, 1),
        [Ingredients.DrySeasoning] = (3, 0, 3),
        [Ingredients.WetSeasoning] = (4, 1, 4),
        [Ingredients.Topping] = (5, 2, 5),
    };

    public required Steps _steps;
    public required MG_Cooking _minigameManager;
    public required IReadOnlyList<ColliderKomporPiring> _zones;

    /// <summary>The pot's visuals.</summary>
    public required IReadOnlyList<Node> _gameObjectIngridients;

    /// <summary>The plate's visuals.</summary>
    public required IReadOnlyList<Node> _gameObjectIngridientsPiring;
    public required Node _shadows;
    public required Node hoverText;

    Vector2 _originalPosition;
    Tween? _returning;
    bool _isDoneAdding;

    /// <summary>It is about to go into this zone for good.</summary>
    public event Action<Node>? Dropped;

    public Node? CurrentTarget { get; set; }
    public bool IsOverTarget => CurrentTarget is not null;
    public bool IsLifted { get; private set; }

    Widget Thing => (Widget)Node;
    bool IsPot => Node.Tag == KitchenTags.Pot;

    protected override void Start()
    {
        _originalPosition = Thing.Offset;
        hoverText.Hide();
        Thing.IsCarried = true;
        Thing.PointerDown += _ => Lift();
        Thing.Dragged += (pointer, _) => Follow(pointer);
        Thing.PointerUp += _ => Release();
        Thing.PointerEntered += hoverText.Show;
        Thing.PointerExited += hoverText.Hide;
    }

    void Lift()
    {
        Node.BringToFront();
        // A thing already dropped stays put, and the pot cannot be lifted until something has gone
        // into it.
        IsLifted = !_isDoneAdding && !(IsPot && _minigameManager.PutIntgredientMagicCom.Count == 0);
        if (IsLifted)
            _shadows.Hide();
    }

    void Follow(Vector2 pointer)
    {
        if (!IsLifted)
            return;
        _returning?.Kill();
        Thing.PlaceAt(pointer, Anchors.Center);
        // A zone clears just its own mark, so the order of the zones matters only where two
        // overlap: there the later one wins.
        foreach (var zone in _zones)
            zone.Sense(this);
    }

    void Release()
    {
        if (!IsLifted)
            return;
        var zone = CurrentTarget;
        (IsLifted, CurrentTarget) = (false, null);
        if (zone is null || (IsPot && zone.Tag == KitchenTags.Pot))
        {
            Log.Info($"Bahan {Node.Name} dikembalikan ke posisi awal.");
            GoBack();
            return;
        }

        // Set before the drop is announced, and not reset, so one thing is judged once; the pot
        // slides back afterwards but cannot be lifted again.
        _isDoneAdding = true;
        Dropped?.Invoke(zone);
        if (zone.Tag == KitchenTags.Plate)
            PutOnPlate();
        else
            PutInPot();
    }

    void GoBack()
    {
        _returning?.Kill();
        // Lifting does not stop the slide, the first drag does, so the slide may end with the
        // thing in hand; then the shadow stays hidden.
        _returning = Thing.SlideTo(_originalPosition, ReturnSeconds).Then(() => _shadows.Active = !IsLifted);
    }

    void PutInPot()
    {
        _gameObjectIngridients[Visuals[_steps.StepString].InPot].Show();
        Node.Hide();
        Log.Info($"Bahan {Node.Name} dimasukkan ke panci.");
        _minigameManager.CheckStep(_steps.StepString, _steps.IsInputTo == Steps.Pot);
        _minigameManager.AddListPutingerdient(_steps);
    }

    void PutOnPlate()
    {
        if (IsPot)
        {
            // Pour comes before CheckStep, because it may end the run of correct steps and the
            // check must see that.
            Pour();
            GoBack();
        }
        else
        {
            _gameObjectIngridientsPiring[Visuals[_steps.StepString].OnPlate].Show();
            Node.Hide();
        }
        Log.Info($"Bahan {Node.Name} ditaruh di piring.");
        _minigameManager.CheckStep(_steps.StepString, _steps.IsInputTo == Steps.Plate);
        // Asked after the check, which has just taken this ingredient off the list.
        _minigameManager.GiveUpOnEmptyPot();
    }

    void Pour()
    {
        _gameObjectIngridients.Skip(FirstContent).SetActive(false);
        _gameObjectIngridients[PouredWater].Show();

        var contents = _minigameManager.PutIntgredientMagicCom.Select(step => step.StepString).ToList();
        if (_minigameManager.IsStepCorrect && Boiled.All(contents.Contains))
        {
            _gameObjectIngridients[PouredDish].Show();
            return;
        }
        _minigameManager.ChangeisStepCorrect(false);
        foreach (var content in contents)
            _gameObjectIngridients[Visuals[content].Poured].Show();
    }
}
