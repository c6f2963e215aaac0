/*
 * Plays the opening cutscene on the porch set. The constructor poses the figures, frames the first
 * shot and starts Script, which runs TheNews, changes the set with SetSunday inside a dip, runs
 * TheGoodbye and then opens the train cutscene. TheGoodbye has a dip of its own, in which
 * SetOnTheRoad sends Ummu off. The figures are shared fields, so each stage starts from the poses,
 * parents and faces the last one left, and the order of the stages matters.
 */
namespace FirstMonth.Scenes;

/// <summary>The first cutscene: Ummu gets the job, and says goodbye at home.</summary>
public sealed class IntroScene
{
    readonly Scene _scene;
    readonly Cutscene _film;
    readonly Node _porch;
    readonly Figure _ummu = Cast.Ummu(ModelDetail.CloseUp);
    readonly Figure _mother = Cast.Mother(ModelDetail.CloseUp);
    readonly Figure _bulla = Cast.Bulla(ModelDetail.CloseUp);
    readonly Node _phone;
    readonly ParticleSystem _joy = new(Sprite.Load("effects/sparkle"))
    {
        Spread = new(1.1f, 0.8f, 0.2f),
        StartSize = 0.2f,
        EndSize = 0.12f,
        Spin = 120,
    };

    IntroScene(Scene scene)
    {
        (_scene, _film) = (scene, new(scene, "OpeningTable"));
        _porch = scene.World.Add(Porch.Build()).Having(Porch.Morning());
        // Clips are played by name, so both must be added before use: "Read" two lines on, "Cough"
        // in TheGoodbye.
        _ummu.Animator.Add("Read", Business.ReadPhone);
        _mother.Animator.Add("Cough", Business.Cough);
        _porch.Place(_ummu, Porch.Bench - new Vector3(0.3f, 0, 0.03f), 185, "Read");
        _porch.Place(_mother, Porch.Stool, 180, NPCAnimationHandler.Typing);
        _porch.Place(_bulla, Porch.Bench + new Vector3(0.42f, Cast.SeatHeight, 0), 215, Moves.Sleep);
        _phone = _ummu.RightHand.Part(
            "Phone",
            Mesh.Shared("Ringing phone", HomeProps.Phone, 2),
            new(-0.06f, -0.03f, 0.04f)
        );
        (_phone.LocalRotation, _phone.LocalScale) = (Rotations.Euler(30, 0, 0), new(0.75f));
        _ummu.Head.Attach(_joy);
        _ummu.Face.Expression = Expression.Tired;

        // The first Glide in TheNews gives no starting point and moves on from this shot, so the
        // cut comes before the script.
        _film.Cut(new(1.5f, 2.6f, -13), new(0.6f, 1.9f, 1));
        _film.Play(Script);
    }

    public static void Build(Scene scene) => _ = new IntroScene(scene);

    Wait UmmuSays(string line) => _film.Say(_ummu, "Ummu", line, Palette.Coral);

    Wait MotherSays(string line) => _film.Say(_mother, "Ibu", line);

    IEnumerator<Wait> Script()
    {
        yield return Wait.For(TheNews());
        // Made once, before the dip, because the same three nodes go from SetSunday on to
        // TheGoodbye and change parents on the way.
        var (suitcase, basket, tins) = (Prop(Luggage.Suitcase), Prop(Luggage.Basket), Prop(Luggage.LunchTins));
        yield return _film.Dip(() => SetSunday(suitcase, basket, tins));
        yield return Wait.For(TheGoodbye(suitcase, basket, tins));
        _scene.Handler.OpenCutsceneTrain();

        static Node Prop(Mesh mesh) => new Node("Luggage").Having(new MeshRenderer(mesh));
    }

    IEnumerator<Wait> TheNews()
    {
        var sounds = _scene.Kept<SfxManager>();
        sounds.SFXMorningRooster();
        // Not awaited, so the camera moves while the caption is up; the next Cut comes when the
        // caption ends, not the glide.
        _film.Glide(new(0.5f, 1.6f, -6.4f), new(0, 1.05f, 1), 4.5f);
        yield return _film.Caption("Home01");

        _film.Cut(new(0.7f, 1.3f, -3.2f), new(1.35f, 0.88f, 0.8f));
        yield return Wait.Seconds(0.5f);
        sounds.SFXLaptopNofication();
        _phone.Shake(0.5f, new(0.02f), 30);
        _ummu.Face.Expression = Expression.Surprised;
        yield return Wait.Seconds(1.1f);

        _ummu.Face.Expression = Expression.Happy;
        _ummu.Animator.Play(Moves.Cheer);
        _ummu.MoveTo(new(0.9f, 0, 0.35f), 0.35f);
        _bulla.Animator.Play(Moves.Idle);
        _joy.Emit(16);
        _film.Glide(new(0.4f, 1.45f, -4.9f), new(0.9f, 1.02f, 0.6f), 0.6f);
        yield return UmmuSays("Home02");

        _film.Cut(new(-0.2f, 1.5f, -4.9f), new(-0.55f, 0.85f, 0.6f));
        _ummu.Face.Expression = Expression.Neutral;
        // The walk runs under the mother's line, and the turn to 225 waits for Ummu to arrive.
        _ummu.WalkTo(new(0.1f, 0, 0.5f)).Then(() => _ummu.TurnTo(225));
        _mother.Animator.Play(Moves.Sit);
        _mother.TurnTo(155);
        _mother.Face.Expression = Expression.Happy;
        yield return MotherSays("Home03");
        _ummu.Face.Expression = Expression.Worried;
        _mother.Face.Expression = Expression.Neutral;
        yield return UmmuSays("Home04");
    }

    void SetSunday(Node suitcase, Node basket, Node tins)
    {
        _phone.Hide();
        // Ends any walk or turn left over from TheNews, which could otherwise pull her away from
        // the place set below.
        _ummu.KillTweens();
        _ummu.Face.Expression = Expression.Neutral;
        _porch.Place(_ummu, new(0.55f, 0, -0.2f), 230);
        _porch.Place(_mother, new(-0.55f, 0, -0.2f), 130);
        _porch.Add(suitcase).LocalPosition = new(1.2f, 0, -0.1f);
        _porch.Add(basket).LocalPosition = new(1.8f, 0, -0.3f);
        // Bulla becomes a child of the basket, and so goes along when Luggage.Load hangs it on
        // Ummu's chest.
        basket.Place(_bulla, new(0, 0.03f, 0.03f), 200);
        _mother.LeftHand.Add(tins).LocalPosition = new(0, -0.33f, 0);
        _film.Cut(new(1.9f, 1.25f, -4.9f), new(1, 0.78f, -0.2f));
    }

    IEnumerator<Wait> TheGoodbye(Node suitcase, Node basket, Node tins)
    {
        _film.Glide(new(0.4f, 1.3f, -5), new(0.3f, 0.78f, -0.2f), 4);
        yield return _film.Caption("Home05");

        // The cough is due 2.2 seconds into the line. Stopping it afterwards keeps a short line
        // from leaving a cough to go off later, and Idle ends one that is still playing.
        var cough = _mother.Face.After(2.2f, () => _mother.Animator.Play("Cough"));
        yield return MotherSays("Home06");
        cough.Stop();
        _mother.Animator.Play(Moves.Idle);
        // The suitcase's body ends at 0.04 + 0.56 = 0.6, so the tins stand on its top.
        suitcase.Add(tins).LocalPosition = new(0.14f, 0.6f, 0);
        tins.Pop();
        _ummu.Face.Expression = Expression.Sad;
        yield return UmmuSays("Home07");
        _mother.Face.Expression = Expression.Happy;
        yield return MotherSays("Home08");

        // She is out of the gate before her mother lets the smile go.
        yield return _film.Dip(() => SetOnTheRoad(suitcase, basket), 0.25f);
        _film.Glide(new(0, 1.3f, -4.8f), new(-0.2f, 0.9f, 0), 5);
        // With the 1.8 seconds below this makes 5, the length of the glide.
        yield return Wait.Seconds(3.2f);
        _mother.Face.Expression = Expression.Tired;
        _mother.Animator.Play("Cough");
        yield return Wait.Seconds(1.8f);
    }

    void SetOnTheRoad(Node suitcase, Node basket)
    {
        _film.Cut(new(2.4f, 1.6f, -8.6f), new(1.5f, 0.95f, 0));
        _porch.Place(_ummu, Porch.Gate with { X = 1.3f }, 90).Face.Expression = Expression.Neutral;
        Luggage.Load(_ummu, suitcase, basket);
        // From x = 1.3 to 8 is 6.7 metres, about 6.1 seconds at this speed, while the waits that
        // follow come to 5: she is still walking as they run out.
        _ummu.WalkTo(Porch.Gate with { X = 8 }, speed: 1.1f, gait: Moves.Carry);
        _mother.Yaw = 145;
        _mother.Animator.Play(Moves.Wave);
    }
}
