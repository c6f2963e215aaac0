/*
 * Holds the references and line lists that the tutorial's steps share, grouped by step, and wraps
 * the two characters as actors. The handler and the states both reach it through the state
 * machine, which finds it on its own node. The references are nullable, so code that uses one must
 * allow for a gap. The line lists start empty and can only be filled in place.
 */
namespace FirstMonth.Game.Tutorial;

/// <summary>
/// Everything that the script acts on. A scene sets what its own steps use. A box is given by its text, whose parent
/// it is; several of them may well be one and the same.
/// </summary>
public sealed class TutorialComponents : Component
{
    /// <summary>
    /// Set both before the first use of Ummu or OldHr below, which keep the agent they were built
    /// with.
    /// </summary>
    public NavAgent? ummu,
        oldHRD;
    public Node? ceo;
    /// <summary>
    /// The animators are read at each callback, so they may be set after the actors are built.
    /// </summary>
    public PlayerAnimationHandler? ummuAnimator;
    public NPCAnimationHandler? oldHrdAnimator;

    public readonly List<string> listOfStep1String = [];
    public Label? oldHrDialogueTextStep1,
        ummuDialogueTextStep1;
    public Node? ummuOriginTransformStep1,
        ummuTargetTransformStep1,
        oldHrPosStep1;

    public readonly List<string> listOfStep2String = [];
    public Label? oldHrDialogueTextStep2,
        ummuDialogueTextStep2;
    public Node? ummuTargetTransformStep2,
        oldHrTargetTransformStep2,
        laptopButtonStep2;

    public readonly List<string> listOfStep3String = [];
    public Label? oldHrDialogueTextStep3,
        ummuDialogueTextStep3,
        dialogueTransitionToInterview;
    public Node? laptopButtonStep3,
        emailLeftPanel,
        emailRightPanel;

    public readonly List<string> listOfStep4String = [];

    /// <summary>Its box is its parent's parent.</summary>
    public Label? dialogueInterviewTextReference;
    /// <summary>
    /// Unlike the line lists, this one can be replaced as a whole.
    /// </summary>
    public List<Node> questionTutorialButtons = [];
    public Node? bgHighlightForQuestionTutorial,
        bgHighlightForBubbleTextTutorial,
        bubbleText,
        bgHighlightForCvTutorialTutorial,
        cvTutorial,
        cvPoint4HighlightTutorial,
        cvCanvasBlocker,
        zoomInButton;
    public Collider? cvCollider;

    /// <summary>Whatever lets a stamp be taken while it is enabled.</summary>
    public Component? stampCollider;
    public GameEventNoParam? onStartInterviewFromTutorial,
        onDisableAllBulletsButIndex3OfMisc,
        onTutorialBulletDone;

    public readonly List<string> listOfStep5String = [];
    public Label? oldHrDialogueTextStep5,
        ummuDialogueTextStep5,
        budgetTutorialTextReference;
    /// <summary>
    /// Both characters leave by targetCeoRoomTransform: step 5 hides each one there and counts to
    /// two.
    /// </summary>
    public Node? ummuOriginTransformStep5,
        oldHrOriginTransformStep5,
        targetCeoRoomTransform,
        laptopButtonStep5,
        laptopUIStep5;

    public readonly List<string> listOfStep6String = [];
    public Label? ceoDialogueTextStep6,
        oldHrDialogueTextStep6Pt1,
        oldHrDialogueTextStep6Pt2,
        ummuDialogueTextStep6;
    public Node? characterEnterOriginPos,
        ummuTargetTransformStep6,
        oldHrTargetTransformStep6;

    public readonly List<string> listOfStep7String = [];
    public Label? oldHrDialogueTextStep7,
        ummuDialogueTextStep7;
    public Node? characterEnterOriginPosFromCeoRoom,
        ummuTargetTransformStep7,
        oldHrTargetTransformStep7,
        trainingButtonStep7;

    public readonly List<string> listOfStep8String = [];

    /// <summary>Its box is its parent's parent.</summary>
    public Label? dialogueTrainingTextReference;
    public GameEventNoParam? onStartTrainingFromTutorial;

    public readonly List<string> listOfStep9String = [];
    public Label? oldHrDialogueTextStep9,
        ummuDialogueTextStep9;
    public Node? trainingButtonStep9;

    /// <summary>Stays empty: nobody speaks in the counting training.</summary>
    public readonly List<string> listOfStep10String = [];

    public readonly List<string> listOfStep11String = [];
    public Label? oldHrDialogueTextStep11Pt1,
        oldHrDialogueTextStep11Pt2,
        ummuDialogueTextStep11;
    public Node? ummuOriginTransformStep11,
        oldHrOriginTransformStep11,
        ummuTargetTransformStep11,
        oldHrTargetTransformStep11,
        stressContainer,
        chatContainer,
        outingContainer,
        toiletContainer;

    public readonly List<string> listOfStep12String = [];
    public Label? oldHrDialogueTextStep12Pt1,
        oldHrDialogueTextStep12Pt2,
        oldHrDialogueTextStep12Pt3,
        ummuDialogueTextStep12,
        companyReportTutorialTextReferenceStep12;

    /// <summary>Where step 9 puts the two. Step 12 begins wherever step 11 left them.</summary>
    public Node? ummuOriginTransformStep12,
        oldHrOriginTransformStep12;
    public Node? ummuTargetTransformStep12,
        oldHrTargetTransformStep12,
        oldHrGoHomeHalfwayTransformStep12,
        oldHrGoHomeTransformStep12,
        laptopButtonStep12,
        laptopUIStep12,
        hpUiStep12;

    /// <summary>
    /// Built on first use and then kept, so the handler and the states share one actor. The
    /// callback turns walking into roam speed 1 and standing into 0; without an animator it does
    /// nothing.
    /// </summary>
    internal Actor Ummu => field ??= new(ummu, isWalking => ummuAnimator?.OnModifyRoamSpeed(isWalking ? 1 : 0));

    /// <summary>
    /// Kept like Ummu, but her animator is told by two separate calls instead of a speed.
    /// </summary>
    internal Actor OldHr => field ??= new(oldHRD, isWalking =>
        {
            if (isWalking)
                oldHrdAnimator?.PlayWalkAnimation();
            else
                oldHrdAnimator?.PlayIdleAnimation();
        });
}
