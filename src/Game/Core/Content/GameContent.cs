namespace FirstMonth.Game.Core;

/// <summary>The content folder, read once. Nothing in it ever changes, so every running game shares it.</summary>
public sealed class GameContent
{
    static readonly Lazy<GameContent> Loaded = new(() => new());

    GameContent()
    {
        // The files are many and small, and reading each is mostly the reader's own work: they are read side by side.
        var texts = Task.Run(() => TextCatalog.ReadFolder("text"));
        Applicants =
        [
            .. ContentFiles
                .ReadAllYaml<Applicant>(ContentFiles.List("applicants", "*.yaml"))
                .OrderBy(applicant => applicant.Id),
        ];
        if (!Applicants.Select(applicant => applicant.Id).SequenceEqual(Enumerable.Range(1, Applicants.Count)))
            throw new InvalidDataException("The applicants' ids must run from 1, without a gap or a repeat.");

        Texts = texts.GetAwaiter().GetResult();
        foreach (var applicant in Applicants)
            Texts.Add(applicant.Table, applicant.Text);

        Photos = [.. ContentFiles.ReadYaml<Photo[]>("gallery.yaml").Select(photo => photo.ToAsset())];
        Tracks = [.. ContentFiles.ReadYaml<Track[]>("audio/playlist.yaml").Select(track => track.ToAsset())];
        Contacts = [new(new("Ibu", [.. Numbered("CALL_Mom", "CALLmom")], Sprite.Load("contacts/mother")))];
    }

    public static GameContent Shared => Loaded.Value;

    public GameSettings Settings => GameSettings.Shipped;
    public TextCatalog Texts { get; }

    /// <summary>Applicant n is element n - 1. A running game makes its own profiles from these.</summary>
    public IReadOnlyList<Applicant> Applicants { get; }

    /// <summary>The phone's fixed contacts, the mother first.</summary>
    public IReadOnlyList<TeleponDataContainer> Contacts { get; }
    public IReadOnlyList<GalleryDataContainer> Photos { get; }
    public IReadOnlyList<MusicDataContainer> Tracks { get; }

    IEnumerable<string> Numbered(string table, string stem)
    {
        for (var i = 1; Texts.Entries.GetValueOrDefault(new(table, stem + i))?.En is { } text; i++)
            yield return text;
    }

    sealed record Photo
    {
        public string Picture { get; init; } = "";
        public string Date { get; init; } = "";

        public GalleryDataContainer ToAsset() => new(new(Sprite.Load(Picture), Date));
    }

    sealed record Track
    {
        public string Name { get; init; } = "";
        public string Music { get; init; } = "";
        public string Cover { get; init; } = "";

        public MusicDataContainer ToAsset() => new(new(Name, AudioClip.Load(Music), Sprite.Load(Cover)));
    }
}
