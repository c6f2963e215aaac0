/*
 * Assembles the node that outlives scene changes, from three branches: data, sound and hand-over
 * records. Build reads the shared content once and passes it to Data and Sound, which fill the
 * components with their lists. Several of those lists are looked up by position, so their order is
 * part of the contract.
 */
namespace FirstMonth.Scenes;

/// <summary>What a running game keeps through every scene: its state, its sound and the hand-over records.</summary>
public static class GameRoot
{
    /// <summary>Add the node to the game, once, before the first scene is loaded.</summary>
    public static Node Build(Engine engine, IApplicantArt art)
    {
        var content = GameContent.Shared;
        var root = new Node("Game root") { With = [Data(engine, content, art), Sound(content), HandOver()] };
        // This keeps the whole tree through scene loads; a second Build would leave two sets of
        // managers alive.
        return root.Having(new DontDestroyOnLoad { _isDontDestroyOnLoad = true });
    }

    static Node Data(Engine engine, GameContent content, IApplicantArt art)
    {
        // One catalogue supplies the tutorial's applicant, the profiles and the quit notices, so
        // that they all describe the same people.
        var catalogue = new ApplicantCatalogue(content.Applicants, art, engine.Localization);
        var data = new Node("Data");
        // Real and tutorial play get separate containers, so neither writes into the other's.
        // Applicant ids count from 1 and the list from 0, hence the - 1 for the tutorial's
        // profile.
        data.Attach(
            new DataManager
            {
                _realPlayerDataContainerToChange = new(engine.Log),
                _tutorialPlayerDataContainerToChange = new(engine.Log),
                _consistentData = new(engine.Preferences),
                _tutorialAnna = catalogue.Profiles[ApplicantCatalogue.TutorialApplicantId - 1],
                _gameSettings = content.Settings,
            }
        );
        data.Attach(
            new Constants
            {
                _employeeDataContainer = catalogue.Profiles,
                _employeeNotificationDataContainer = catalogue.QuitNotices,
            }
        );
        // Gives Header0 to Header3, in that order.
        data.Attach(
            new StringConstants
            {
                _listOfInterviewHeaderLists =
                [
                    .. Enumerable.Range(0, 4).Select(i => new TextKey("InterviewTable", $"Header{i}")),
                ],
            }
        );
        // The files count from 1 and the list from 0: mood-1 is at index 0, mood-5 at index 4.
        data.Attach(
            new SpriteConstants
            {
                _ummuMoodList = [.. Enumerable.Range(1, 5).Select(mood => Sprite.Load($"icons/mood-{mood}"))],
            }
        );
        return data;
    }

    /// <summary>
    /// Music and effects have an audio source each, so that their volumes can differ; both start at
    /// the same default.
    /// </summary>
    static Node Sound(GameContent content)
    {
        var music = new Node("Music")
            .Having(new AudioSource { Volume = MusicPersistentData.DefaultVolume })
            .Having(new BgmManager { _bgmList = content.Tracks, _musicSpesificList = Clips.SceneMusic });
        var effects = new Node("Effects")
            .Having(new AudioSource { Volume = MusicPersistentData.DefaultVolume })
            .Having(new SfxManager { _sfxList = Clips.Effects });
        return new Node("Sound") { With = [music, effects] }.Having(new MusicPersistentData());
    }

    static Node HandOver() =>
        new Node("Hand-over")
            .Having(new InterviewPersistentData())
            .Having(new TrainingPersistentData())
            .Having(new CatGamePersistentData())
            .Having(new ChatPresistantData())
            .Having(new CityPersistentData())
            .Having(new TutorialPersistentData())
            .Having(new EmployeePersistentData());
}
