/*
 * Builds the settings menu and the sound page and wires them to a SettingManager. The manager is
 * made first, because its two sliders are needed both for the listeners and for the rows of the
 * sound page. The music player's own volume slider reports to it as well, so the MusicManagement
 * passed in must already have one; PhoneUi sees to that by building MusicApp earlier.
 */
namespace FirstMonth.Scenes;

sealed class SettingsApp
{
    public SettingsApp(Node managers, MusicManagement music, NotifikasiManager dialog, SaveManager saves)
    {
        var settings = Manager = managers.Attach(
            new SettingManager
            {
                SettingPanel = Menu,
                MusicVoicePanel = Sound,
                SliderBGM = Meter.Slider("Music volume", Palette.Teal),
                SliderSFX = Meter.Slider("Effects volume", Palette.Coral),
                _musicManager = music,
                _notifikasiManager = dialog,
                _saveManager = saves,
            }
        );
        // The number says which music slider was moved: 0 for the one on the sound page, 1 for the
        // player's own. The event's value is not passed on.
        settings.SliderBGM.ValueChanged += _ => settings.chnagevalueMusicBGM(0);
        music.volumeSlider.ValueChanged += _ => settings.chnagevalueMusicBGM(1);
        settings.SliderSFX.ValueChanged += _ => settings.chnagevalueMusicSFX();
        // Plays on release and not with each change, so a drag ends in one sound at the new volume
        // instead of a burst of them.
        settings.SliderSFX.PointerUp += _ => settings.Sfx.SFXLaptopClickButton();

        Head(Menu, "apps/settings");
        Menu.Body.Add(PhoneStyle.Wide("Sound", "Sound", Palette.Paper, "speaker"))
            .OnClick.AddListener(settings.OnMusicVoidClick);
        Menu.Body.Add(PhoneStyle.Wide("Back to title", "BackToTitle", Palette.Sun, "door"))
            .OnClick.AddListener(settings.OnGotoTitleScreen);
        Menu.Body.Add(PhoneStyle.Wide("Quit", "Quit", Palette.Coral, "quit")).OnClick.AddListener(settings.OnQuitgame);
        Menu.Back.OnClick.AddListener(settings.OnCloseSetting);

        Head(Sound, "apps/music");
        Sound.Body.Add(Volume("MusicVolume", "music-note", settings.SliderBGM));
        Sound.Body.Add(Volume("EffectsVolume", "speaker", settings.SliderSFX));
        Sound.Back.OnClick.AddListener(settings.OnCloseMusicVoice);
    }

    public AppPage Menu { get; } = new("Settings app", "Settings", Palette.Teal);
    public AppPage Sound { get; } = new("Sound page", "Sound", Palette.Teal);
    public SettingManager Manager { get; }

    /// <summary>
    /// Sets the page's spacing and adds a bobbing emblem in a holder that takes the spare height.
    /// Call it before adding the rows, so that the emblem comes above them.
    /// </summary>
    static void Head(AppPage page, string picture)
    {
        (page.Body.Padding, page.Body.Gap) = (20, 16);
        var emblem = Icons.Square(Sprite.Load(picture), 132).Bobs(new(0, 4), 3);
        // The picture has to catch the pointer for the hover scaling to notice it.
        emblem.BlocksPointer = true;
        emblem.Attach(
            new Animation_Scale
            {
                _initScale = new(1),
                _targetScale = new(1.1f),
                _duration = 0.12f,
                _isHover = true,
            }
        );
        page.Body.Add(new Widget { Height = Length.Fill, With = [emblem] });
    }

    /// <summary>
    /// The caption keeps its own width at the start of the card, while the slider row below fills
    /// it.
    /// </summary>
    static Box Volume(string key, string icon, Slider slider) =>
        new()
        {
            Layout = Layout.Column,
            Align = Align.Start,
            Width = Length.Fill,
            Padding = 16,
            Gap = 8,
            Radius = 18,
            Fill = Palette.Sand,
            With = [PhoneStyle.Text(key, TextStyles.Heading), PhoneStyle.SliderRow(icon, slider)],
        };
}
