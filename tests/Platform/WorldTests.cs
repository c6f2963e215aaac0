/*
 * Tests what happens in the space of the game: finding ways across a floor, animation, camera
 * blending and the building of meshes. The floor tests give a navigation mesh its floor, obstacles
 * and walker's radius, then check the points along the paths it returns. The animator and camera
 * tests put components in a scene, step a counted number of frames and read positions. The mesh
 * tests need no engine.
 */
namespace FirstMonth.Tests;

public class WorldTests
{
    readonly Bare _game = new();

    [Fact]
    public void Every_path_through_a_cluttered_room_arrives_and_keeps_clear_of_the_furniture()
    {
        // A fixed seed gives the same furniture and the same walks in every run, so a failure can
        // be repeated. Adding or moving a draw changes whatever is drawn after it.
        var chance = new Rng(5);
        Rect[] furniture =
        [
            .. Enumerable
                .Range(0, 14)
                .Select(_ => Rect.Around(Anywhere().OnFloor(), new(chance.Range(0.3f, 2f), 0.6f))),
        ];
        var floor = new NavMesh([new(-5, -5, 10, 10)], furniture, radius: 0.25f);

        for (var walk = 0; walk < 300; walk++)
        {
            var goal = Anywhere();
            var path = floor.FindPath(Anywhere(), goal);
            // Points are drawn up to half a unit beyond the floor and may also lie inside
            // furniture, so a path must end at the nearest walkable point to the goal, not at the
            // goal itself.
            Assert.Equal(floor.Nearest(goal).OnFloor(), path[^1]);
            // The walker's radius is 0.25 but only 0.15 of clearance is demanded, which leaves 0.1
            // of tolerance.
            Assert.DoesNotContain(Footprints(path), point =>
                furniture.Any(piece => piece.Grown(0.15f).Contains(point))
            );
        }

        Vector3 Anywhere() => new(chance.Range(-5.5f, 5.5f), 0, chance.Range(-5.5f, 5.5f));
    }

    [Fact]
    public void The_room_rehearsed_behind_the_title_is_crossed_round_its_desk()
    {
        var path = Room.Rehearse();

        // A straight way has two points, its start and its end; a third means that it bends.
        Assert.True(path.Count > 2, "The straight way across runs through the desk.");
        var desk = Rect.Around(new(-1, 0), new(0.8f, 0.5f)).Grown(0.15f);
        Assert.DoesNotContain(Footprints(path), desk.Contains);
    }

    /// <summary>Points along the way, forty to each leg.</summary>
    static IEnumerable<Vector2> Footprints(List<Vector2> path) =>
        path.Zip(path.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 40).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 40f)));

    [Fact]
    public void A_long_push_does_not_pass_through_a_thin_wall()
    {
        var floor = new NavMesh([new(-5, -5, 10, 10)], [new(0, -2, 0.05f, 4)], radius: 0.25f);
        // The push would carry the walker from -1 to 2, beyond the wall that begins at 0. It must
        // stop one radius short, at -0.25, even though the wall is only 0.05 thick.
        Assert.Equal(-0.25f, floor.Slide(new(-1, 0, 0), new(3, 0, 0)).X, 0.01f);
    }

    [Fact]
    public void An_animator_raises_each_event_once_a_lap_and_fades_back_to_the_rest_pose()
    {
        var (steps, ends) = (0, 0);
        var arm = new Node("Arm") { LocalPosition = Vector3.UnitY };
        var animator = new Animator()
            .Add("Walk", new Clip(0.5f).Hold("Arm", Channel.Move, Vector3.UnitX).Event(0, "Step").Event(0.5f, "Step"))
            .Add("Bow", new Clip(0.2f, loops: false).Event(1, "End"))
            .On("Step", () => steps++)
            .On("End", () => ends++);
        _game.Scene.Add(new Node { With = [arm] }.Having(animator));

        // Walk plays without being asked for, as the first clip added. Its events fall at the
        // start and middle of a lap of 0.5 s, so at 0, 0.25, 0.5 and 0.75 s: four in 45 frames of
        // 1/50 s. The clip's move is added to the rest position, giving (1, 1, 0).
        _game.Step(45);
        Assert.Equal((4, new Vector3(1, 1, 0)), (steps, arm.LocalPosition));

        animator.Play("Bow");
        // Bow does not move the arm, so the arm fades back to rest, and four frames in it is still
        // on the way. Bow does not loop, so fifty more frames raise End only once.
        _game.Step(4);
        Assert.InRange(arm.LocalPosition.X, 0.1f, 0.9f);
        _game.Step(50);
        Assert.Equal((1, Vector3.UnitY), (ends, arm.LocalPosition));
    }

    [Fact]
    public void The_view_glides_to_the_camera_of_highest_priority()
    {
        _game.Add(new Camera { Priority = 10 });
        var other = _game.Add(new Camera { Priority = 5, BlendSeconds = 1 });
        other.Node.Position = new(10, 0, 0);
        _game.Step();
        Assert.Equal(0, _game.Engine.MainCamera.View.Position.X);

        other.Priority = 20;
        // The blend takes one second, so 25 frames bring the view halfway, to 5. The 26 after that
        // pass the end, where the position must be exact.
        _game.Step(25);
        Assert.Equal(5, _game.Engine.MainCamera.View.Position.X, 0.1f);
        _game.Step(26);
        Assert.Equal(10, _game.Engine.MainCamera.View.Position.X);
    }

    [Fact]
    public void A_mesh_that_fails_to_be_modelled_ahead_fails_where_it_is_drawn_and_not_on_its_own_core()
    {
        var mesh = Mesh.Build(_ => throw new InvalidOperationException("A shape with a fault."));
        // Neither call may throw, although the shape fails: the fault is kept for whoever reads
        // Data. The builder makes a new exception on each run, so getting the same one twice shows
        // that the outcome is remembered.
        mesh.ModelAhead();
        mesh.ModelAhead();

        var fault = Assert.Throws<InvalidOperationException>(() => mesh.Data);
        Assert.Equal("A shape with a fault.", fault.Message);
        Assert.Same(fault, Assert.Throws<InvalidOperationException>(() => mesh.Data));
    }

    [Fact]
    public void Every_solid_is_wound_to_face_outwards_also_when_mirrored()
    {
        var solids = new Action<MeshBuilder>[]
        {
            m => m.Box(default, Vector3.One, Color.White),
            m => m.Box(default, Vector3.One, Color.White, round: 0.1f),
            m => m.Ball(default, 0.5f, Color.White),
            m => m.Cone(new(0, -0.2f, 0), 0.5f, 1, Color.White),
            m => m.Capsule(-Vector3.One, Vector3.One, 0.2f, Color.White),
            m => m.Prism(default, [new(-1, -1), new(0, 1), new(1, -1)], 0.2f, Color.White),
        };
        foreach (var solid in solids)
        {
            // Mirroring turns the winding of a triangle round, so the builder has to turn it back.
            var data = Mesh.Build(m => m.Mirrored(() => solid(m))).Data;
            var triangles = data.Indices.Select(i => data.Vertices[i].Position).Chunk(3).ToList();
            Assert.NotEmpty(triangles);
            // The cross product is the side a triangle faces, and the sum of its corners points
            // from the origin towards its middle. For a convex solid around the origin the two
            // agree when it faces outwards: (0,0,1), (1,0,1), (0,1,1) give (0,0,1) and (1,1,3), so
            // 3. A solid added to the list must enclose the origin too.
            Assert.All(triangles, t =>
                Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0] + t[1] + t[2]) > 0)
            );
        }
    }
}
