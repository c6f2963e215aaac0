/*
 * Builds a hidden dialog card on the scene's dialog layer and connects it to the components that
 * run it. The constructor makes the labels and buttons, adds the save manager and the control
 * disabler to the scene, and passes all of them to NotifikasiManager. The texts start out empty;
 * when the title changes, the medallion's icon is chosen again from the manager's context.
 */
namespace FirstMonth.Scenes;

/// <summary>A scene's yes/no dialog, with what its answers always need. The scene sets the rest on <see cref="Manager"/>.</summary>
public sealed class DialogPanel
{
    public DialogPanel(Scene scene)
    {
        var icon = Icons.Square(null, 56);
        var title = new Label(TextStyles.Title.Sized(31).Centered);
        var body = new Label(TextStyles.Body.Centered) { MinHeight = 56 };
        var yes = new PillButton("Yes", "", Palette.Teal, textSize: 23) { Width = 190 };
        var no = new PillButton("No", "", Palette.Sand, textSize: 23) { Width = 190 };
        var cross = RoundButton.Close("Close dialog");
        var card = new Card
        {
            Width = 610,
            Padding = (36, 54, 36, 28),
            Gap = 14,
            With =
            [
                Medallion(icon),
                title,
                body,
                new Row
                {
                    Gap = 18,
                    Padding = (0, 8, 0, 0),
                    With = [no, yes],
                },
                cross,
            ],
        };
        var root = scene.Show(UiLayer.Dialog, new Dimmer("Dialog") { Active = false, With = [card.PopsIn()] });

        // These two are created before the manager because it takes both; the properties expose
        // the same instances, so what a scene sets on them is what the manager uses.
        Saves = scene.Add(new SaveManager());
        Controls = scene.Add(new DisableUIOnClick());
        Manager = scene.Add(
            new NotifikasiManager
            {
                _notifikasiPanel = root,
                _topTextValue = title,
                _bottomTextValue = body,
                _confitmationBtn = yes.Attach(new InteractButton()),
                _cancelBtn = no.Attach(new InteractButton()),
                _closePanel = [cross.Attach(new InteractButton())],
                _saveManager = Saves,
                _disableUIOnClick = Controls,
                _onDecreaseUmmuMood = scene.Events.MoodChange,
            }
        );
        // The icon is read at the moment the title changes, so the context has to be set before
        // the title. Setting the context alone leaves the old icon in place.
        title.Changed += () => icon.Sprite = Sprite.Load("icons/" + IconOf(Manager.Context));
    }

    public NotifikasiManager Manager { get; }
    public SaveManager Saves { get; }

    /// <summary>Its lists are empty until the scene adds its controls to them.</summary>
    public DisableUIOnClick Controls { get; }

    /// <summary>
    /// Floating with its centre on the card's top edge, it stands 44 above the card and 44 inside,
    /// which the card's top padding of 54 keeps free of the title.
    /// </summary>
    static Box Medallion(Image icon) =>
        new Box
        {
            Floats = true,
            Anchor = Anchors.Top,
            Pivot = Anchors.Center,
            Width = 88,
            Height = 88,
            With = [icon],
        }.Inked(Palette.Sky, Box.Pill);

    /// <summary>
    /// Each result completes a sprite path under "icons/", so a new name needs a sprite to match. A
    /// context without a case of its own shows the info icon.
    /// </summary>
    static string IconOf(ConfirmationContext context) =>
        context switch
        {
            ConfirmationContext.Quit => "quit",
            ConfirmationContext.Save => "save",
            ConfirmationContext.Load or ConfirmationContext.Continue or ConfirmationContext.StoryMode => "load",
            ConfirmationContext.Chapter1 => "calendar",
            ConfirmationContext.Training => "training",
            ConfirmationContext.Toilet => "toilet",
            ConfirmationContext.TitleScreen => "door",
            ConfirmationContext.Bed => "bed",
            ConfirmationContext.TreatAll => "treat",
            ConfirmationContext.Cooking => "cook",
            ConfirmationContext.Chat => "chat",
            ConfirmationContext.CallMother => "phone",
            ConfirmationContext.CatGame => "cat",
            _ => "info",
        };
}
