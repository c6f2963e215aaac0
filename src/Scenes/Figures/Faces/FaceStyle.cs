namespace FirstMonth.Scenes.Figures;

/// <summary>How a face is drawn, in units of about a degree of the skull: x to the viewer's right and y downwards from its middle.</summary>
sealed record FaceStyle
{
    /// <summary>From the nose to the middle of an eye.</summary>
    public float Gap { get; init; } = 23;
    public float EyeLine { get; init; } = 4;
    public Vector2 Eye { get; init; } = new(5.6f, 8.2f);

    /// <summary>The size of the eye on the viewer's left, as a part of the other's.</summary>
    public float Odd { get; init; } = 1;

    /// <summary>Degrees by which the outer corners are raised.</summary>
    public float Slant { get; init; }

    /// <summary>The colour round the pupil; without one the eye is all pupil.</summary>
    public Color? White { get; init; }
    public Color? Iris { get; init; }

    /// <summary>The pupil's size as a part of the eye's.</summary>
    public Vector2 Pupil { get; init; } = new(0.62f, 0.62f);

    /// <summary>How much of the eye its lid hides, and how many degrees the lid dips towards the nose.</summary>
    public float Lid { get; init; }
    public float LidTilt { get; init; }
    public bool HasLashes { get; init; }

    /// <summary>Eyes that stay shut in a smile unless something is the matter.</summary>
    public bool Beams { get; init; }

    /// <summary>The brows' thickness, and how many degrees they dip towards the nose.</summary>
    public float Brows { get; init; } = 1.8f;
    public float BrowTilt { get; init; } = -4;
    public Color? BrowColor { get; init; }
    public float Blush { get; init; } = 0.45f;
    public float Nose { get; init; } = 1;

    /// <summary>From the eyes down to the mouth: further under a moustache.</summary>
    public float MouthDrop { get; init; } = 25;
    public Smile Smile { get; init; }
    public Color? Lips { get; init; }
    public Color Line { get; init; } = Looks.Ink;

    /// <summary>A face on a screen, which no shade dims.</summary>
    public bool Glows { get; init; }

    /// <summary>SVG drawn under the eyes, and over them; see <see cref="Marks"/>.</summary>
    public string Under { get; init; } = "";
    public string Over { get; init; } = "";
}
