namespace FirstMonth.Scenes;

/// <summary>
/// A room's phone, with its clock, apps and calls. In a tutorial scene it cannot be pressed and leaves the music
/// alone; the script shows it off through <see cref="HomeScreenSwitch"/> and <see cref="MotherCallSwitch"/>.
/// </summary>
public sealed partial class PhoneUi
{
    static readonly TeleponDataContainer.DataStructure Mother = GameContent.Shared.Contacts[0].Data;

    readonly Scene _scene;
    readonly Node _managers;
    readonly Widget _backdrop;

    public PhoneUi(Scene scene, NotifikasiManager dialog)
    {
        var saves = dialog._saveManager ?? throw new ArgumentException("The phone's diary needs a save manager.");
        _scene = scene;
        // Last in the scene, so that the clock and the music start once the room's initializer has had its say.
        _managers = scene.Root.Add(new Node("Phone managers"));
        Clock = _managers.Attach(new ClockManager { _clockText = Body.Time, _dateText = Body.Weekday });

        var contacts = new ContactsApp();
        var music = new MusicApp(_managers);
        var gallery = new GalleryApp(_managers);
        var tips = new TipsApp(_managers);
        var diary = new DiaryApp(dialog, saves);
        var settings = new SettingsApp(_managers, music.Player, dialog, saves);
        Widget[] pages =
        [
            contacts,
            music.List,
            music.NowPlaying,
            gallery.Grid,
            gallery.Detail,
            tips,
            diary,
            settings.Menu,
            settings.Sound,
            Call,
        ];
        foreach (var page in pages)
            Body.Screen.Add(page);

        var backdrop = _backdrop = new Dimmer("Phone backdrop") { Fill = Palette.Ink.WithAlpha(0.35f), Active = false };
        var shell = _managers.Attach(
            new HPManager
            {
                _hp = Body,
                _panelHp = Body.RestingFace,
                _panelCancel = backdrop,
                _calllist = contacts,
                _openMusic = music.List,
                _openGallery = gallery.Grid,
                _opensetting = settings.Menu,
                _openDiary = diary,
                _uTube = tips,
                _musicDetailOpen = music.NowPlaying,
                _galleryDetailOpen = gallery.Detail,
                _galleryDetailDetailOpen = gallery.Enlarged,
                _callDetailOpen = Call,
                _settingSoundDetailOpen = settings.Sound,
                _button_home = Body.Home,
                ListButtonHP =
                [
                    App("Contacts", "contacts", () => Contacts!.OnClickCall()),
                    App("Music", "music", music.Player.OnClickOpenMusicPanel),
                    App("Gallery", "gallery", gallery.Manager.OpenGallery),
                    App("Tips", "video", tips.Manager.OnOpenUtube),
                    App("Diary", "diary", () => saves.OnOpenDiary(true)),
                    App("Settings", "settings", settings.Manager.OnSettingClick),
                ],
            }
        );
        Root = scene.Show(
            UiLayer.Panels,
            new Cover("Phone UI") { IgnoresPointer = scene.IsTutorial, With = [backdrop, Body, gallery.Enlarged] }
        );
        Pokedex = _managers.Attach(
            new PokedexManeger
            {
                ListTranform = contacts.List,
                _rowPrefab = ContactsApp.NewRow,
                _teleponDataContainer = GameContent.Shared.Contacts,
                _notifikasiManager = dialog,
            }
        );
        Contacts = AddCalls(contacts, shell, dialog);
        dialog._contactManager = shell._contactManager = Pokedex._contactManager = Contacts;
        tips.Manager._hpManager = shell;
        music.Player.Enabled = !scene.IsTutorial;
        WireShell(shell, backdrop);
    }

    /// <summary>The phone and all that it shows. The clock and the music run on while this is hidden.</summary>
    public Widget Root { get; }
    public PhoneBody Body { get; } = new();
    public CallScreen Call { get; } = new();
    public CallBox MotherBox { get; } = CallBox.Mother(Mother.TeleponName);
    public ClockManager Clock { get; }
    public PokedexManeger Pokedex { get; }
    public ContactManager Contacts { get; }

    /// <summary>A node that holds the phone up on its home screen for as long as it is switched on.</summary>
    public Node HomeScreenSwitch() => Switch("Phone held up", page: null);

    /// <summary>A node that holds the phone up on a call with her mother for as long as it is switched on.</summary>
    public Node MotherCallSwitch()
    {
        (Call.Callee.Text, Call.Picture.Sprite) = (Mother.TeleponName, Mother.ImageObject);
        Call.HangUp.Interactable = MotherBox.Bubble.NextMark.Active = false;
        return Switch("Mother on the phone", Call);
    }

    Node Switch(string name, Node? page)
    {
        return _managers.Add(
            new Node(name) { Active = false }.Having(
                new Script { Shown = () => Hold(true), Hidden = () => Hold(false) }
            )
        );

        void Hold(bool isUp)
        {
            // Held up by the script, it darkens what it stands over, as it does when the player raises it.
            _backdrop.Active = isUp;
            Body.Animator.SetBool(HPManager.IsClicked, isUp);
            Body.RestingFace.Active = !isUp;
            page?.Active = isUp;
            Root.Active |= isUp;
        }
    }

    Button App(string name, string picture, Action open)
    {
        var button = Body.AddApp(name, picture);
        button.OnClick.AddListener(open);
        return button;
    }

    void WireShell(HPManager shell, Widget backdrop)
    {
        var putAway = backdrop.Add(
            new RoundButton("Put phone away", "close", Palette.Coral)
            {
                Anchor = Anchors.TopRight,
                Offset = new(-378, 52),
                // The script puts the phone away itself.
                Active = !_scene.IsTutorial,
            }
        );
        Body.OnClick.AddListener(shell.HpScaleUp);
        Body.Home.OnClick.AddListener(() => shell.OnClickMinimize(HPManager.HomeButton));
        putAway.OnClick.AddListener(PutAway);
        backdrop.Clicked += PutAway;
        Body.Home.WhyOff = Call.HangUp.WhyOff = () => _scene.Engine.Localization.Get(PhoneStyle.Key("OnACall"));

        void PutAway() => shell.OnClickMinimize("button_Cancel");
    }
}
