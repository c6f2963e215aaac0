/*
 * Tests the pacer against a clock of their own, _now, so no real time passes. A frame is a call to
 * BeginFrame, which returns the seconds to play, then some work, then Rest, which says how long to
 * sleep. Run repeats this as a window would and can step a game along with it. Within one test the
 * pacer and the clock carry over from one Run to the next.
 */
using FirstMonth.Desktop;

namespace FirstMonth.Tests;

/// <summary>How often the window draws in each of its states, and that the game's time keeps to the real time.</summary>
public class FramePacerTests
{
    const float Display = 60;

    readonly FramePacer _pacer = new();
    double _now = 100;

    /// <summary>
    /// A cap can only slow the window down: 60 on a display of 144 gives 1/60, and 3 behind another
    /// window gives 1/3. An unseen window keeps the rate of an unfocused one but does not draw.
    /// </summary>
    [Theory]
    [InlineData(WindowView.Focused, 60, 0, 1 / 60.0, true)]
    [InlineData(WindowView.Focused, 144, 0, 1 / 144.0, true)]
    [InlineData(WindowView.Focused, 144, 60, 1 / 60.0, true)]
    [InlineData(WindowView.Unfocused, 60, 0, 1 / 5.0, true)]
    [InlineData(WindowView.Unfocused, 60, 3, 1 / 3.0, true)]
    [InlineData(WindowView.Unseen, 60, 0, 1 / 5.0, false)]
    public void Each_state_of_the_window_has_its_rate(
        WindowView view,
        float display,
        float cap,
        double interval,
        bool draws
    )
    {
        _pacer.BeginFrame(_now, view);
        _now += 0.001;
        // The millisecond of work is part of the frame, so the rest is that much shorter.
        Assert.Equal(interval - 0.001, _pacer.Rest(_now, display, cap), 6);
        Assert.Equal(draws, _pacer.Draws);
    }

    [Theory]
    [InlineData(WindowView.Unfocused)]
    [InlineData(WindowView.Unseen)]
    public void Behind_another_window_the_game_goes_on_by_the_real_time_at_five_frames_a_second(WindowView view)
    {
        var (played, frames) = Run(view, seconds: 60);

        Assert.Equal(60, played, 0.25);
        // Five frames a second for 60 seconds make 300; the range leaves room for oversleeping.
        Assert.InRange(frames, 295, 301);
    }

    [Fact]
    public void A_stall_is_let_go_and_the_frames_after_it_are_not_hurried()
    {
        Run(WindowView.Focused, seconds: 1);
        _now += 6;
        // Of the six seconds only the engine's longest step is played and the remainder is
        // dropped, so the next second has its usual number of frames.
        Assert.Equal(Engine.LongestStep, _pacer.BeginFrame(_now, WindowView.Focused), 9);

        var (played, frames) = Run(WindowView.Focused, seconds: 1);
        Assert.InRange(frames, 58, 61);
        Assert.Equal(1, played, 0.05);
    }

    [Fact]
    public void Coming_back_to_the_front_the_next_frame_is_due_at_once_and_no_time_is_lost()
    {
        Run(WindowView.Unfocused, seconds: 2);
        _pacer.BeginFrame(_now, WindowView.Unfocused);
        // This is just short of the 0.2 seconds an unfocused frame lasts, so the window comes to
        // the front before its next frame was due.
        _now += 0.19;

        Assert.Equal(0.19, _pacer.BeginFrame(_now, WindowView.Focused), 6);
        Assert.Equal(1 / 60.0, _pacer.Rest(_now, Display), 6);
    }

    [Fact]
    public void Frames_that_cost_more_than_their_share_run_back_to_back_without_a_backlog()
    {
        var frames = 0;
        for (var end = _now + 1; _now < end; frames++)
        {
            _pacer.BeginFrame(_now, WindowView.Focused);
            // The work takes 0.05 seconds, three times a frame's share, which makes 20 frames a
            // second; rounding may add one.
            _now += 0.05;
            Assert.Equal(0, _pacer.Rest(_now, Display));
        }
        _pacer.BeginFrame(_now, WindowView.Focused);
        _now += 0.001;

        Assert.InRange(frames, 20, 21);
        // Had the late frames been saved up, the first quick one would get no rest at all.
        Assert.InRange(_pacer.Rest(_now, Display), 0.01, 1 / 60.0);
    }

    /// <summary>
    /// No piece may exceed 0.1 seconds: 0.21 in two would give 0.105, so it takes three of 0.07. A
    /// frame of no length still gets one step.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1 / 60.0, 1, 1 / 60.0)]
    [InlineData(0.1, 1, 0.1)]
    [InlineData(0.2, 2, 0.1)]
    [InlineData(0.21, 3, 0.07)]
    [InlineData(0.4, 4, 0.1)]
    public void A_long_frame_is_stepped_in_pieces_that_the_engine_takes_whole(double seconds, int steps, double each)
    {
        Assert.Equal(steps, FramePacer.Steps(seconds, out var piece));
        Assert.Equal(each, piece, 5);
    }

    [Fact]
    public void Behind_another_window_the_office_clock_still_gains_a_minute_for_every_second()
    {
        var game = Office.Open([1]);
        var clock = game.Find<ClockManager>()._clockText!;
        Assert.Equal("09:00", clock.Text);
        var begun = game.Engine.Time;

        Run(WindowView.Unfocused, seconds: 60, game);

        Assert.Equal(60, game.Engine.Time - begun, 0.25);
        Assert.Equal("10:00", clock.Text);
    }

    /// <summary>Frames as the window would run them: some work, then the rest that the pacer asks for, overslept.</summary>
    (double Played, int Frames) Run(WindowView view, double seconds, Driver? game = null)
    {
        var (played, frames) = (0.0, 0);
        for (var end = _now + seconds; _now < end; frames++)
        {
            var step = _pacer.BeginFrame(_now, view);
            played += step;
            // The number of pieces is worked out once, at the start of the loop; without a game
            // the pieces are skipped and only the time is summed.
            for (var steps = FramePacer.Steps(step, out var each); game is not null && steps > 0; steps--)
            {
                game.FrameSeconds = each;
                game.Step();
            }
            // The work varies from 4 to 6 milliseconds and the oversleeping from 0 to 4.5, in a
            // fixed pattern, so each run is the same. The oversleeping averages 2.25; a pacer that
            // did not make up for it would reach only about 53 frames a second on a display of 60.
            _now += 0.004 + frames % 3 * 0.001;
            _now += _pacer.Rest(_now, Display) + frames % 4 * 0.0015;
        }
        return (played, frames);
    }
}
