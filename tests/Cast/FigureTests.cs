using static FirstMonth.Game.Workday.NPCAnimationHandler;

namespace FirstMonth.Tests;

public class FigureTests : BareGame
{
    static readonly string[] States =
    [
        Idle,
        Walking,
        SluggishWalk,
        Typing,
        TypingTraining,
        Accepted,
        Rejected,
        Cry,
        FieryEyes,
        Moves.Talk,
        Moves.Wave,
        Moves.Cheer,
        Moves.Sad,
        Moves.Phone,
        Moves.Carry,
        Moves.CarryStanding,
        Moves.Sit,
        Moves.SadSitting,
        Moves.PhoneSitting,
        Moves.TypingStressed,
        Moves.Sleep,
        .. Enumerable.Range(1, 15).Select(pose => $"{pose}"),
    ];

    static IEnumerable<Figure> People(ModelDetail detail = ModelDetail.Room) =>
        Enum.GetValues<Character>()
            .Where(who => who != Character.Bulla)
            .Select(who => Cast.Named(who, detail))
            .Concat(GameContent.Shared.Applicants.Select(applicant => Cast.Applicant(applicant.Id, detail)));

    static IEnumerable<MeshRenderer> OnShow(Figure figure) =>
        figure.FindAll<MeshRenderer>().Where(renderer => renderer.Node.Active);

    [Fact]
    public void Every_applicant_has_the_body_that_bears_her_name() =>
        Assert.Equal(
            GameContent.Shared.Applicants.Select(applicant => applicant.Name),
            Enumerable.Range(1, Cast.ApplicantCount).Select(id => Cast.Applicant(id).Name)
        );

    [Fact]
    public void Nobody_costs_a_room_more_than_3500_triangles() =>
        Assert.All(People(), figure =>
            Assert.InRange(OnShow(figure).Sum(part => part.Mesh.Data.Indices.Length / 3), 1, 3500)
        );

    [Fact]
    public void Every_close_up_has_sound_vertices_and_a_face_for_every_expression()
    {
        foreach (var figure in People(ModelDetail.CloseUp).Append(Cast.Bulla(ModelDetail.CloseUp)))
        {
            var vertices = OnShow(figure)
                .SelectMany(part => part.Mesh.Data.Indices.Select(index => part.Mesh.Data.Vertices[index]));
            Assert.True(
                vertices.All(vertex => vertex.Position.Length() < 2 && vertex.Normal.Length() > 0.9f),
                figure.Name
            );

            var looks = Enum.GetValues<Expression>()
                .Select(expression =>
                {
                    figure.Face.Expression = expression;
                    var decals = OnShow(figure).Select(part => part.Material.Texture).OfType<SvgSprite>();
                    return string.Concat(decals.Select(decal => Convert.ToHexString(decal.Rasterize(32, 32).Rgba)));
                });
            Assert.Distinct(looks);
        }
    }

    /// <summary>An arm that is bent towards a place can flip its elbow from one moment to the next.</summary>
    [Fact]
    public void No_elbow_or_hand_jumps_in_any_state()
    {
        const int moments = 400;
        HashSet<string> jumps = [];
        foreach (var figure in People().Where(figure => figure.Find(Joints.RightForearm) is not null))
        foreach (var state in States)
        {
            var (elbow, before) = (figure.Find(Joints.RightForearm)!, (Elbow: Vector3.Zero, Hand: Vector3.Zero));
            for (var moment = 0; moment < moments; moment++)
            {
                figure.Animator.Pose(state, (float)moment / moments);
                var now = (Elbow: elbow.Position, Hand: figure.RightHand.Position);
                var handMoved = Vector3.Distance(now.Hand, before.Hand);
                if (moment > 0 && !(Vector3.Distance(now.Elbow, before.Elbow) < 0.06f + handMoved))
                    jumps.Add($"{figure.Name}: {state}");
                before = now;
            }
        }
        Assert.Empty(jumps);
    }

    [Fact]
    public void Whatever_their_build_typists_have_their_hands_over_the_desk() =>
        Assert.All(People().Where(figure => figure.Find(Joints.RightArm) is not null), figure =>
        {
            var hand = figure.Pose(Typing).RightHand.Position;
            Assert.InRange(hand.Y, Cast.DeskHeight + 0.03f, Cast.DeskHeight + 0.16f);
            Assert.InRange(hand.Z, Cast.DeskDistance, Cast.DeskDistance + 0.2f);
        });

    [Fact]
    public void Ummu_takes_steps_of_her_own_length_and_none_when_she_stands()
    {
        var (ummu, steps) = (World.Add(Cast.Ummu()), 0);
        ummu.Animator.On(Moves.Step, () => steps++).Play(Moves.Roam);
        Run(2);
        Assert.Equal(0, steps);

        ummu.Animator.SetFloat(Moves.RoamSpeed, 1);
        Run(5);
        ummu.Pose(Moves.Roam, 0.25f);
        var stride = Sole(Joints.RightShin).Z - Sole(Joints.LeftShin).Z;

        Assert.Equal(2.4f, steps * stride / 5, 0.25f);

        Vector3 Sole(string shin) => ummu.Find(shin)!.ToWorld(new(0, -0.26f, 0));
    }

    [Fact]
    public void People_blink_and_talk_and_type_without_allocating()
    {
        var (talker, typist) = (World.Add(Cast.Ummu()), World.Add(Cast.Applicant(24)));
        typist.Animator.Play(Typing);
        talker.Face.Talk(60);
        var eyes = talker.Find("Eyes")!.Get<MeshRenderer>().Material;
        var (open, shutFrames) = (eyes.Texture, 0);
        Run(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 500; frame++, Run())
            shutFrames += eyes.Texture == open ? 0 : 1;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(shutFrames, 6, 50);
    }
}
