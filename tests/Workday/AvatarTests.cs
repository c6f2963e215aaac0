/*
 * Tests how the player's figure walks, is locked and sets off areas, in a world small enough for
 * positions to be worked out by hand. xUnit creates a new instance for each test case, so the
 * constructor builds the floor, desk, figure and camera anew and no state leaks between cases.
 * Tests feed in keys, taps and drags, let time pass with Run and then compare positions, prompts
 * and event counts. Nothing moves without Run, so input and the check on it need one in between.
 */
namespace FirstMonth.Tests;

/// <summary>Ummu on a bare floor with one desk in the middle. She starts in front of it, at (0, -3).</summary>
public class AvatarTests : BareGame
{
    /// <summary>
    /// On the floor this covers x from -1 to 1 and z from -0.5 to 0.5, right between Start and
    /// BehindTheDesk, so a straight walk from one to the other is blocked.
    /// </summary>
    static readonly Rect Desk = new(-1, -0.5f, 2, 1);
    static readonly Vector3 Start = new(0, 0, -3);
    static readonly Vector3 BehindTheDesk = new(0, 0, 2);
    static readonly Vector3 Door = new(4, 0, -3);

    readonly Node _ummu = new("Ummu") { LocalPosition = Start };
    readonly Node _marker = new();
    readonly Animator _animator;
    readonly ClickToMove _move;
    readonly PlayerCollider _triggers = new()
    {
        _onCollideNPCDesk = new(),
        _onExitCollideWithCEO = new(),
        _onCollideHome = new(),
    };

    public AvatarTests()
    {
        // The floor runs from -5 to 5 both ways with the desk cut out of it. The 0.25 keeps her
        // that far from the edge, which is why she halts at -0.75 and not at -0.5.
        Engine.NavMesh = new([new(-5, -5, 10, 10)], [Desk], 0.25f);
        World.Attach(new Collider { Size = new(10, 0.01f, 10), Layer = Layer.Ground });
        _animator = _ummu.Attach(new Animator().AddBlend("RoamBlendTree", "RoamSpeed", new(1), new(1)));
        _move = new()
        {
            _playerAnimationHandler = _ummu.Attach(new PlayerAnimationHandler { _playerAnimator = _animator }),
            _moveIndicatorTransform = World.Add(_marker),
            _goingHomePos = World.Add(new Node { LocalPosition = Door }),
        };
        World.Add(_ummu.Having(new NavAgent()).Having(new CapsuleCollider()).Having(_triggers).Having(_move));
        // Called after the references are assigned and the figure is in the world with its agent,
        // collider and triggers attached.
        _move.Initialize();
        AddCamera(new(0, 18, -14));
    }

    bool LooksLikeWalking => _animator.GetFloat("RoamSpeed") > 0.5f;

    /// <summary>
    /// Hands xUnit the names alone, which it can print per case; the test looks the delegates up
    /// again by name.
    /// </summary>
    public static TheoryData<string> LockNames => [.. Locks.Keys];

    /// <summary>
    /// Pairs each way of stopping her with the call that undoes it. The delegates take the mover as
    /// an argument because the table is static and has no figure of its own. A lock added here
    /// joins the test over LockNames automatically.
    /// </summary>
    static Dictionary<string, (Action<ClickToMove> Lock, Action<ClickToMove> Release)> Locks =>
        new()
        {
            ["dialog"] = (move => move.DisableWASDMovement(), move => move.EnableWASDMovement()),
            ["night"] = (move => move.OnDisableUmmuMovement(), move => move.OnEnableUmmuMovement()),
            ["talk"] = (move => move.DisableOnClickAndStopMovementFromChat(), move => move.EnableOnClickFromChat()),
            ["remark"] = (
                move => move.DisableOnClickFromInteractObject(),
                move => move.EnableOnCLickFromInteractObject()
            ),
        };

    [Fact]
    public void A_held_key_walks_her_up_to_the_desk_and_no_further()
    {
        Engine.Input.PressKey(Key.W);
        Run(0.5f);
        // From -3 to -2 in half a second makes 2 units a second. Three more seconds would take her
        // to 4, so the halt at -0.75 is the desk's doing.
        Assert.Equal(-2, _ummu.Position.Z, 0.05f);
        Assert.True(LooksLikeWalking);
        Run(3);
        Assert.Equal(-0.75f, _ummu.Position.Z, 0.02f);
        Engine.Input.ReleaseKey(Key.W);
        Run(1);
        Assert.Equal(0, _animator.GetFloat("RoamSpeed"));
    }

    [Fact]
    public void A_tap_walks_her_round_the_desk_and_the_marker_goes_on_arrival()
    {
        TapFloor(BehindTheDesk);
        Run(0.3f);
        Assert.True(_marker.Active && LooksLikeWalking);
        // Checked after every Run, since a path that cut through the desk would still end in the
        // right place.
        for (var i = 0; i < 200; i++)
        {
            Run();
            Assert.False(Desk.Contains(_ummu.Position.OnFloor()));
        }
        AssertAt(BehindTheDesk);
        Assert.False(_marker.Active || LooksLikeWalking);
    }

    [Fact]
    public void A_key_cancels_a_tap_walk()
    {
        TapFloor(BehindTheDesk);
        Hold(Key.S, 0.2f);
        // Noted after the key is released, so the second that follows would reveal a tap walk that
        // had merely been interrupted.
        var stopped = _ummu.Position;
        Run(1);
        AssertAt(stopped);
        Assert.False(_marker.Active || LooksLikeWalking);
    }

    [Theory]
    [MemberData(nameof(LockNames))]
    public void Each_lock_holds_against_keys_taps_and_the_other_releases(string name)
    {
        Locks[name].Lock(_move);
        // Releasing the other locks must not open this one, so the locks have to be tracked
        // separately and not as one shared switch.
        foreach (var (_, other) in Locks.Where(entry => entry.Key != name))
            other.Release(_move);
        Hold(Key.D, 0.2f);
        TapFloor(BehindTheDesk);
        Run(0.5f);
        // Releasing after the key and the tap checks that input given under the lock is dropped,
        // not saved up and carried out later.
        Locks[name].Release(_move);
        Run(0.5f);
        AssertAt(Start);

        TapFloor(BehindTheDesk);
        Run(4);
        AssertAt(BehindTheDesk);
    }

    /// <summary>
    /// The flag says whether the walk resumes on release: after talk and remark she goes on to the
    /// tapped point, after night she stays until told again.
    /// </summary>
    [Theory]
    [InlineData("talk", true)]
    [InlineData("remark", true)]
    [InlineData("night", false)]
    public void A_lock_stops_a_walk_without_leaving_her_walking_on_the_spot(string name, bool walksOn)
    {
        TapFloor(BehindTheDesk);
        Run(0.3f);
        Locks[name].Lock(_move);
        var stopped = _ummu.Position;
        Run(1);
        AssertAt(stopped);
        Assert.False(LooksLikeWalking);

        Locks[name].Release(_move);
        Run(0.5f);
        Assert.Equal((walksOn, walksOn), (LooksLikeWalking, _ummu.Position != stopped));
    }

    [Fact]
    public void Taps_are_lost_on_ui_behind_a_panel_and_once_when_swallowed()
    {
        Tap(NewButton(200));
        _move.OnSetIsOpenPanelBool(_move, true);
        // An int 0 sent after true must not count as closing the panel, so the next tap is still
        // lost. Only the bool false further down lifts it.
        _move.OnSetIsOpenPanelBool(_move, 0);
        TapFloor(Door);
        _move.OnSetIsOpenPanelBool(_move, false);
        // Swallows one tap: the next is lost and the one after it walks her to the door. The
        // position check in between covers all the lost taps at once.
        _move.SetIsClickToMoveValue(true);
        Run(0.5f);
        TapFloor(Door);
        Run(0.5f);
        AssertAt(Start);

        TapFloor(Door);
        Run(3);
        AssertAt(Door);
    }

    [Fact]
    public void Sent_home_she_ignores_the_player_and_leaves_by_the_door_once()
    {
        var prompt = AddArea(AreaTags.Home, Door);
        var arrivals = Count(_triggers._onCollideHome);
        StandAt(Door);
        // Standing at the door before being sent home brings up the prompt but must not raise the
        // event.
        Assert.Equal((true, 0), (prompt.Active, arrivals()));

        StandAt(Start);
        _move.OnGoingBackHome();
        _triggers.OnGoingBackHome();
        TapFloor(BehindTheDesk);
        Hold(Key.A, 3);
        Assert.Equal((false, false, 1), (_ummu.Active, prompt.Active, arrivals()));
    }

    [Fact]
    public void On_the_way_to_bed_she_ignores_the_player_and_every_area()
    {
        var prompt = AddArea(AreaTags.Bed, Door);
        _move.OnMoveToBedBeforeCall(Door);
        TapFloor(BehindTheDesk);
        Hold(Key.A, 1);
        Run(2);
        AssertAt(Door);
        // She stands inside the bed's area, yet its prompt stays off. After OnAfterCall it must
        // come on without her stepping out and in again.
        Assert.False(prompt.Active || LooksLikeWalking);

        _move.OnAfterCall();
        Run(0.1f);
        Assert.True(prompt.Active);
        TapFloor(Start);
        Run(3);
        AssertAt(Start);
    }

    [Fact]
    public void Leaving_the_ceo_is_reported_once_a_stay_and_not_after_a_firing()
    {
        var prompt = AddArea(AreaTags.CeoRoom, Door);
        var exits = Count(_triggers._onExitCollideWithCEO);
        // Three visits with the running total expected after each: an ordinary exit counts, one
        // after a firing does not, and the third counts again, so the suppression lasts for a
        // single exit.
        foreach (var (fires, expected) in ((bool, int)[])[(false, 1), (true, 1), (false, 2)])
        {
            StandAt(Door);
            Assert.True(prompt.Active);
            if (fires)
                _triggers.ChangeFiredSomeon();
            StandAt(Start);
            Assert.Equal((false, expected), (prompt.Active, exits()));
        }
    }

    [Fact]
    public void The_stick_moves_her_until_it_is_released_or_hidden()
    {
        var knob = new Widget();
        var pad = Screen.Add(
            new Box
            {
                Width = 120,
                Height = 120,
                With = [knob],
            }.Having(new OnScreenStick { _knob = knob })
        );
        // Hiding comes last because nothing shows the pad again for another round.
        foreach (var stop in (Action[])[Release, pad.Hide])
        {
            StandAt(Start);
            Drag(pad.ScreenRect.Center, new(0, -300));
            Run(0.5f);
            // The finger travels 300 but the knob stops at 50. Half a second at 2 units a second
            // brings her to -2, where she must still be a second after the stop.
            Assert.Equal(new(0, -50), knob.Offset);
            stop();
            Run(1);
            Assert.Equal(-2, _ummu.Position.Z, 0.1f);
        }
    }

    [Fact]
    public void The_floating_stick_and_the_arrow_show_a_drag_and_move_nobody()
    {
        var (stick, arrow) = (Screen.Add(new Widget { Active = false }), Screen.Add(new Widget()));
        Screen.Add(
            new Cover()
                .Having(new JoystickAnywhere { joystickPivot = stick, canvas = Screen })
                .Having(new DragArrowController { arrow = arrow, canvasGroup = arrow })
        );
        Run();
        Drag(new(300, 300), new(250, 0));
        // The drag is 250 long, but the stick ends only 100 from where it was pressed.
        Assert.Equal(new(400, 300), stick.ScreenRect.Center);
        Assert.Equal(90, arrow.Angle, 0.01f);
        Release();
        Run(0.4f);
        Assert.Equal((false, 0), (stick.Active, arrow.Alpha));
        AssertAt(Start);
    }

    [Fact]
    public void The_two_older_controllers_still_move_her()
    {
        // Switched off first, as otherwise two controllers would answer the same key.
        _move.Enabled = false;
        var older = _ummu.Attach(new VirtualJoystick { _playerAnimationHandler = _move._playerAnimationHandler });
        Hold(Key.D, 0.5f);
        Assert.InRange(_ummu.Position.X, 0.9f, 1.2f);

        older.Enabled = false;
        // Clears what the previous controller left in the agent, so that the next one starts
        // without an old destination. The 0.93 below builds on where the first half ended and
        // shifts if that speed changes.
        _ummu.Get<NavAgent>().ResetPath();
        _ummu.Attach(new PlayerMovement());
        Hold(Key.A, 0.2f);
        Assert.Equal(0.93f, _ummu.Position.X, 0.02f);
    }

    /// <summary>
    /// Turns a floor point into the screen position where the camera shows it, so a tap passes
    /// through the same picking as a player's.
    /// </summary>
    void TapFloor(Vector3 point) => Tap(Engine.MainCamera.ToScreen(point).XY());

    void Hold(Key key, float seconds)
    {
        Engine.Input.PressKey(key);
        Run(seconds);
        Engine.Input.ReleaseKey(key);
        // One more Run after the release, so that callers find the key already let go.
        Run();
    }

    /// <summary>
    /// Puts her there without walking, then runs briefly so that the triggers notice where she is.
    /// </summary>
    void StandAt(Vector3 point)
    {
        _ummu.Position = point;
        Run(0.1f);
    }

    Node AddArea(string tag, Vector3 at)
    {
        var prompt = World.Add(new Node());
        World.Add(
            new Node { Tag = tag, LocalPosition = at }
                .Having(new Collider { Size = Vector3.One, IsTrigger = true })
                .Having(new OpenUIOnCollide { _ui = prompt })
        );
        return prompt;
    }

    /// <summary>
    /// Counts from the moment of this call. The returned function reads the live counter, so it can
    /// be asked again after each action.
    /// </summary>
    Func<int> Count(GameEventNoParam gameEvent)
    {
        var raises = 0;
        World.On(gameEvent, () => raises++);
        return () => raises;
    }

    void AssertAt(Vector3 expected) =>
        Assert.True(Vector3.Distance(expected, _ummu.Position) < 0.08f, $"She is at {_ummu.Position}, not {expected}.");
}
