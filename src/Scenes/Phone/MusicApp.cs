/*
 * Builds the track list and the playing page around one MusicManagement. The constructor makes the
 * pause buttons and the progress bar, hands them over along with labels, images and the factories
 * for rows and covers, and then arranges the same objects on the pages. The manager can thus
 * change both pages through the widgets it holds. PhoneUi adds the pages to the handset, opens the
 * list through Player, and passes Player on to the settings.
 */
namespace FirstMonth.Scenes;

/// <summary>The music player's two pages: the tracks, and the one that is playing.</summary>
sealed class MusicApp
{
    public MusicApp(Node managers)
    {
        // One button for the playing page and a smaller one for the bar under the list; the
        // manager gets both glyphs, so the two can show the same state.
        var (pause, smallPause) = (PauseButton(72), PauseButton(44));
        // A slider used only as a display: it takes no input and its handle is hidden.
        var progress = Meter.Slider("Progress", Palette.Coral);
        (progress.Interactable, progress.Height, progress.Handle.Active) = (false, 20, false);
        var player = Player = managers.Attach(
            new MusicManagement
            {
                musicPanel = List,
                DetailMusicPanel = NowPlaying,
                musicName = PhoneStyle.Line(TextStyles.Caption.Colored(Color.White)),
                DetailmusicName = PhoneStyle.Line(TextStyles.Heading.Centered),
                musicImagePlay = new(),
                musicImageButtom = new(),
                DetailmusicImagePlay = new(),
                ListTranformMusic = new Column("Tracks") { Gap = 6 },
                _rowPrefab = NewRow,
                ListTranformMusicImage = new Widget("Covers")
                {
                    Layout = Layout.Wrap,
                    Width = 142,
                    Gap = 6,
                },
                _coverPrefab = () => PhoneStyle.PictureButton("Cover", new(63)),
                ProgressMusicSlider = progress,
                volumeSlider = Meter.Slider("Player volume", Palette.Teal),
                _MusicPlayAndPause = [pause.Glyph, smallPause.Glyph],
                _spritePausePlay = [Sprite.Load("glyphs/pause"), Sprite.Load("glyphs/play")],
            }
        );

        var current = PhoneStyle.Framed(player.musicImagePlay, 137, 14);
        // The whole bar is a button that opens the playing page, with the small pause button
        // nested inside it.
        var playingBar = new Button("Now playing")
        {
            Springiness = 0.4f,
            Does = player.OnOpenDetailMusic,
            With = [PhoneStyle.Framed(player.musicImageButtom, 40, Box.Pill), player.musicName, smallPause],
        }
            .Strip(62)
            .Inked(Palette.Plum, 18);
        // The two halves are made to match. A cover of 63 with a rim of 2.5 on each side takes 68,
        // so two of them and the gap of 6 fill the column's 142; the large picture of 137 comes to
        // 142 with its rim too.
        List.Body.Add(new Row { Gap = 8, With = [current, player.ListTranformMusicImage] });
        List.Body.Add(new ScrollView(player.ListTranformMusic));
        List.Body.Add(playingBar);
        List.Back.OnClick.AddListener(player.OnClickCloseMusic);

        var previous = new RoundButton("Previous track", "skip-back", Palette.Paper, 52)
        {
            Does = player.PlayPreviousTrack,
        };
        var next = new RoundButton("Next track", "skip-next", Palette.Paper, 52) { Does = player.PlayNextTrack };
        NowPlaying.Body.Padding = (20, 16);
        NowPlaying.Body.Add(PhoneStyle.Framed(player.DetailmusicImagePlay, 236, 20));
        NowPlaying.Body.Add(player.DetailmusicName);
        NowPlaying.Body.Add(progress);
        NowPlaying.Body.Add(new Row { Gap = 18, With = [previous, pause, next] });
        NowPlaying.Body.Add(PhoneStyle.SliderRow("speaker", player.volumeSlider));
        NowPlaying.Back.OnClick.AddListener(player.OnCloseDetailMusic);
    }

    public AppPage List { get; } = new("Music app", "Music", Palette.Coral);
    public AppPage NowPlaying { get; } = new("Now playing page", "NowPlaying", Palette.Coral);
    public MusicManagement Player { get; }

    /// <summary>
    /// Makes one row for the manager to fill, and returns it with the parts that change from track
    /// to track. The row is passed twice, and the bars are represented by their animator.
    /// </summary>
    static TrackRow NewRow()
    {
        var cover = new Image();
        var name = PhoneStyle.Line(TextStyles.Caption.Sized(16));
        var length = PhoneStyle.Line(TextStyles.Small.Sized(14).Colored(Palette.Muted));
        var bars = new SoundBars(count: 3, height: 22, Palette.Coral);
        var mark = Icons.Glyph("play", Palette.Ink, 22);
        var words = new Column { Width = Length.Fill, With = [name, length] };
        var row = new Button("Track")
        {
            Springiness = 0.4f,
            With = [PhoneStyle.Framed(cover, 38, 8), words, new Widget { Width = 30, With = [bars, mark] }],
        }.Strip(56);
        // The play mark and the dancing bars share one slot and take turns: hiding the mark brings
        // the bars out, and showing it puts them away. Whoever switches the mark needs no separate
        // call for the bars.
        mark.Attach(new Script { Shown = bars.Hide, Hidden = bars.Show });
        return new(row, cover, name, length, bars.Animator, row, mark);
    }

    /// <summary>
    /// The lambda puts off reading Player until the button is pressed. It has to, because the
    /// constructor makes these buttons before the manager, while Player is still null.
    /// </summary>
    RoundButton PauseButton(float size) =>
        new("Play or pause", "pause", Palette.Sun, size) { ShadowDrop = 3, Does = () => Player.PauseTrack(false) };
}
