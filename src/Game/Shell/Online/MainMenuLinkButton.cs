/*
 * Maps a button's position to an address through AddressOf, which CanvasManager also uses for the
 * shop on quitting. Start hides the buttons whose address cannot be opened, and a press looks the
 * address up again.
 */
namespace FirstMonth.Game.Shell;

/// <summary>The menu's row of links: button i opens link i, and is hidden when that link has no address.</summary>
public sealed class MainMenuLinkButton : Component
{
    public const int Shop = 0;
    /// <summary>
    /// This place in the row has no address, whatever the settings list. Index 3 gives Links[3], or
    /// nothing when the list is shorter; 8 gives the mail link, and 9 nothing.
    /// </summary>
    const int Spare = 1;
    const int Feedback = 8;
    const string FeedbackBody = "Halo, saya ingin memberikan masukan tentang game Anda.";

    public required List<InteractButton> _listButton;

    /// <returns>Empty when there is none.</returns>
    public static string AddressOf(int index, GameSettings settings) =>
        index switch
        {
            Feedback when settings.FeedbackMail != "" => Links.MailTo(settings.FeedbackMail, "Feedback", FeedbackBody),
            not Spare and < Feedback => settings.Links.ElementAtOrDefault(index) ?? "",
            _ => "",
        };

    GameSettings Release => Require<DataManager>().GameSettings;

    public void SetListButton(int index)
    {
        if (AddressOf(index, Release) is { Length: > 0 } address)
            Engine.Links.Open(address);
    }

    protected override void Start()
    {
        // Each pass has its own index, so each listener keeps the number of its own button.
        foreach (var (index, button) in _listButton.Index())
        {
            button.OnAfterAnimate.AddListener(() => SetListButton(index));
            button.Node.Active = Links.CanOpen(AddressOf(index, Release));
        }
    }
}
