namespace FirstMonth.Scenes.Figures;

/// <summary>A body's measurements, in metres. The clips are fitted to them.</summary>
sealed record Build
{
    /// <summary>The height of the hips.</summary>
    public float Legs { get; init; } = 0.5f;

    /// <summary>From the hips to the neck.</summary>
    public float Torso { get; init; } = 0.5f;

    /// <summary>The torso's half widths, low, middle and high.</summary>
    public (float Hip, float Belly, float Chest) Girth { get; init; } = (0.19f, 0.18f, 0.175f);

    /// <summary>The torso's depth as a part of its width.</summary>
    public float Depth { get; init; } = 0.8f;
    public Vector3 Head { get; init; } = new(0.285f, 0.25f, 0.255f);

    /// <summary>Above 0 the head narrows to the chin; below 0 it has jowls.</summary>
    public float Taper { get; init; }
    public float Neck { get; init; }

    /// <summary>From the shoulder to the palm; 0 for no arms.</summary>
    public float Arms { get; init; } = 0.43f;
    public float ArmRadius { get; init; } = 0.052f;

    /// <summary>0 for no legs.</summary>
    public float LegRadius { get; init; } = 0.072f;
    public float HandRadius { get; init; } = 0.056f;

    /// <summary>Degrees of forward lean.</summary>
    public float Stoop { get; init; }

    public Oval Skull => new(Vector3.Zero, Head, Taper);

    /// <summary>From the soles to the top of the head, standing.</summary>
    public float Height => Legs + Torso + HeadRise + Head.Y;

    public float Widest => Math.Max(Girth.Hip, Math.Max(Girth.Belly, Girth.Chest));
    public float Stance => Math.Max(Girth.Hip * 0.48f, LegRadius + 0.005f);

    /// <summary>The right one, from the hips.</summary>
    public Vector3 Shoulder => new(Girth.Chest * 0.94f, Torso * 0.78f, 0);

    /// <summary>From the neck to the centre of the head.</summary>
    public float HeadRise => Head.Y * 0.9f + Neck;
}
