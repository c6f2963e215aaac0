/*
 * Checks the interface's small helpers: button locks, the input blocker, the follower, toasts, the
 * idle fader, the letterboxed view, the cut-out mask and a few start-up components. Each test
 * builds just the widgets it needs in the bare game, sets the component's fields before or while
 * attaching it, and then drives it with taps, drags, keys and stretches of engine time. The timed
 * tests read the state shortly before and shortly after a limit, so the lengths of their runs
 * depend on one another.
 */
namespace FirstMonth.Tests;

public class WidgetTests : BareGame
{
    [Fact]
    public void An_interact_button_acts_only_while_it_is_on()
    {
        var presses = 0;
        var button = NewButton().Attach(new InteractButton());
        button.OnAfterAnimate.AddListener(() => presses++);

        Tap(button.Button);
        // Turning the helper off must also switch off the button it sits on, so the second tap
        // adds nothing to the count.
        button.OnSetButtonInteractableValue(false);
        Tap(button.Button);
        Assert.Equal(1, presses);
        Assert.False(button.Button.Interactable);
    }

    [Fact]
    public void A_delayed_click_locks_both_buttons_once_and_unlocks_them_even_if_hidden_meanwhile()
    {
        var (first, second) = (NewButton(-100), NewButton(100));
        var delay = first.Attach(
            new ButtonDelayClick
            {
                _buttonDelay = first,
                _buttonDelay2 = second,
                _delay = 2,
            }
        );
        first.OnClick.AddListener(delay.OnClick);

        Tap(first);
        Run(1);
        // A second click one second into the lock must not start the 2 seconds afresh: the buttons
        // are still locked at about 1.8 seconds and free at about 2.1, where a restart would hold
        // them until 3.
        delay.OnClick();
        // Hiding the button that carries the component must not stop its timer, or both buttons
        // would stay locked.
        first.Hide();
        Run(0.8f);
        Assert.False(first.Interactable || second.Interactable);
        Run(0.3f);
        Assert.True(first.Interactable && second.Interactable);
        Assert.False(second.Active);
    }

    [Fact]
    public void Spam_guard_locks_its_list_up_to_the_first_button_without_a_delay()
    {
        List<Button> buttons = [NewButton(-300), NewButton(-200), NewButton(-100), NewButton(100)];
        // The third button gets no delay component, and the lock ends there: the first two are
        // locked, while the fourth stays usable although it has one.
        foreach (var i in (int[])[0, 1, 3])
            buttons[i].Attach(new DelayInteractButton());

        Tap(NewButton().Having(new EffectedButtonHandler { _buttonDisableSpam = buttons }));
        Assert.Equal([false, false, true, true], buttons.Select(button => button.Interactable));
        // The first button is hidden during its lock to show that it is unlocked all the same.
        buttons[0].Hide();
        Run(3);
        Assert.All(buttons, button => Assert.True(button.Interactable));
    }

    [Fact]
    public void The_blocker_answers_only_flags()
    {
        var blocker = World.Attach(new UI_BlockerCanvas { _imageBlocker = Screen.Add(new Cover { Active = false }) });
        (object? Payload, bool Shown)[] raises = [(1, false), (true, true), (0, true), (null, true), (false, false)];
        foreach (var (payload, shown) in raises)
        {
            blocker.OnSetCanvasBlockerState(blocker, payload);
            Assert.Equal(shown, blocker._imageBlocker.Active);
        }
    }

    [Fact]
    public void A_follower_stays_over_its_target_and_hides_when_it_cannot()
    {
        AddCamera(new(0, 0, -10));
        var target = World.Add(new Node());
        var element = NewButton();
        var follower = World.Add(new Node());
        follower.Attach(
            new UI_FollowObject
            {
                targetObject = target,
                uiElement = element,
                canvas = Screen,
                screenOffset = new(0, -30),
            }
        );

        target.Position = new(2, 1, 0);
        Run();
        // The target's world position is projected by the camera, and the offset is then added in
        // screen units.
        var expected = Engine.MainCamera.ToScreen(target.Position).XY() + new Vector2(0, -30);
        Assert.True(Vector2.Distance(expected, element.ScreenRect.Center) < 0.1f);

        // The camera stands at z -10, so this puts the target behind it. The element is hidden but
        // the follower stays active; it goes inactive itself once the target is hidden.
        target.Position = new(0, 0, -20);
        Run();
        Assert.Equal((false, true), (element.Active, follower.Active));
        target.Hide();
        Run();
        Assert.False(follower.Active);
    }

    [Fact]
    public void An_earlier_toast_never_dismisses_a_later_one()
    {
        var toast = AddToast(World);
        Run(2);
        Assert.Equal("Welcome to the game!", toast.toastText.Text);

        // The later toast is raised while the greeting is still up. It must hold its place for its
        // own 3 seconds, so 3.4 seconds on the panel is still at visiblePos, and 0.7 seconds after
        // that it is gone.
        toast.ShowToast("Later", 3);
        Run(3.4f);
        Assert.Equal(toast.visiblePos, toast.toastPanel.Offset);
        Run(0.7f);
        Assert.False(toast.toastPanel.Active);
    }

    [Fact]
    public void The_toast_greets_once_a_run()
    {
        Engine.Scenes.Register(0, scene => AddToast(scene));
        Engine.Scenes.Load(0);
        Run(4);
        // The second load builds a new ToastManager, so the memory of having greeted must outlive
        // the scene. Assert.Single also shows that the first manager went with its scene.
        Engine.Scenes.Load(0);
        Run(1);
        Assert.False(Assert.Single(Engine.Scenes.Root.FindAll<ToastManager>()).toastPanel.Active);
    }

    [Fact]
    public void An_idle_control_dims_and_a_drag_brings_it_back()
    {
        var control = NewButton().Having(new UIFader());
        // Dimming starts after 5 idle seconds: nothing has changed at 4.9, a little is lost at
        // 5.1, and it settles at half.
        Run(4.9f);
        Assert.Equal(1, control.Alpha);
        Run(0.2f);
        Assert.InRange(control.Alpha, 0.8f, 0.875f);
        Run(3);
        Assert.Equal(0.5f, control.Alpha);

        Drag(control.ScreenRect.Center, new(20, 0));
        Run(1.6f);
        Assert.Equal(1, control.Alpha);
    }

    [Fact]
    public void The_picture_keeps_its_shape_through_every_resize()
    {
        // The picture is kept at 16:9. A 1024 by 768 window gives it 1024 * 9 / 16 = 576 of the
        // height, which is 0.75, with a bar of 0.125 above and below. At 2100 by 900 it takes 1600
        // of the width, or 0.762. A height of 0 has no ratio, so the previous viewport stays.
        World.Attach(new CameraAspectRationHandler());
        (Vector2 Window, Rect Viewport)[] sizes =
        [
            (new(1024, 768), new(0, 0.125f, 1, 0.75f)),
            (new(2100, 900), new(0.119f, 0, 0.762f, 1)),
            (new(2100, 0), new(0.119f, 0, 0.762f, 1)),
            (new(1920, 1080), new(0, 0, 1, 1)),
        ];
        foreach (var (window, expected) in sizes)
        {
            Engine.Display.Size = window;
            Run();
            Assert.True(Vector2.Distance(expected.Min, Engine.Display.Viewport.Min) < 0.001f, $"{window}");
            Assert.True(Vector2.Distance(expected.Size, Engine.Display.Viewport.Size) < 0.001f, $"{window}");
        }
    }

    [Fact]
    public void Only_what_is_in_the_cut_out_can_be_pressed()
    {
        var (lit, shaded) = (NewButton(-100), NewButton(100));
        var mask = Screen.Add(
            new CutOutMaskUI
            {
                Width = Length.Fill,
                Height = Length.Fill,
                BlocksPointer = true,
                Hole = lit,
            }
        );
        Run();
        // FindWayTo gives null for a widget the pointer cannot reach. The mask fills the screen
        // and blocks the pointer except over its hole.
        Assert.NotNull(Engine.Pointer.FindWayTo(lit));
        Assert.Null(Engine.Pointer.FindWayTo(shaded));

        var painter = new Painter();
        painter.Paint(Screen);
        // The shade is the last quad painted, drawn with the hole's rectangle as an inverted mask,
        // so what is seen agrees with what can be pressed.
        Assert.Equal((lit.ScreenRect, true), (painter.Quads[^1].State.Mask, painter.Quads[^1].State.IsMaskInverted));

        // Without a hole the whole screen is blocked, and this holds at once, with no frame run in
        // between.
        mask.Hole = null;
        Assert.Null(Engine.Pointer.FindWayTo(lit));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Space_presses_the_last_button_again_unless_blocked(bool isBlocked, int expected)
    {
        var presses = 0;
        var button = NewButton();
        button.OnClick.AddListener(() => presses++);
        if (isBlocked)
            button.Attach(new BlockSpaceEnter());
        // The tap makes this the last button pressed and accounts for the first press; Space adds
        // the second unless BlockSpaceEnter is attached.
        Tap(button);
        Engine.Input.PressKey(Key.Space);
        Run();
        Assert.Equal(expected, presses);
    }

    [Fact]
    public void The_start_up_helpers_do_their_one_job()
    {
        var (hidden, shown) = (World.Add(new Node { Active = false }), World.Add(new Node()));
        var (own, other, version) = (Screen.Add(new Image()), Screen.Add(new Image()), Screen.Add(NewLabel()));
        var icons = new SpriteAtlas("icons");
        // Each list holds a null, here ahead of the real entry, to show that an empty slot is
        // passed over and does not break off the rest.
        World.Attach(new EnsureActiveOnStart { objectsToActivate = [null, hidden] });
        World.Attach(new EnsureDisabledOnStart { objectsToDisable = [shown, null] });
        own.Attach(new SpriteChanger { spriteRenderer = icons, spriteName = "bed" });
        World.Attach(
            new AtlasSprite
            {
                _atlasSprite = icons,
                _spriteName = "cat",
                uiImage = other,
            }
        );
        World.Attach(new UI_PersistentCanvas { _versionText = version });
        var frameRate = World.Add(new Node().Having(new FPS { _style = LabelStyle }));
        Run(0.2f);

        Assert.Equal((true, false), (hidden.Active, shown.Active));
        // Both helpers join the atlas name and the sprite name, so "icons" and "bed" give the
        // sprite at icons/bed.
        Assert.Equal((Sprite.Load("icons/bed"), Sprite.Load("icons/cat")), (own.Sprite, other.Sprite));
        Assert.Matches(@"^V\d+\.\d+\.\d+$", version.Text);
        Assert.Equal("FPS: 50", frameRate.FindAll<Label>().Single().Text);
    }

    /// <summary>
    /// Builds a canvas that carries a ToastManager, with its references set before it joins the
    /// scene, because the manager greets without being asked once it runs.
    /// </summary>
    static ToastManager AddToast(Node scene)
    {
        var text = NewLabel();
        var panel = new Box { With = [text] };
        var toast = new ToastManager
        {
            toastPanel = panel,
            toastText = text,
            hiddenPos = new(0, 500),
            visiblePos = new(0, 200),
        };
        scene.Add(new Canvas("Toast", order: 1) { With = [panel] }.Having(toast));
        return toast;
    }
}
