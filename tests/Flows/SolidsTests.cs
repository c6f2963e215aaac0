namespace FirstMonth.Tests;

/// <summary>Nobody walks through what a room is furnished with, nor through anything else that stands on its floor.</summary>
public class SolidsTests
{
    /// <summary>A walker's middle may come this much closer than it should, where a path turns a corner.</summary>
    const float Give = 0.02f;

    /// <summary>A hand swung out to the side, at the top of a stride, may pass a little beyond what is kept clear.</summary>
    const float Swing = 0.04f;

    [Fact]
    public void In_the_office_neither_Ummu_nor_the_staff_walk_through_anything()
    {
        var game = Offices.With(staff: [11, 31, 1, 5], setUp: g => g.State._isNewDay = true);
        Watch(game);

        VisitEverySpot(game, [OfficeSpots.Laptop, OfficeSpots.Toilet, OfficeSpots.Stairs, .. OfficeSpots.Remarks]);
        game.Find<TimeSlotManager>().OnDecreaseTimeSlot();
        game.Wait(10);

        Assert.Empty(game.Faults);
    }

    [Fact]
    public void On_the_first_day_old_hr_keeps_out_of_the_desks_and_out_of_ummu_wherever_the_script_takes_them()
    {
        var game = new Driver();
        game.StartNewGame();
        Watch(game);

        game.FinishTutorial();

        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Upstairs_she_walks_through_nothing()
    {
        var game = new Driver(SceneIds.CeoRoom, setUp: g => g.SetUpOffice([]));
        Watch(game);

        VisitEverySpot(game, [CeoSpots.Door, .. CeoSpots.Remarks]);
    }

    [Fact]
    public void At_home_neither_she_nor_the_cat_walk_through_anything()
    {
        var game = new Driver(SceneIds.UmmuRoom, seed: 3, setUp: g => g.SetUpMonth(8));
        Watch(game);

        VisitEverySpot(game, [UmmuRoomSpots.Bed, .. UmmuRoomSpots.Remarks]);
        game.Wait(90);
    }

    /// <summary>Walks her to everything that she can use, and taps the floor under everything else.</summary>
    static void VisitEverySpot(Driver game, Spot[] spots)
    {
        foreach (var spot in spots.Concat(spots.Reverse()))
            game.WalkTo(spot.Name);
        foreach (var solid in game.Find<Furnished>().Room.Obstacles.Concat(LooseProps(game)))
        {
            game.TapAt(solid.Center.AtHeight(0));
            game.Wait(0.1f);
            game.WaitUntil(() => !game.Find<PlayerAnimationHandler>().IsMoving, patience: 12);
        }
    }

    /// <summary>
    /// Fails the step in which a walker's middle comes nearer to a solid, or to another walker, than its radius, or in
    /// which a walker is given a radius narrower than its body.
    /// </summary>
    static void Watch(Driver game)
    {
        var halfWidths = new Dictionary<NavAgent, float>();
        var (room, apart) = ((Room?)null, Array.Empty<Rect>());
        game.Stepped += () =>
        {
            if (game.Engine.Scenes.Active.FindAll<Furnished>().FirstOrDefault() is not { } furnished)
                return;
            if (furnished.Room != room)
                (room, apart) = (furnished.Room, [.. LooseProps(game)]);
            var walkers = game
                .Engine.Scenes.Active.FindAll<NavAgent>()
                .Where(agent => agent.IsRunning && (agent.Radius > 0 || agent.Velocity != Vector3.Zero))
                .ToList();
            foreach (var agent in walkers)
            {
                var at = agent.Node.Position.OnFloor();
                // Measured once it is seen to walk, which is when it passes the furniture.
                if (!halfWidths.ContainsKey(agent) && agent.Velocity.Length() > 0.5f)
                {
                    var halfWidth = halfWidths[agent] = HalfWidth(agent);
                    Assert.True(
                        agent.Radius >= Math.Min(halfWidth, Room.WidestWalker) - Swing,
                        $"{agent.Node.Name} is {halfWidth:F2} to the side, and keeps {agent.Radius} from things"
                    );
                }
                var seated = agent.Node.GetComponent<ClickToMove>() is null ? [] : SeatedStaff(game);
                var ownChair = agent.Node.GetComponent<NPCStateMachine>() is { } staff
                    ? room.Seats.MinBy(chair => Vector2.Distance(chair.Center, staff.AssignedSeatPos.OnFloor()))
                    : (Rect?)null;
                var inside = room
                    .Obstacles.Concat(room.Seats.Where(chair => chair != ownChair))
                    .Concat(apart)
                    .Concat(seated)
                    .Where(solid => Distance(solid, at) < agent.Radius - Give);
                Assert.False(inside.Any(), $"{agent.Node.Name} at {at} walks into {inside.FirstOrDefault()}");
                // Where two cannot pass, the one that has waited presses past with half the room.
                var touching = walkers.Where(other =>
                    other != agent
                    && Vector2.Distance(other.Node.Position.OnFloor(), at)
                        < (agent.Radius + other.Radius) * (agent.IsPressingPast || other.IsPressingPast ? 0.5f : 1)
                            - Give
                );
                Assert.False(
                    touching.Any(),
                    $"{agent.Node.Name} at {at} walks into {touching.FirstOrDefault()?.Node.Name}"
                );
            }
        };
    }

    /// <summary>How far the walker's body reaches to either side of its middle, as it is now posed.</summary>
    static float HalfWidth(NavAgent agent)
    {
        Matrix4x4.Invert(agent.Node.World, out var toWalker);
        return agent
            .Node.FindAll<MeshRenderer>()
            .Where(part => part.Node.IsLive)
            .SelectMany(part =>
                part.Mesh.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.Node.World * toWalker))
            )
            .Where(point => point.Y > Room.StepHeight)
            .Max(point => Math.Abs(point.X));
    }

    /// <summary>What stands on the floor and is drawn apart from the room: whatever is not somebody's body.</summary>
    static IEnumerable<Rect> LooseProps(Driver game) =>
        game
            .Engine.Scenes.Active.FindAll<MeshRenderer>()
            .Where(part => part.Node.IsLive && part.Node.Parent?.Name != "Destination" && !IsBody(part.Node))
            .Select(part => part.Mesh.Data.Bounds.Transformed(part.Node.World))
            .Where(box =>
                box.Max.Y > Room.StepHeight && box.Min.Y < Room.HeadHeight && box.Size.X < 3 && box.Size.Z < 3
            )
            .Select(box => box.Footprint);

    /// <summary>The staff who sit at their desks, as they sit.</summary>
    static IEnumerable<Rect> SeatedStaff(Driver game) =>
        game
            .Engine.Scenes.Active.FindAll<NPCStateMachine>()
            .Where(staff => staff.Node.IsLive && staff.CurrentState is NPCTypingState)
            .Select(staff =>
                staff
                    .Node.FindAll<MeshRenderer>()
                    .Aggregate(Bounds.Empty, (box, part) =>
                        box.Including(part.Mesh.Data.Bounds.Transformed(part.Node.World))
                    )
                    .Footprint
            );

    static float Distance(Rect solid, Vector2 point) =>
        Vector2.Max(Vector2.Max(solid.Min - point, point - solid.Max), Vector2.Zero).Length();

    static bool IsBody(Node node) => node is Figure || node.Parent is { } parent && IsBody(parent);
}
