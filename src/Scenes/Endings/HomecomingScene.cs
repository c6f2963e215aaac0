/*
 * Plays the happy ending as one scripted film in four places: train, porch, hospital and mango
 * tree. The constructor sets up the train and starts Script, which yields for each line and
 * changes place through Film.Dip. Every change goes through the inherited Use, which hides the set
 * before, while the same three figures are placed again in the new one. The report scene opens at
 * the end.
 */
namespace FirstMonth.Scenes;

/// <summary>After the closing: the train home, in time to take her mother to the doctor.</summary>
public sealed class HomecomingScene : Ending
{
    readonly Figure _mother = Cast.Mother(ModelDetail.CloseUp);

    HomecomingScene(Scene scene)
        : base(scene)
    {
        // Comes before Film.Play because the script opens on this set, and its first lines need
        // Ummu and Bulla in their seats.
        BoardTheTrain(Carriage.Daylight(), Moves.Sit);
        Film.Play(Script);
    }

    public static void Build(Scene scene) => _ = new HomecomingScene(scene);

    Wait MotherSays(string line, Expression face = Expression.Neutral)
    {
        _mother.Face.Expression = face;
        return Film.Say(_mother, "Ibu", line);
    }

    IEnumerator<Wait> Script()
    {
        // The glide is not yielded, so the camera keeps moving while the caption is up. The later
        // glides work the same way.
        Film.Glide(Carriage.Eye + new Vector3(0, 0, 0.4f), Carriage.Target, 9);
        yield return Film.Caption("Home1");
        Bulla.Face.Expression = Expression.Angry;
        // Bulla's parent here is the basket from BoardTheTrain, so basket and cat shake together.
        // Run before Bulla is placed, this would have no parent to shake.
        Bulla.Parent!.Shake(0.8f, new(0.03f, 0.01f, 0), 14);
        yield return Film.Say(Bulla, "Bulla", "Home2", Palette.Wood.Darker(0.2f));
        yield return UmmuSays("Home3", Expression.Happy);
        Bulla.Face.Expression = Expression.Neutral;

        yield return Film.Dip(ReachThePorch);
        // Yielding lets her arrive before she turns to her mother.
        yield return Ummu.WalkTo(new(0.25f, 0, 0.35f));
        Ummu.TurnTo(125);
        _mother.Animator.Play(Moves.Sit);
        _mother.TurnTo(205);
        yield return MotherSays("Home4", Expression.Surprised);
        yield return UmmuSays("Home5");
        yield return MotherSays("Home6", Expression.Worried);
        Film.Glide(new(-0.6f, 1.9f, -9.5f), new(-1.3f, 1.6f, 1), 2);
        yield return UmmuSays("Home7", Expression.Happy);

        yield return Film.Dip(WaitAtTheHospital);
        yield return Film.Caption("Home8");
        yield return MotherSays("Home9", Expression.Happy);
        // The sad pose covers Home10 and is taken back before Ummu's reply; faces and poses are
        // set separately, so both have to be changed.
        _mother.Animator.Play(Moves.SadSitting);
        Ummu.Face.Expression = Expression.Worried;
        yield return MotherSays("Home10", Expression.Sad);
        _mother.Animator.Play(Moves.Sit);
        _mother.Face.Expression = Expression.Happy;
        yield return UmmuSays("Home11", Expression.Happy);

        yield return Film.Dip(PickTheMangoes, seconds: 0.8f);
        yield return Film.Caption("Home12");
        yield return Film.Caption("HomeLast");
        yield return Wait.Seconds(2);
        Scene.Handler.OpenSceneReport();
    }

    void ReachThePorch()
    {
        var porch = Use(EndingSets.Home());
        // The porch comes with a wheel that this ending leaves out; a porch without one passes
        // too.
        porch.Find("Wheel")?.Hide();
        porch.Place(_mother, Porch.Bench, 180, Moves.SadSitting).Face.Expression = Expression.Tired;
        porch.Place(Ummu, new(-0.9f, 0, -0.4f), 60).Face.Expression = Expression.Neutral;
        porch.Part("Basket", Luggage.Basket, new(2.3f, 0, -0.1f)).Place(Bulla, new(0, 0.03f, 0), 220);
        // Cut fixes where the shot begins and Glide moves on from there, so they have to stay in
        // this order.
        Film.Cut(new(0.6f, 1.6f, -6.5f), new(0.6f, 0.95f, 1));
        Film.Glide(new(0.8f, 1.35f, -4.6f), new(0.9f, 0.8f, 1), 6);
    }

    void WaitAtTheHospital()
    {
        var corridor = Use(Hospital.Build());
        // The bench is at the origin, so the two sit 0.38 to either side of its middle, turned
        // slightly towards each other.
        corridor.Place(Ummu, new(-0.38f, 0, 0), 160, Moves.Sit).Face.Expression = Expression.Neutral;
        corridor.Place(_mother, new(0.38f, 0, 0), 198, Moves.Sit).Face.Expression = Expression.Tired;
        Film.Cut(new(0.4f, 1.5f, -5.6f), new(0.2f, 1, 0));
        Film.Glide(new(0.1f, 1.25f, -4.5f), new(0, 0.86f, 0), 14);
    }

    void PickTheMangoes()
    {
        // Stage poses all three figures itself, so nothing is placed here.
        Use(MangoHarvest.Stage(Ummu, _mother, Bulla));
        Film.Cut(MangoHarvest.Eye, MangoHarvest.Target);
        Film.Glide(MangoHarvest.Eye + new Vector3(1.5f, 0.8f, -3), MangoHarvest.Target + new Vector3(1, 0.3f, 0), 10);
    }
}
