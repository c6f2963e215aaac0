/*
 * Shows one row for each employee, with a portrait, terms and a Fire button, inside a dimmer that
 * starts hidden. The rows are built once in the constructor from the current staff and handed to
 * FiringEmployeeManager, which opens the list and reports through the mood event. The scene calls
 * StandAside before each opening and listens to Back for the way out.
 */
namespace FirstMonth.Scenes;

/// <summary>The list from which Ummu picks whom to let go.</summary>
public sealed class FiringPanel
{
    const string Table = "CeoSceneTable";

    readonly Scene _scene;
    readonly Card _card = new("Firing list") { Width = 480, Gap = 9 };

    public FiringPanel(Scene scene)
    {
        _scene = scene;
        Root = scene.Show(
            UiLayer.Panels,
            new Dimmer("Firing panel")
            {
                Fill = Palette.Ink.WithAlpha(0.2f),
                Active = false,
                With = [_card.PopsIn()],
            }
        );
        // Read once for both the message and the rows. With no staff the card still opens, showing
        // the "NobodyToFire" text and the Back button with no rows between them.
        var staff = scene.GameState.CurrentEmployeesClass;
        _card.Add(new Label(TextStyles.Title.Sized(28), new TextKey(Table, "FiringTitle")));
        _card.Add(
            new Label(
                TextStyles.Small.Colored(Palette.Muted).Centered,
                new TextKey(Table, staff.Count > 0 ? "FiringTerms" : "NobodyToFire")
            )
        );
        // The roster does not change while she is upstairs.
        Manager = scene.Add(
            new FiringEmployeeManager
            {
                _fireEmployeeUI = Root,
                _listOfAvailableContainer = [.. staff.Select((employee, i) => _card.Add(BuildRow(employee, i)))],
                _onIncreaseOrDecreaseUmmuMood = scene.Events.MoodChange,
            }
        );
        // Added last so that it sits under the rows. The rows join the card while the manager's
        // list above is being filled, so moving this earlier would put Back over them.
        Back = _card.Add(
            new PillButton("Back", new TextKey(Table, "Back"), Palette.Sand, textSize: 19) { GoesBack = true }
        );
    }

    public Widget Root { get; }
    public FiringEmployeeManager Manager { get; }
    public Button Back { get; }

    /// <summary>Moves the list to one side of the screen, clear of what the CEO is saying.</summary>
    public void StandAside(bool onTheRight) =>
        (_card.Anchor, _card.Offset) = (onTheRight ? Anchors.Right : Anchors.Left, new(onTheRight ? -28 : 28, 0));

    /// <summary>
    /// The index only keeps the names of rows and buttons apart, from "Firing row 0" upwards. The
    /// info label is left without text here and passed to the row's data container along with the
    /// button.
    /// </summary>
    Box BuildRow(Employee employee, int index)
    {
        var profile = employee.employeeDataContainer;
        var info = new Label(TextStyles.Heading.Sized(19)) { Width = Length.Fill, Shrinks = true };
        var terms = new Label(TextStyles.Small.Sized(15).Colored(Palette.Muted)) { Width = Length.Fill };
        // WhyOff is a function, so the reason is worked out when it is asked for. Once
        // FiredEmployee is set the answer is "OneAtATime" for whoever is left; before that the
        // obstacle is the budget.
        var fire = new PillButton($"Fire {index}", new TextKey(Table, "Fire"), Palette.Coral, textSize: 18)
        {
            WhyOff = () =>
                _scene.GameState.FiredEmployee is null
                    ? _scene.Text("DeskTable", "NeedsBudget", employee.currentSalary)
                    : _scene.Text(Table, "OneAtATime"),
        };
        var row = new Box($"Firing row {index}")
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            Padding = (8, 7, 12, 9),
            Gap = 11,
            Radius = 16,
            Fill = Palette.Sand,
            With =
            [
                new Portrait(profile.Data.ImagePP, 54),
                new Column { Width = Length.Fill, With = [info, terms] },
                fire,
            ],
        };
        // Worked out once with the manager's own rule, so the row quotes the figure that FeeFor
        // gives. The productivity points are read again each time the row is shown.
        var fee = FiringEmployeeManager.FeeFor(profile);
        row.Attach(
            new Script { Shown = () => terms.Text = _scene.Text(Table, "Row", employee.currentProductivityPoint, fee) }
        );
        return row.Having(new UI_FireEmployeeDataContainer { _employeeInfoText = info, _fireButton = fire });
    }
}
