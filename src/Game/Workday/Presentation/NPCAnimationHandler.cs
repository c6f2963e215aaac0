namespace FirstMonth.Game.Workday;

/// <summary>Plays a model's states. Its node holds the animator, and its first two children are the model's parts.</summary>
public sealed class NPCAnimationHandler : Component
{
    /// <summary>
    /// These strings go straight to Animator.Play, so they must match the animator's state names
    /// exactly, spaces and hyphen included.
    /// </summary>
    public const string Accepted = "Accepted";
    public const string Idle = "Idle";
    public const string Walking = "Walking";
    public const string SluggishWalk = "Sluggish Walk";
    public const string Rejected = "Rejected";
    public const string Typing = "Typing";
    public const string TypingTraining = "Typing - Training";
    public const string Cry = "Cry";
    public const string FieryEyes = "Fiery Eyes";

    /// <summary>A stand-in for a model whose own rig lacks some states. Once it has taken over, it stays.</summary>
    public Animator? _generalNpcAnimator;
    public NPCType _currentNPCType = NPCType.Human;
    public bool _isTestingVFX;
    public AnimationOnStart _currentStartAnimation;

    Animator? _npcAnimator;
    bool _isInterviewResultAnimation;

    public NPCType CurrentNPCType => _currentNPCType;

    /// <summary>
    /// The animator is looked up on first use and then kept, so the Play methods also work before
    /// Start has run.
    /// </summary>
    Animator OwnAnimator => _npcAnimator ??= Node.Get<Animator>();

    /// <summary>
    /// Only a Pocong in the TypingTraining scene gets the special state; in the tutorial's typing
    /// scene it types like the others.
    /// </summary>
    public void PlayTypingAnimation() =>
        Play(_currentNPCType == NPCType.Pocong && SceneIndex == SceneIds.TypingTraining ? TypingTraining : Typing);

    public void PlayWalkAnimation() => Play(Walking);

    public void PlaySluggishWalk() =>
        Play(SluggishWalk, _currentNPCType is NPCType.Zombie or NPCType.Skeleton or NPCType.Quorl or NPCType.Robot);

    public void PlayIdleAnimation() => Play(Idle);

    public void PlayAcceptedAnimtion() => Play(Accepted);

    public void PlayRejectedAnimtion() => Play(Rejected);

    public void PlayCryAnimation() => Play(Cry, _currentNPCType is NPCType.Dragon or NPCType.Robot);

    public void PlayFieryEyesAnimation() => Play(FieryEyes, _currentNPCType is NPCType.Dragon or NPCType.Robot);

    /// <summary>
    /// Only Start reads this flag, so setting it later does not strike a pose.
    /// </summary>
    public void OnSetIsInterviewResultAnimationValue(bool value)
    {
        Log.Info($"Set bool {value}");
        _isInterviewResultAnimation = value;
    }

    /// <summary>
    /// The steps can follow one another on the same animator, so a later one takes over: a result
    /// pose replaces typing, and a preview reaction replaces both.
    /// </summary>
    protected override void Start()
    {
        if (SceneIndex is SceneIds.TypingTraining or SceneIds.TutorialTypingTraining)
            PlayTypingAnimation();
        if (_isInterviewResultAnimation)
            StrikeResultPose(Node.Get<InterviewResultAnimation>());
        if (!_isTestingVFX)
            return;
        if (_currentStartAnimation == AnimationOnStart.Fire)
            PlayFieryEyesAnimation();
        else
            PlayCryAnimation();
    }

    void StrikeResultPose(InterviewResultAnimation poses)
    {
        switch (_currentNPCType)
        {
            case NPCType.Skeleton or NPCType.Pocong or NPCType.Angel:
            case NPCType.Cthulhu or NPCType.Dragon or NPCType.Ghost:
                poses.OnPlaySpecialCharacterResultAnimation(OwnAnimator);
                break;
            case NPCType.Alien or NPCType.Zombie or NPCType.Quorl or NPCType.Robot:
                // Without a stand-in they pose themselves, so that nobody is left stiff on the result panel.
                poses.OnPlayRandomIdleAnimations(SwitchToGeneralRig() ?? OwnAnimator);
                break;
            default:
                poses.OnPlayRandomIdleAnimations(OwnAnimator);
                break;
        }
    }

    void Play(string state, bool alsoOnGeneralRig = false)
    {
        OwnAnimator.Play(state);
        if (alsoOnGeneralRig)
            SwitchToGeneralRig()?.Play(state);
    }

    Animator? SwitchToGeneralRig()
    {
        if (_generalNpcAnimator is null)
            return null;
        // The parts are found by position, so the order of the node's children matters: another
        // child placed among the first two would be hidden in place of a part. Repeated calls end
        // in the same state.
        Node.Children.Take(2).SetActive(false);
        _generalNpcAnimator.Node.Show();
        return _generalNpcAnimator;
    }
}
