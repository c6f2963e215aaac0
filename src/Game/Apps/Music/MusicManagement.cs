/*
 * Plays the tracks of the shared BgmManager one after another and mirrors their state in the
 * phone's music panels. Start picks a track for the scene, restores the paused state and the
 * volume, then builds the list. Each change of track goes through PlayTrack, which sets
 * currentTrackIndex, the audio source, the pictures and the saved state together. Update moves the
 * progress slider and starts the next track when the current one has run its length.
 */
using static System.FormattableString;

namespace FirstMonth.Game.Apps;

/// <summary>
/// The phone's music player, which is also what plays each room's music. Keep its node active: it moves on to the
/// next track whether or not the app is open.
/// </summary>
public sealed class MusicManagement : Component
{
    public const string MusicPlay = "musicPlay";

    public required Node musicPanel;
    public required Node DetailMusicPanel;
    public required Label musicName;
    public required Label DetailmusicName;
    public required Image musicImagePlay;
    public required Image musicImageButtom;
    public required Image DetailmusicImagePlay;
    public required Widget ListTranformMusic;
    public required Func<TrackRow> _rowPrefab;
    public required Widget ListTranformMusicImage;
    public required Func<PictureButton> _coverPrefab;
    public required Slider ProgressMusicSlider;
    public required Slider volumeSlider;
    public required IReadOnlyList<Image> _MusicPlayAndPause;

    /// <summary>Shown while music plays, and while it does not.</summary>
    public required IReadOnlyList<Sprite> _spritePausePlay;

    /// <summary>
    /// Kept in the same order as Tracks, because OnPlayAnimasi finds the playing row by its
    /// position.
    /// </summary>
    readonly List<TrackRow> _rows = [];
    int currentTrackIndex;
    /// <summary>
    /// Length of the current track in seconds. It stays 0 until a track has been started, and
    /// Update does nothing while it is 0.
    /// </summary>
    float _leghtmusic;

    BgmManager Player => field ??= this.Bgm;
    MusicPersistentData Music => field ??= Require<MusicPersistentData>();
    AudioSource Source => Player.AudioSources;
    IReadOnlyList<MusicDataContainer> Tracks => Player.BgmList;
    AudioClip CurrentClip => Tracks[currentTrackIndex].Data.Music;

    public void OnClickOpenMusic()
    {
        // Both lists are emptied first, so opening the app again does not add every track twice.
        ListTranformMusic.DestroyChildren();
        ListTranformMusicImage.DestroyChildren();
        _rows.Clear();
        foreach (var (t, track) in Tracks.Index())
        {
            var (row, cover) = (_rowPrefab(), _coverPrefab());
            // The fraction is dropped and the seconds padded to two digits: 185.7 becomes 185 and
            // is shown as 3:05.
            var seconds = (int)track.Data.Music.Length;
            row.Name.Text = track.Data.NameMusic;
            row.Length.Text = Invariant($"{seconds / 60}:{seconds % 60:D2}");
            row.Cover.Sprite = cover.Picture.Sprite = track.Data.ImageMusic;
            // Each pass of the loop has its own t, so every listener keeps the index of its own
            // track.
            row.Play.OnClick.AddListener(() => PlayTrack(t));
            cover.Root.OnClick.AddListener(() => PlayTrack(t));
            ListTranformMusic.Add(row.Root);
            ListTranformMusicImage.Add(cover.Root);
            _rows.Add(row);
        }
        ShowPlaying(Music.IsMusicPlaying);
    }

    public void OnClickOpenMusicPanel() => musicPanel.Show();

    public void OnClickCloseMusic() => musicPanel.Hide();

    public void OnOpenDetailMusic() => DetailMusicPanel.Show();

    public void OnCloseDetailMusic()
    {
        DetailMusicPanel.Hide();
        musicPanel.Show();
    }

    /// <summary>
    /// Wraps at the end: with 5 tracks, index 4 leads to 5 % 5 = 0.
    /// </summary>
    public void PlayNextTrack() => PlayTrack((currentTrackIndex + 1) % Tracks.Count);

    /// <summary>
    /// Count is added because % keeps a negative sign in C#. With 5 tracks, index 0 leads to (0 + 5
    /// - 1) % 5 = 4, where -1 % 5 would give -1.
    /// </summary>
    public void PlayPreviousTrack() => PlayTrack((currentTrackIndex + Tracks.Count - 1) % Tracks.Count);

    /// <param name="isDirectPause">True stops the music; false is the play and pause button.</param>
    public void PauseTrack(bool isDirectPause)
    {
        if (isDirectPause)
            Source.Stop();
        else if (Source.IsPlaying)
            Source.Pause();
        else
            Source.UnPause();
        // Only the button changes the saved choice. A direct stop leaves it alone, so a caller
        // that wants the stop remembered must save it as well, as Start does.
        if (!isDirectPause)
            Music.SetMusicPlaying(Source.IsPlaying);
        ShowPlaying(Source.IsPlaying);
    }

    public void OnPlayAnimasi(int trackIndex)
    {
        foreach (var (i, row) in _rows.Index())
        {
            // An index of -1 matches no row, so every row gets its play mark back and no bars
            // move.
            row.PlayMark.Active = i != trackIndex;
            row.Bars.SetBool(MusicPlay, i == trackIndex);
        }
    }

    public void UpdateMusicProgressNextOrPrev()
    {
        _leghtmusic = CurrentClip.Length;
        ProgressMusicSlider.Value = 0;
        Log.Info(Invariant($"{_leghtmusic} {Source.Clip?.Length}"));
    }

    protected override void Start()
    {
        // Read before PlayTrack, which sets the flag to true. Read afterwards, it would restart
        // music that the player had paused each time a scene loads.
        var wasPlaying = Music.IsMusicPlaying;
        // Three scenes have a fixed track, and any other scene takes up the saved one. The track
        // is loaded even if music was paused, so that its name, picture and clip are in place.
        PlayTrack(
            SceneIndex switch
            {
                SceneIds.Office => 0,
                SceneIds.CeoRoom => 2,
                SceneIds.UmmuRoom => 3,
                _ => this.GameState.SavedMusic,
            }
        );
        if (!wasPlaying)
        {
            Music.SetMusicPlaying(false);
            PauseTrack(true);
        }
        // The saved volume is shown without firing the slider's listeners, and is then handed to
        // the player directly. Muted music shows as 0.
        volumeSlider.SetValueWithoutNotify(Music.IsMusicMute ? 0 : Music.ValueBGM);
        Player.ChangeValueAudioSouce(volumeSlider.Value);
        // The rows do not exist yet when PlayTrack marks the playing one above, so the list is
        // built here and marked again.
        OnClickOpenMusic();
    }

    protected override void Update()
    {
        // Something else may have taken the music over, such as the lullaby at bedtime.
        if (_leghtmusic == 0 || Source.Clip != CurrentClip)
            return;
        // Looping is off, so reaching the full length is what moves the music on. Before that the
        // slider shows a fraction: 45 seconds of 180 gives 0.25.
        if (Source.Time >= _leghtmusic)
            PlayNextTrack();
        else
            ProgressMusicSlider.Value = Source.Time / _leghtmusic;
    }

    void PlayTrack(int trackIndex)
    {
        // An index below 0 or past the end gives null here, and the current track plays on
        // untouched.
        if (Tracks.ElementAtOrDefault(trackIndex)?.Data is not { } track)
        {
            Log.Error("Invalid track index: " + trackIndex);
            return;
        }
        // Set before ShowPlaying and UpdateMusicProgressNextOrPrev, which both read it to find the
        // row and the clip.
        currentTrackIndex = trackIndex;
        this.GameState.ChangeMusicValue(trackIndex);
        Music.SetMusicPlaying(true);
        musicName.Text = DetailmusicName.Text = track.NameMusic;
        musicImagePlay.Sprite = musicImageButtom.Sprite = DetailmusicImagePlay.Sprite = track.ImageMusic;
        (Source.Clip, Source.Loop) = (track.Music, false);
        Source.Play();
        ShowPlaying(true);
        UpdateMusicProgressNextOrPrev();
    }

    void ShowPlaying(bool isPlaying)
    {
        foreach (var image in _MusicPlayAndPause)
            image.Sprite = _spritePausePlay[isPlaying ? 0 : 1];
        OnPlayAnimasi(isPlaying ? currentTrackIndex : -1);
    }
}
