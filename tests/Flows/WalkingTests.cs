/*
 * Walks Ummu by tap, key and stick and checks where she stops and what the screen shows meanwhile.
 * Each test gets its own office, since xUnit creates the class anew for each one, and the
 * constructor lets the scene run a little before the test acts. DeskAt gives the outline that her
 * path and her stopping place are measured against. The test with the cat builds a game of its own
 * at home.
 */
namespace FirstMonth.Tests;

public class WalkingTests
{
    readonly Driver _game = new(SceneIds.Office);

    public WalkingTests() => _game.Wait(1);

    Node Ummu => _game.Find<ClickToMove>().Node;

    /// <summary>
    /// The desk's middle lies 0.63 from the seat towards lower Z, so Y is the edge that she meets
    /// when coming from behind.
    /// </summary>
    static Rect DeskAt(Vector3 seat) => Rect.Around(seat.OnFloor() - new Vector2(0, 0.63f), new(1.45f, 0.66f));

    [Fact]
    public void A_tap_behind_a_desk_walks_her_round_it()
    {
        var seat = OfficeSpots.Seats[3];
        // Start and goal share the seat's X, with the desk between them, so the straight way is
        // blocked.
        Ummu.Position = seat + new Vector3(0, 0, -1.5f);
        var goal = seat + new Vector3(0, 0, 0.9f);
        _game.Stepped += () => Assert.False(DeskAt(seat).Grown(0.2f).Contains(Ummu.Position.OnFloor()));

        _game.TapAt(goal);
        Assert.True(_game.Find<PlayerAnimationHandler>().IsMoving);
        Assert.True(_game.Shows("Destination"));
        // The mark goes out when she arrives, which makes it the sign to wait for.
        _game.WaitUntil(() => !_game.Shows("Destination"));

        Assert.InRange(Vector3.Distance(Ummu.Position, goal), 0, 0.1f);
        Assert.False(_game.Find<PlayerAnimationHandler>().IsMoving);
        Assert.Contains("21-step-office", _game.Heard);
    }

    /// <summary>
    /// In long frames, as a slow machine or a stall has, she walks round the cat sitting in her way at home and gets
    /// there, where she once danced on the spot in front of her until the cat walked off.
    /// </summary>
    [Fact]
    public void In_long_frames_she_walks_round_the_cat_in_her_way_and_gets_there()
    {
        var game = new Driver(SceneIds.UmmuRoom, setUp: game => game.SetUpMonth(10));
        game.Wait(1);
        var (ummu, cat) = (game.Find<ClickToMove>().Node.Get<NavAgent>(), game.Find<CatMoveHandler>());
        cat.WaitForUmmu();
        // The cat is put almost on the straight line from Ummu at X -0.68 to her goal at X 2.28,
        // after being told to wait so that she stays there.
        cat.Node.Get<NavAgent>().Warp(new(-0.04f, 0, 0.12f));
        ummu.Warp(new(-0.68f, 0, 0.16f));
        game.FrameSeconds = Engine.LongestStep;

        ummu.SetDestination(new(2.28f, 0, 0.05f));
        // The way is about 3 long, and the short patience fails a walk that gets stuck on the
        // spot.
        game.WaitUntil(() => ummu.RemainingDistance < 0.01f, patience: 3);
        Assert.True(Vector3.Distance(ummu.Node.Position, cat.Node.Position) > 0.58f);
    }

    [Fact]
    public void A_held_key_stops_her_at_a_desk_and_a_second_slides_her_along_it()
    {
        var seat = OfficeSpots.Seats[3];
        Ummu.Position = seat + new Vector3(0, 0, -1.6f);

        _game.Hold(Key.W, 1.5f);
        Assert.Equal(DeskAt(seat).Y - Room.WalkerRadius, Ummu.Position.Z, 0.02f);

        // Right stays pressed while Up is held, so the desk may stop only the part of her step
        // that leads into it.
        _game.Engine.Input.PressKey(Key.Right);
        _game.Hold(Key.Up, 0.3f);
        Assert.Equal(DeskAt(seat).Y - Room.WalkerRadius, Ummu.Position.Z, 0.02f);
        Assert.True(Ummu.Position.X > seat.X + 0.3f);
    }

    [Fact]
    public void The_stick_walks_her_and_cancels_a_tap_walk()
    {
        _game.TapAt(new Vector3(-4, 0, -2.5f));
        var (start, stick) = (Ummu.Position, _game.Find<OnScreenStick>().Node.Position.XY());

        _game.Drag(stick, stick + new Vector2(0, -60), whileHeld: () => _game.Wait(0.3f));
        var stopped = Ummu.Position;
        _game.Wait(1);

        Assert.True(stopped.Z > start.Z + 0.5f);
        // The tap's goal must be forgotten, not taken up again, once the stick is let go.
        Assert.Equal(stopped, Ummu.Position);
    }

    [Fact]
    public void A_drag_is_shown_on_the_stick_and_leaves_no_mark_if_the_stick_is_put_away_meanwhile()
    {
        var (pad, arrow) = (_game.Find("Stick"), (Widget)_game.Find("Drag arrow"));

        _game.Drag(pad.Position.XY(), pad.Position.XY() + new Vector2(40, 0), whileHeld: () =>
        {
            Assert.True(_game.Shows("Thumb ring"));
            // The product checks two things at once: an arrow pointing right but half faded would
            // give 45.
            Assert.Equal(90, arrow.Angle * arrow.Alpha, 0.1f);
            pad.Hide();
            // One step with the stick hidden, while the finger is still down, lets the game notice
            // before the release.
            _game.Step();
        });
        pad.Show();
        _game.Wait(1);

        Assert.Equal((false, 0), (_game.Shows("Thumb ring"), arrow.Alpha));
    }

    [Fact]
    public void Every_spot_can_be_reached_and_shows_its_prompt_only_while_she_is_there()
    {
        Spot[] spots = [OfficeSpots.Laptop, OfficeSpots.Toilet, OfficeSpots.Stairs, .. OfficeSpots.Remarks];
        foreach (var spot in spots)
        {
            _game.WalkTo(spot.Name);
            // Gives the prompt of the spot she has just left time to go.
            _game.Wait(0.4f);
            Assert.Equal([spot.Name], spots.Select(other => other.Name).Where(_game.CanTap));
        }
    }
}
