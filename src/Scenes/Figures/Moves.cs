namespace FirstMonth.Scenes;

/// <summary>
/// The states of a figure's animator, beside those that <see cref="NPCAnimationHandler"/> names and the result poses
/// "1" to "15". Typing and the four reactions are seated; a seated figure's origin is the floor under the seat's centre.
/// </summary>
public static class Moves
{
    /// <summary>Standing; like <see cref="Sit"/>, it gestures by itself while the face talks.</summary>
    public const string Idle = NPCAnimationHandler.Idle;
    public const string Walking = NPCAnimationHandler.Walking;
    public const string Talk = "Talk";
    public const string Wave = "Wave";
    public const string Cheer = "Cheer";
    public const string Sad = "Sad";
    public const string Phone = "Phone";
    public const string Carry = "Carry";
    public const string CarryStanding = "Carry - Standing";
    public const string Sit = "Sit";
    public const string SadSitting = "Sad - Sitting";
    public const string PhoneSitting = "Phone - Sitting";
    public const string TypingStressed = "Typing - Stressed";

    /// <summary>On the back, with the origin on the mattress under the feet and the head towards -z.</summary>
    public const string Sleep = "Sleep";

    // Ummu's own.
    public const string Roam = "RoamBlendTree";
    public const string RoamSpeed = "RoamSpeed";
    public const string IdleVariant1 = "Idle Variants 1";
    public const string IdleVariant2 = "Idle Variants 2";

    public const string OldHrTalk = "OldHR_Talk";

    // Bulla has these two, Idle and Sleep.
    public const string CatWalk = "Walk";
    public const string Purr = "Purr";

    /// <summary>The event that every walk raises at each footfall.</summary>
    public const string Step = "Step";
}
