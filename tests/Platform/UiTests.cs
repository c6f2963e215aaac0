/*
 * Drives widgets the way a player does, through the engine's input, and checks clicks, scrolling
 * and layout. Input calls only take effect as frames are stepped, so a test presses, steps and
 * then looks. Buttons made by Counter share one click count, which shows whether a press arrived
 * whichever button took it. The layout tests show a widget tree and read its sizes, stepping again
 * after a change.
 */
namespace FirstMonth.Tests;

public class UiTests
{
    static readonly Vector2 Middle = Canvas.Screen.Center;
    readonly Bare _game = new();
    int _clicks;

    Input Input => _game.Engine.Input;

    [Fact]
    public void Ten_clicks_within_one_frame_are_ten_taps()
    {
        // With thenStep at 0 no frame runs between the clicks, so they pile up in the input. The
        // twenty frames after allow two to a click, as Click does by default.
        _game.Show(Counter());
        for (var i = 0; i < 10; i++)
            Click(Middle, thenStep: 0);
        _game.Step(20);
        Assert.Equal(10, _clicks);
    }

    [Fact]
    public void A_button_that_is_off_covered_or_left_before_the_release_is_not_clicked()
    {
        var button = _game.Show(Counter());
        Input.PressPointer(Middle);
        // The button is 100 wide, so 300 to the side is well outside it.
        Input.ReleasePointer(Middle + new Vector2(300, 0));
        _game.Step(2);

        button.Interactable = false;
        Click(Middle);
        button.Interactable = true;
        var cover = _game.Show(new Cover { BlocksPointer = true });
        Click(Middle);
        Assert.Equal(0, _clicks);

        // The same click works once the cover is gone, which shows that the earlier misses came
        // from the button's state and not from a wrong position.
        cover.Hide();
        Click(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Space_presses_the_last_button_again_unless_something_now_covers_it()
    {
        _game.Show(Counter());
        Click(Middle);
        PressSpace();
        _game.Show(new Cover { BlocksPointer = true });
        PressSpace();
        // One pointer click and the first press of space; the second press finds the button
        // covered.
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        var rows = new Column { With = Enumerable.Range(0, 10).Select(_ => Counter()) };
        var list = _game.Show(new ScrollView(rows) { Width = 200, Height = 200 });

        Input.PressPointer(Middle);
        Input.ReleasePointer(Middle - new Vector2(0, 20));
        _game.Step(2);
        Assert.Equal(20, list.Scroll);

        // Ten rows of 50 make 500 in a window of 200, so the scroll ends at 300. The wheel asks
        // for far more and is held there.
        Input.TurnWheel(-100);
        _game.Step();
        Assert.Equal(300, list.Scroll);

        // The list reaches only 100 above the middle. Rows scrolled out of view extend further up,
        // but must not take a click there.
        Click(Middle - new Vector2(0, 150));
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_row_gives_a_filling_label_what_is_left_and_grows_as_the_text_wraps()
    {
        var label = new Label(TextStyles.Body, "Short") { Width = Length.Fill };
        var row = _game.Show(
            new Row
            {
                Width = 400,
                Padding = 10,
                Gap = 20,
                With = [label, new Widget { Width = 100, Height = 10 }],
            }
        );
        var oneLine = label.Size.Y;
        // 400 less 10 of padding on both sides, the gap of 20 and the neighbour's 100 leaves 260.
        Assert.Equal(260, label.Size.X);

        label.Text = "A sentence that is much too long for one line";
        _game.Step();
        // Two lines of text plus the padding of 10 above and below.
        Assert.Equal(2 * oneLine + 20, row.Size.Y, 0.01f);
    }

    [Fact]
    public void The_same_text_wraps_again_when_its_room_narrows_and_unwraps_when_it_widens()
    {
        var label = new Label(TextStyles.Body, "A sentence that is much too long for one line");
        var box = _game.Show(new Box { Width = 1000, With = [label] });
        var oneLine = label.Size.Y;

        var heights = new List<float>();
        // The width of 300 comes up again after 1000 while the text stays the same, so a layout
        // remembered by text alone would give the wrong number of lines.
        foreach (var width in (ReadOnlySpan<float>)[300, 1000, 300, 150])
        {
            box.Width = width;
            _game.Step();
            heights.Add(MathF.Round(label.Size.Y / oneLine));
        }
        Assert.Equal([2, 1, 2, 4], heights);
    }

    /// <summary>
    /// The long word has no place to break and is wider than 120; the three short lines fit the
    /// width but not the height of 40.
    /// </summary>
    [Theory]
    [InlineData("Fits", false)]
    [InlineData("Unbreakablywideword", true)]
    [InlineData("one\ntwo\nthree", true)]
    public void The_overflow_check_finds_text_too_wide_or_too_tall_for_its_box(string text, bool overflows)
    {
        _game.Show(
            new Box
            {
                Fill = Color.White,
                Width = 120,
                Height = 40,
                With = [new Label(TextStyles.Body, text)],
            }
        );
        Assert.Equal(overflows, Overflow.Find(_game.Engine).Any());
    }

    [Fact]
    public void A_button_on_a_sheet_lying_in_the_world_is_pressed_where_the_camera_sees_it()
    {
        var eye = _game.Scene.Add(new Node { LocalPosition = new(0.5f, 2, -1.5f) }.Having(new Camera()));
        eye.LookAt(Vector3.Zero);
        var button = Counter();
        button.Anchor = Anchors.TopRight;
        _game
            .Scene.Add(new Node { LocalRotation = Rotations.Euler(90, 0, 0) })
            .Add(new SurfaceCanvas("Sheet", new(500, 500), 1))
            .Add(button);
        _game.Step();

        // The sheet's 500 units span one unit of the world, so a button of 100 by 50 in the top
        // right corner covers x from 0.3 to 0.5 and z from 0.4 to 0.5, with its centre at (0.4,
        // 0.45). The first click goes to the mirrored spot on the left and must miss.
        Click(_game.Engine.MainCamera.ToScreen(new(-0.4f, 0, 0.45f)).XY());
        Assert.Equal(0, _clicks);
        Click(_game.Engine.MainCamera.ToScreen(new(0.4f, 0, 0.45f)).XY());
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_held_keys()
    {
        Input.PressKey(Key.W);
        _game.Step();
        Assert.Equal(Vector2.UnitY, Input.Move.Value);
        // No release of W itself is sent, as when the window loses the focus with the key still
        // down.
        Input.ReleaseKeys();
        _game.Step();
        Assert.Equal(Vector2.Zero, Input.Move.Value);
    }

    Button Counter() =>
        new()
        {
            Width = 100,
            Height = 50,
            Does = () => _clicks++,
        };

    void Click(Vector2 at, int thenStep = 2)
    {
        Input.PressPointer(at);
        Input.ReleasePointer(at);
        _game.Step(thenStep);
    }

    void PressSpace()
    {
        Input.PressKey(Key.Space);
        Input.ReleaseKey(Key.Space);
        _game.Step();
    }
}
