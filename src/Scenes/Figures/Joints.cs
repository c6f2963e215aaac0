namespace FirstMonth.Scenes;

/// <summary>
/// The joints that a clip can move. At rest a figure stands straight with its limbs hanging: a negative pitch swings a
/// limb forwards, and a positive roll swings it to the figure's right. A figure without one of them ignores its tracks.
/// </summary>
public static class Joints
{
    /// <summary>The whole body, turning about the floor.</summary>
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftForearm = "LeftForearm";
    public const string RightForearm = "RightForearm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string LeftShin = "LeftShin";
    public const string RightShin = "RightShin";

    /// <summary>What hangs from the hips: a skirt, a coat's tails, a shroud, a ghost's wisp.</summary>
    public const string Skirt = "Skirt";
    public const string Tail = "Tail";
}
