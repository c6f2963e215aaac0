/*
 * Builds the contacts page around an empty scrolling column and makes rows for it; PhoneUi hands
 * both the column and the row factory to the PokedexManeger.
 */
namespace FirstMonth.Scenes;

sealed class ContactsApp : AppPage
{
    public ContactsApp()
        : base("Contacts app", "Contacts", Palette.Leaf)
    {
        Body.Padding = (0, 0, 4, 0);
        var scroll = Body.Add(new ScrollView(List) { Padding = (12, 10, 10, 10) });
        Attach(new Script { Shown = () => scroll.Scroll = 0 });
    }

    public Column List { get; } = new("Contact list") { Gap = 6 };

    public static ContactRow NewRow()
    {
        var portrait = new Portrait(Sprite.Load("icons/person"), 50) { ShadowDrop = 0 };
        var name = PhoneStyle.Line(TextStyles.Heading.Sized(19));
        var call = new RoundButton("Call", "call", Palette.Leaf, 42) { ShadowDrop = 3 };
        var row = new Box { With = [portrait, name, call] }.Strip(60);
        // Decided afresh at each showing of the row: opaque if its call button is active then,
        // half faded if not.
        row.Attach(new Script { Shown = () => row.Alpha = call.Active ? 1 : 0.5f });
        return new(row, portrait.Picture, name, call);
    }
}
