namespace FirstMonth.Tests;

/// <summary>Nobody walks through what a room is furnished with, nor through anything else that stands on its floor.</summary>
public class SolidsTests
{
    /// <summary>A walker's middle may come this much closer than it should, where a path turns a corner.</summary>
    const float Give = 0.02f;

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

    /// <summary>Fails the step in which a walker's middle comes nearer to a solid than its radius.</summary>
    static void Watch(Driver game)
    {
        var room = game.Find<Furnished>().Room;
        Rect[] apart = [.. LooseProps(game)];
        game.Stepped += () =>
        {
            foreach (var agent in game.Engine.Scenes.Root.FindAll<NavAgent>().Where(agent => agent.IsRunning))
            {
                var (radius, solids) = agent.Node switch
                {
                    var ummu when ummu.GetComponent<ClickToMove>() != null => (Room.WalkerRadius, room.Seats),
                    var cat when cat.GetComponent<CatMoveHandler>() != null => (RoomCat.Reach, room.Seats),
                    _ => (0.26f, []),
                };
                var at = agent.Node.Position.OnFloor();
                var seated = agent.Node.GetComponent<ClickToMove>() is null ? [] : SeatedStaff(game);
                var inside = room
                    .Obstacles.Concat(solids)
                    .Concat(apart)
                    .Concat(seated)
                    .Where(solid => Distance(solid, at) < radius - Give);
                Assert.False(inside.Any(), $"{agent.Node.Name} at {at} walks into {inside.FirstOrDefault()}");
            }
        };
    }

    /// <summary>What stands on the floor and is drawn apart from the room: whatever is not somebody's body.</summary>
    static IEnumerable<Rect> LooseProps(Driver game) =>
        game
            .Engine.Scenes.Root.FindAll<MeshRenderer>()
            .Where(part => part.Node.IsLive && part.Node.Name != "Destination" && !IsBody(part.Node))
            .Select(part => part.Mesh.Data.Bounds.Transformed(part.Node.World))
            .Where(box =>
                box.Max.Y > Room.StepHeight && box.Min.Y < Room.HeadHeight && box.Size.X < 3 && box.Size.Z < 3
            )
            .Select(box => box.Footprint);

    /// <summary>The staff who sit at their desks, as they sit.</summary>
    static IEnumerable<Rect> SeatedStaff(Driver game) =>
        game
            .Engine.Scenes.Root.FindAll<NPCStateMachine>()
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
