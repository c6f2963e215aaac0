/*
 * Builds the diary page: a ruled sheet with a text and a doodle, above Save and Load buttons that
 * pass the player on to the NotifikasiManager. The SaveManager is given the page and is told when
 * Back is pressed; the app's icon, wired in PhoneUi, makes the matching call to open it. A script
 * on the page keeps the Load button in step with whether a save file exists.
 */
namespace FirstMonth.Scenes;

/// <summary>Where the player saves and loads.</summary>
sealed class DiaryApp : AppPage
{
    /// <summary>
    /// Spaces both the ruled lines and the text written on them, so a change here moves the two
    /// together.
    /// </summary>
    const float LineHeight = 32;

    public DiaryApp(NotifikasiManager dialog, SaveManager saves)
        : base("Diary app", "Diary", Palette.DarkWood)
    {
        var page = Body.Add(
            new Box
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Masks = true,
            }.Inked(Palette.Paper, 12)
        );
        // The first line lies at 10 + 32 = 42 and the tenth at 330.
        for (var line = 1; line <= 10; line++)
            page.Add(Rule(Anchors.Top, new(0, 10 + line * LineHeight), 286, 1.5f, Palette.Sky));
        page.Add(Rule(Anchors.Left, new(28, 0), 2, 340, Palette.Coral.Lighter(0.4f)));
        var words = page.Add(
            PhoneStyle.Text(
                "DiaryPage",
                TextStyles.Body.Colored(Palette.Navy) with
                {
                    LineHeight = LineHeight / TextStyles.Body.Size,
                }
            )
        );
        (words.Anchor, words.Padding) = (Anchors.TopLeft, (38, 15, 10, 0));
        var doodle = page.Add(Icons.Icon("cat", 58));
        (doodle.Anchor, doodle.Offset, doodle.Angle) = (Anchors.BottomRight, new(-14, -12), 12);

        Body.Add(PhoneStyle.Wide("Save", "Save", Palette.Teal, "save")).OnClick.AddListener(dialog.OnsaveData);
        var load = Body.Add(PhoneStyle.Wide("Load", "Load", Palette.Sun, "load"));
        load.OnClick.AddListener(dialog.OnLoad);
        load.WhyOff = () => Engine.Localization.Get(PhoneStyle.Key("NothingToLoad"));
        Attach(new Script { Steps = OfferLoadOnceThereIsASave });

        saves._diaryOpen = this;
        Back.OnClick.AddListener(() => saves.OnOpenDiary(false));

        IEnumerator<Wait> OfferLoadOnceThereIsASave()
        {
            // Looks for a save at the start and again whenever a dialog has opened and closed,
            // since saving goes through the dialog. The first wait matters: without it the second
            // is already met while no dialog is up, and the loop would come round without pause.
            while (true)
            {
                load.Interactable = saves.HasSaveFile;
                yield return Wait.Until(() => dialog.IsOpen);
                yield return Wait.Until(() => !dialog.IsOpen);
            }
        }
    }

    static Image Rule(Vector2 anchor, Vector2 offset, float width, float height, Color color) =>
        new()
        {
            Floats = true,
            Anchor = anchor,
            Offset = offset,
            Width = width,
            Height = height,
            Color = color,
        };
}
