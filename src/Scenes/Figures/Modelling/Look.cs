namespace FirstMonth.Scenes.Figures;

/// <summary>Everything that makes one figure itself. A human gets a skull and a torso to dress; other kinds model their own.</summary>
sealed class Look(string name)
{
    public string Name => name;
    public NPCType Kind { get; init; } = NPCType.Human;
    public Build Build { get; init; } = new();
    public FaceStyle Face { get; init; } = new();

    public required Color Skin { get; init; }
    public required Color Top { get; init; }
    public Color Bottom { get; init; } = Looks.Navy;
    public Color Shoes { get; init; } = Looks.Charcoal;
    public Footwear Footwear { get; init; }

    /// <summary>The colour of the sleeves, where it is not the top's.</summary>
    public Color? Sleeves { get; init; }
    public bool HasShortSleeves { get; init; }
    public Color? Cuffs { get; init; }
    public Color? Gloves { get; init; }

    /// <summary>The part of the way to the floor that a skirt reaches; 0 for none.</summary>
    public float Skirt { get; init; }

    /// <summary>The colour of a coat's tails, which hang in place of a skirt and over trousers.</summary>
    public Color? Coat { get; init; }

    /// <summary>Modelled about the centre of the head.</summary>
    public required Action<MeshBuilder, Barber> Head { get; init; }

    /// <summary>Modelled about the hips, as is <see cref="Hem"/>.</summary>
    public required Action<MeshBuilder, Tailor> Chest { get; init; }
    public Action<MeshBuilder, Tailor>? Hem { get; init; }

    /// <summary>Added to a forearm, about the palm; the side is 1 for the right and -1 for the left.</summary>
    public Action<MeshBuilder, int>? Wrist { get; init; }

    /// <summary>Added to a shin, about the sole.</summary>
    public Action<MeshBuilder, int>? Foot { get; init; }

    /// <summary>Held upright, and modelled about the palm.</summary>
    public Action<MeshBuilder>? InLeftHand { get; init; }
    public Action<MeshBuilder>? InRightHand { get; init; }
    public Extra[] Extras { get; init; } = [];

    /// <summary>Where the eyes are drawn, when it is not the skull; and the mouth, when it is not there either.</summary>
    public Oval? Mask { get; init; }
    public Oval? Muzzle { get; init; }

    public Color Backdrop { get; init; } = Looks.Sky;

    /// <summary>How much wider than usual the portrait is framed, and how much higher: for hats, horns and hair.</summary>
    public float PortraitRoom { get; init; } = 1;
    public float PortraitLift { get; init; }

    public Func<Assembly, Skeleton> Assemble { get; init; } = Biped.Assemble;
    public Func<Look, Repertoire> Learn { get; init; } = Repertoire.ForPerson;

    WhileUsed<Repertoire>? _repertoire;
    WhileUsed<FaceArt>? _art;
    Repertoire? _keptRepertoire;
    FaceArt? _keptArt;

    public bool HasLongSkirt => Skirt > 0.7f;
    public Oval FaceOval => Mask ?? Build.Skull;

    /// <summary>
    /// Each month brings other applicants, so what is hers is kept only while a figure shows her; what belongs to the
    /// people of every month is kept for good, so that every scene they are in does not make it again.
    /// </summary>
    public bool IsApplicant => Roster.Applicants.Contains(this);

    /// <summary>Shared by the figures of this look that are about; a figure holds on to its own.</summary>
    public Repertoire Repertoire =>
        IsApplicant ? (_repertoire ??= new(() => Learn(this))).Value : _keptRepertoire ??= Learn(this);

    public FaceArt Art => IsApplicant ? (_art ??= new(() => new(Name, Face))).Value : _keptArt ??= new(Name, Face);
}
