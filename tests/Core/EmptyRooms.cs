namespace FirstMonth.Tests;

/// <summary>
/// The real kept root, fader and toast, over scenes that hold only a way out and a save manager: for testing the
/// state and its files without a room's own rules at work on them.
/// </summary>
sealed class EmptyRooms
{
    readonly Driver _driver;

    public EmptyRooms(int scene = SceneIds.MainMenu, IStorage? storage = null)
    {
        Folder = storage ?? new MemoryStorage();
        _driver = new(scene, storage: Folder, setUp: game =>
        {
            for (var index = SceneIds.MainMenu; index <= SceneIds.TutorialCountingTraining; index++)
                game.Engine.Scenes.Register(index, root => root.Having(new SceneHandler()).Having(new SaveManager()));
        }) { FrameSeconds = 0.02f };
    }

    public IStorage Folder { get; }

    /// <summary>The data folder, where it is one in memory.</summary>
    public MemoryStorage Storage => (MemoryStorage)Folder;
    public Engine Engine => _driver.Engine;
    public MemoryLog Log => _driver.Log;
    public List<string> Heard => _driver.Heard;
    public IEnumerable<string> Errors => _driver.Faults;
    public DataManager Data => _driver.Kept<DataManager>();
    public PlayerDataContainer Real => Data.RealPlayerDataContainerToChange;
    public Constants Catalogue => _driver.Kept<Constants>();
    public MusicPersistentData Music => _driver.Kept<MusicPersistentData>();
    public SaveManager Saves => _driver.Find<SaveManager>();
    public string Toast => _driver.Kept<ToastManager>().toastText.Text;

    public EmployeeDataContainer Profile(int id) => Catalogue.GetEmployeeDataContainerByID(id);

    public EmployeeDataContainer QuitNotice(int id) => Catalogue.GetEmployeeNotificationDataContainerByID(id);

    public PlayerDataContainer SetUpHalfAMonth() => HalfAMonth.Fill(Engine);

    public void Enter(int scene) => _driver.Enter(scene);

    public void Run(float seconds) => _driver.Wait(seconds);

    public void RunUntilScene(int scene) => _driver.WaitForScene(scene);
}
