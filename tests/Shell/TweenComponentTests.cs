/*
 * Checks the small animation components by attaching them to widgets or nodes, running the engine
 * for a set time, and reading the alpha, scale, offset or position that results. The times are
 * chosen against the durations set on the components, so a changed duration or delay calls for new
 * times here. Several tests also hide, show or restore the object midway, because the state left
 * behind by that is where a tween can drift.
 */
namespace FirstMonth.Tests;

public class TweenComponentTests : BareGame
{
    [Fact]
    public void A_blink_goes_out_and_comes_back_the_same_however_often_it_is_shown_again()
    {
        var image = Screen.Add(new Image().Having(new Animation_FadeLoop { _fadeDuration = 1 }));
        // Eight samples a quarter of a second apart cover the two seconds of one blink. The fourth
        // falls at 1 second, the end of the fade out, so it must be about 0.
        var firstTime = Blink();
        Assert.Equal(0, firstTime[3], 0.02f);
        for (var reopening = 0; reopening < 3; reopening++)
        {
            image.Hide();
            Run(0.3f);
            // Hiding puts the alpha back to full. Without that, the next blink would start from a
            // half-faded value and differ from the first.
            Assert.Equal(1, image.Alpha);
            image.Show();
            Assert.All(firstTime.Zip(Blink()), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        }

        // Its alpha every quarter of a second, out and back.
        float[] Blink() =>
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(_ =>
                    {
                        Run(0.25f);
                        return image.Alpha;
                    }),
            ];
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1.5f)]
    public void A_scale_follows_the_pointer_and_pops_unless_it_is_for_hover(bool isHover, float whenShown)
    {
        var widget = NewButton()
            .Having(
                new Animation_Scale
                {
                    _initScale = new(1),
                    _targetScale = new(1.5f),
                    _isHover = isHover,
                }
            );
        Run(0.4f);
        // With _isHover the widget waits for the pointer and stays at 1; without it, showing the
        // widget is enough to bring it to 1.5. From here on both cases behave alike.
        Assert.Equal(whenShown, widget.LocalScale.X);
        Engine.Input.MovePointer(widget.ScreenRect.Center);
        Run(0.4f);
        Assert.Equal(1.5f, widget.LocalScale.X);
        Engine.Input.MovePointer(Vector2.Zero);
        Run(0.4f);
        Assert.Equal(1, widget.LocalScale.X);
    }

    [Fact]
    public void A_bob_rises_and_pauses_while_hidden()
    {
        var widget = NewButton().Having(new Animation_UpDown { _targetY = 10, _duration = 1 });
        Run(1);
        widget.Hide();
        Run(0.5f);
        // Up is negative in Offset, so a _targetY of 10 ends at -10. The half second spent hidden
        // must not count: the bob is still at its top, and a full second after showing it is back
        // at 0.
        Assert.Equal(-10, widget.Offset.Y, 0.1f);
        widget.Show();
        Run(1);
        Assert.Equal(0, widget.Offset.Y, 0.1f);
    }

    [Fact]
    public void The_train_and_the_camera_move_until_restored_and_then_stay_where_they_began()
    {
        var start = new Vector3(1, 0, 3);
        RestorableMotion[] motions =
        [
            new Animation_KeretaFront(),
            new Animation_KeretaBelakang(),
            new Animation_CameraShake
            {
                _duration = 3,
                _shakeStrength = new(0.2f),
                _vibrato = 10,
                _randomness = 90,
            },
        ];
        foreach (var motion in motions)
            World.Add(new Node { LocalPosition = start }.Having(motion));

        // The shake lasts 3 seconds, so at 2 it is still under way and the camera can be seen off
        // its start.
        Run(2);
        Assert.True(Vector3.Distance(new(2, 0, 3), motions[0].Node.Position) < 0.01f);
        Assert.True(Vector3.Distance(new(2, 0.3f, 3), motions[1].Node.Position) < 0.01f);
        Assert.NotEqual(start, motions[2].Node.Position);

        foreach (var motion in motions)
            motion.RestorePos();
        // Time runs on after the restore to show that the motions were stopped as well as moved
        // back; a live tween would carry its node off again.
        Run(1.3f);
        Assert.All(motions, motion => Assert.Equal(start, motion.Node.Position));
    }

    [Fact]
    public void A_chain_of_panels_shows_one_at_a_time_and_the_last_leaves()
    {
        var first = Screen.Add(new Cover().Having(new Animation_CanvasGroupFadeOnEnable { _isGroupText = true }));
        Run(5);
        Assert.Equal(1, first.Alpha);

        var fade = new Animation_CanvasGroupFadeOnEnable
        {
            _hasPreviousGroupToFadeOut = true,
            _previousCanvasGroup = first,
            _isLastGroupText = true,
        };
        var last = Screen.Add(new Cover().Having(fade));
        Run(0.9f);
        // The new panel waits for the old one to go: at 0.9 seconds the first has faded out and
        // the last has not begun to appear.
        Assert.Equal((0, 0), (first.Alpha, last.Alpha));
        Run(2.5f);
        Assert.Equal(1, last.Alpha);
        // The panel marked as last fades out by itself, while the first, without that mark, was
        // still at 1 after 5 seconds.
        Run(0.8f);
        Assert.Equal(0, last.Alpha);
    }

    [Fact]
    public void A_picture_and_a_panel_each_replace_the_one_before()
    {
        var (before, after) = (new SpriteRenderer { Size = Vector2.One }, new SpriteRenderer { Size = Vector2.One });
        World.Attach(before);
        World.Add(new Node().Having(after).Having(new Animation_FadeOnEnable { _previousSpriteRenderer = before }));
        var oldPanel = Screen.Add(new Cover());
        var newPanel = Screen.Add(new Cover().Having(new Animation_FadeOnEnable { _previousCanvasGroup = oldPanel }));

        // A picture and a panel keep different time: at 0.7 seconds the new picture is already
        // partly in, but the new panel is still at 0. By 1.9 seconds both swaps are complete.
        Run(0.7f);
        Assert.InRange(after.Color.A, 0.1f, 0.99f);
        Assert.Equal(0, newPanel.Alpha);
        Run(1.2f);
        Assert.Equal((0, 1, 0, 1), (before.Color.A, after.Color.A, oldPanel.Alpha, newPanel.Alpha));
    }
}
