using FirstMonth.Scenes;

namespace FirstMonth.Desktop;

static class Program
{
    static int Main()
    {
        // First of all, and so without a display: a release whose settings are broken can neither save nor link.
        try
        {
            _ = GameSettings.Shipped;
        }
        catch (InvalidDataException broken)
        {
            Console.Error.WriteLine(broken.Message);
            return 1;
        }

        // The slow parts of starting, reading the content and the first drawing, go on while the window opens.
        var icon = Task.Run(() => Sprite.Load("app-icon").Rasterize(128, 128));
        var folder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "FirstMonth"
        );
        var storage = OpenDataFolder(folder);
        JitProfile.Start(folder);
        Cast.RehearseAhead();
        using var log = new FileLog(folder);
        var game = Task.Run(() =>
            TheGame.Create(
                new()
                {
                    Seed = Environment.TickCount,
                    Storage = storage,
                    LogSink = log,
                    SurvivesFaults = true,
                }
            )
        );

        try
        {
            using var window = new GameWindow();
            Engine engine;
            try
            {
                engine = game.GetAwaiter().GetResult();
            }
            catch (Exception broken) when (broken is InvalidDataException or IOException)
            {
                // A content file of a damaged install, said as plainly as a broken settings file.
                Console.Error.WriteLine(broken.Message);
                return 1;
            }
            window.SweepUpReading();
            using var audio = new AudioDevice(engine);
            engine.Links.Opened += address => SDL.SDL3.SDL_OpenURL(address);
            window.SetIcon(icon.Result);
            GameLoop.Run(engine, window);
            engine.Log.Info("The game has closed.");
            return 0;
        }
        catch (MissingRequirement missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }

    /// <summary>
    /// The game plays on without a folder, and the screen says so at the first write; the log, which would go in the
    /// folder, is said here instead.
    /// </summary>
    static DiskStorage OpenDataFolder(string folder)
    {
        var storage = new DiskStorage(folder);
        try
        {
            storage.CreateFolder();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(
                $"Nothing can be saved, because the folder {folder} cannot be made: {failure.Message}"
            );
        }
        return storage;
    }
}
