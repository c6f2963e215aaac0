namespace FirstMonth.Scenes;

/// <summary>What the cutscenes of the endings share: Ummu, her cat, and sets that take turns on the screen.</summary>
public abstract class Ending
{
    protected const string Table = "EndingTable";

    Node? _set;

    protected Ending(Scene scene)
    {
        (Scene, Film) = (scene, new(scene, Table));
        Film.Camera.Get<Camera>().Priority = 1;
        Exits = scene.Add(new CutsceneManager());
    }

    protected Scene Scene { get; }
    protected Cutscene Film { get; }
    protected CutsceneManager Exits { get; }
    protected Figure Ummu { get; } = Cast.Ummu(ModelDetail.CloseUp);
    protected Figure Bulla { get; } = Cast.Bulla(ModelDetail.CloseUp);

    protected Wait UmmuSays(string line, Expression face = Expression.Neutral)
    {
        Ummu.Face.Expression = face;
        return Film.Say(Ummu, "Ummu", line, Palette.Coral);
    }

    /// <summary>Strikes the set that was up, and puts this one in its place.</summary>
    protected Node Use(Node set)
    {
        _set?.Hide();
        return _set = Scene.World.Add(set);
    }

    /// <summary>The train home: Ummu at the window, and Bulla across from her in the basket.</summary>
    protected Node BoardTheTrain(Lighting light, string ummuDoes)
    {
        var carriage = Use(Carriage.Build(speed: -7).Having(light));
        carriage.Place(Ummu, Carriage.LeftSeat, 120, ummuDoes);
        carriage
            .Part("Basket", Luggage.Basket, Carriage.RightSeat + new Vector3(0, Cast.SeatHeight, -0.1f))
            .Place(Bulla, new(0, 0.03f, 0), 230);
        carriage.Part("Suitcase", Luggage.Suitcase, new(1.5f, 0, -0.65f));
        Film.Cut(Carriage.Eye, Carriage.Target);
        return carriage;
    }
}
