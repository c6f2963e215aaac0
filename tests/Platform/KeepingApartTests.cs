namespace FirstMonth.Tests;

/// <summary>Walkers keep out of one another, and none of them is kept from getting on for good.</summary>
public class KeepingApartTests
{
    const float Radius = 0.3f;

    readonly Bare _game = new();

    public KeepingApartTests() =>
        _game.Engine.NavMesh = new NavMesh([new(-5, -5, 10, 10)], [new(-5, 1, 10, 4)], radius: Radius);

    NavAgent Walker(float x, float z, float radius = Radius)
    {
        var agent = _game.Add(new NavAgent { Radius = radius, Speed = 1.5f });
        agent.Node.Position = new(x, 0, z);
        return agent;
    }

    /// <summary>Steps until every walker has arrived, and returns the least room that any two of them left between them.</summary>
    float Closest(params NavAgent[] walkers)
    {
        var closest = float.MaxValue;
        for (var frame = 0; frame < 1000 && walkers.Any(walker => walker.RemainingDistance > 0.01f); frame++)
        {
            _game.Step();
            foreach (var (a, b) in walkers.SelectMany(a => walkers.Where(b => a != b).Select(b => (a, b))))
                closest = Math.Min(closest, Vector3.Distance(a.Node.Position, b.Node.Position) - a.Radius - b.Radius);
        }
        return closest;
    }

    [Theory]
    [InlineData(0)] // head on
    [InlineData(0.1f)] // almost
    [InlineData(0.4f)] // a glancing pass
    public void Two_who_walk_at_each_other_pass_without_touching(float offset)
    {
        var (a, b) = (Walker(-3, 0), Walker(3, offset));
        a.SetDestination(new(3, 0, 0));
        b.SetDestination(new(-3, 0, offset));

        Assert.InRange(Closest(a, b), -0.01f, 9);
        Assert.Equal(3, a.Node.Position.X, 0.05f);
        Assert.Equal(-3, b.Node.Position.X, 0.05f);
    }

    /// <summary>
    /// A long frame, as a slow machine has, pushes as far as short frames would: from a corner towards somebody who sits
    /// a step away, along either wall, up to them and round them, where one long step into them was refused.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_long_push_by_hand_out_of_a_corner_towards_somebody_goes_up_to_them(float x, float z)
    {
        var (start, walker, standing) = PushInACorner(new(0.1f, 0.7f), new(0.62f, 0.26f), x, z);

        Assert.True(Vector3.Distance(start, walker.Node.Position) > 0.05f, $"refused at {walker.Node.Position}");
        Assert.True(Vector3.Distance(walker.Node.Position, standing.Node.Position) >= 0.59f - 0.01f);
    }

    /// <summary>Two who were left too close, as after one slipped through the other, part, even out of a corner.</summary>
    [Theory]
    [InlineData(0, 1)] // along the wall, past her
    [InlineData(0, -1)] // along the wall, away
    public void One_cornered_by_somebody_too_close_can_part_from_them(float x, float z)
    {
        var (at, near) = (new Vector2(0.1f, 0.3f), new Vector2(0.41f, 0.34f));
        var (start, walker, standing) = PushInACorner(at, near, x, z);
        var apart = Vector2.Distance(at, near);

        Assert.True(Vector3.Distance(start, walker.Node.Position) > 0.05f, $"refused at {walker.Node.Position}");
        Assert.True(Vector3.Distance(walker.Node.Position, standing.Node.Position) > apart);
    }

    /// <summary>Somebody who sits touching the corner's walker, too near either wall to be gone round, is pressed past.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_push_by_hand_out_of_a_corner_that_somebody_closes_presses_past_them(float x, float z)
    {
        var (start, walker, _) = PushInACorner(new(0.1f, 0.7f), new(0.61f, 0.40f), x, z);

        Assert.True(Vector3.Distance(start, walker.Node.Position) > 0.05f, $"wedged at {walker.Node.Position}");
        Assert.True(walker.IsPressingPast);
    }

    /// <summary>
    /// Ummu's width pushed by hand in one long frame, in a corner whose walls are at x = 0.1 and z = 0.7, with one of the
    /// cat's width near her.
    /// </summary>
    (Vector3 Start, NavAgent Walker, NavAgent Standing) PushInACorner(Vector2 at, Vector2 near, float x, float z)
    {
        _game.Engine.NavMesh = new([new(-5, -5, 10, 10)], [new(-5, 1, 10, 4), new(-5, -5, 4.8f, 6)], radius: Radius);
        var (walker, standing) = (Walker(at.X, at.Y, radius: 0.32f), Walker(near.X, near.Y, radius: 0.27f));
        var start = walker.Node.Position;
        walker.Move(new Vector3(x, 0, z) * 0.24f);
        return (start, walker, standing);
    }

    [Fact]
    public void A_walker_goes_round_somebody_standing_in_the_way_and_a_push_by_hand_slides_round_them_too()
    {
        var (walker, standing) = (Walker(-3, 0), Walker(0, 0));
        walker.SetDestination(new(3, 0, 0));
        Assert.InRange(Closest(walker, standing), -0.01f, 9);
        Assert.Equal(new Vector3(0, 0, 0), standing.Node.Position);

        for (var frame = 0; frame < 200; frame++)
        {
            walker.Move(new(-0.04f, 0, 0));
            _game.Step();
            Assert.True(Vector3.Distance(walker.Node.Position, standing.Node.Position) >= 2 * Radius - 0.01f);
        }
        Assert.True(walker.Node.Position.X < -1, "The push was stopped, not turned aside.");
    }

    [Fact]
    public void One_whose_goal_is_taken_waits_at_their_side_and_walks_on_once_they_have_gone()
    {
        var (walker, standing) = (Walker(-3, 0), Walker(1, 0));
        walker.SetDestination(new(1.2f, 0, 0));
        _game.Step(150);

        Assert.True(walker.IsGoalTaken);
        Assert.Equal(2 * Radius, Vector3.Distance(walker.Node.Position, standing.Node.Position), 0.02f);

        standing.Node.Position = new(1, 0, -3);
        _game.Step(50);
        Assert.False(walker.IsGoalTaken);
        Assert.Equal(1.2f, walker.Node.Position.X, 0.02f);
    }

    [Fact]
    public void One_wedged_in_a_corridor_by_somebody_who_stays_put_squeezes_past_and_then_keeps_apart_again()
    {
        // The walkable middle of the corridor is 0.4 wide: two cannot pass in it.
        _game.Engine.NavMesh = new NavMesh([new(-5, 0, 10, 1)], [], radius: Radius);
        var (walker, standing) = (Walker(-3, 0.5f), Walker(0, 0.5f));
        walker.SetDestination(new(3, 0, 0.5f));

        _game.Step(120);
        Assert.True(walker.Node.Position.X < 0, "It did not wait before it squeezed past.");
        Assert.Equal(2 * Radius, Vector3.Distance(walker.Node.Position, standing.Node.Position), 0.01f);
        _game.Step(500);
        Assert.Equal(3, walker.Node.Position.X, 0.02f);

        walker.SetDestination(new(-3, 0, 0.5f));
        _game.Step(100);
        Assert.True(walker.Node.Position.X > 0, "It squeezed past at once.");
        Assert.Equal(2 * Radius, Vector3.Distance(walker.Node.Position, standing.Node.Position), 0.01f);
        Assert.Equal(new Vector3(0, 0, 0.5f), standing.Node.Position);
    }

    [Fact]
    public void Walkers_without_a_radius_and_those_switched_off_are_walked_through()
    {
        var (walker, ghost, sitting) = (Walker(-3, 0), Walker(-1, 0, radius: 0), Walker(1, 0));
        sitting.Enabled = false;
        walker.SetDestination(new(3, 0, 0));

        for (var frame = 0; frame < 300; frame++)
        {
            _game.Step();
            Assert.Equal(0, walker.Node.Position.Z);
        }
        Assert.Equal(3, walker.Node.Position.X, 0.001f);
        Assert.Equal((-1, 1), (ghost.Node.Position.X, sitting.Node.Position.X));
    }

    [Fact]
    public void A_warp_lands_on_the_floor_and_not_in_the_furniture()
    {
        var walker = Walker(0, 0);
        walker.Warp(new(2, 0, 1.5f));
        Assert.Equal(1 - Radius, walker.Node.Position.Z, 0.001f);
    }
}
