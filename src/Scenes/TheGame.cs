namespace FirstMonth.Scenes;

/// <summary>Puts a whole game together: the same one for the window, a test or a bot.</summary>
public static class TheGame
{
    /// <summary>A game whose first scene loads at its first step.</summary>
    public static Engine Create(EngineOptions options)
    {
        // The first picture to be read also readies the code that reads them all, which takes several times as long
        // as the reading. The pointer is needed first, and is read on another core while the content and the first
        // scene are.
        _ = Task.Run(SceneCatalog.Pointer.Read);
        EncryptionUtility.PrepareAhead();
        var engine = new Engine(options with { Texts = GameContent.Shared.Texts });
        var events = new GameEvents();
        engine.Scenes.Kept.Add(GameRoot.Build(engine, new ApplicantArt()));

        var overlay = new Scene(engine, events, new Node("Overlay"));
        Overlay.Build(overlay);
        engine.Scenes.Kept.Add(overlay.Root);

        SceneCatalog.Register(engine, events);
        engine.Scenes.Load(SceneCatalog.First);
        return engine;
    }
}
