/*
 * Plays the cat game by tapping numbered mice in order, and checks the rounds, the paws, the
 * clock, the pool of effects and how hard the game is. Begin starts a game and waits for the mice;
 * Swat taps one and waits until the manager's lock is lifted, since taps in between are ignored.
 * Manager, Mice and Clock search the scene at each use, so they follow mice that come and go
 * between rounds. The last test plays twenty seeded games with an imitated unsteady hand.
 */
namespace FirstMonth.Tests;

public class MouseGameTests(Xunit.Abstractions.ITestOutputHelper output)
{
    readonly Driver _game = new(SceneIds.CatGame);

    MG_MouseManager Manager => _game.Find<MG_MouseManager>();
    List<MouseClass> Mice => [.. _game.Engine.Scenes.Active.FindAll<MouseClass>()];
    Label Clock => (Label)_game.Find("Time left");

    [Fact]
    public void Three_rounds_of_more_and_faster_mice_stay_on_the_field_and_are_announced_in_turn()
    {
        List<string> announced = [];
        // The handler must be attached before the start is tapped, or the first announcement would
        // be missed.
        Manager.countDownText.Changed += () => announced.Add(Manager.countDownText.Text);
        _game.Tap("Start mice");
        // Each round adds one mouse and one unit of speed, from five mice at 7 to seven at 9.
        foreach (var (count, speed) in (ReadOnlySpan<(int, float)>)[(5, 7), (6, 8), (7, 9)])
        {
            _game.WaitUntil(() => Mice.Count == count);
            // The list is taken once for the round, so the checks in each frame follow the same
            // mice without searching the scene again.
            var mice = Mice;
            Assert.Equal("Time\n15", Clock.Text);
            Assert.Equal(count, mice.Select(mouse => mouse._coat.Tint).Distinct().Count());
            for (var frame = 0; frame < 300; frame++)
            {
                _game.Step();
                Assert.All(mice, mouse => Assert.Equal(speed, mouse.rb.Velocity.Length(), 0.01f));
                // The field reaches 8.89 to either side of the middle and from -1.75 up to 6.
                Assert.All(mice, mouse =>
                    Assert.True(new Rect(-8.89f, -1.75f, 17.78f, 7.75f).Contains(mouse.Node.Position.XY()))
                );
            }
            for (var number = 1; number <= count; number++)
                Swat(number);
        }
        Assert.False(_game.Shows("Mice panel"));
        _game.Wait(0.5f);

        Assert.Equal(
            "Round 1/GO!!/Bulla wants more./Round 2/GO!!/Bulla wants more./Last round/GO!!/Bulla is almost impressed!",
            string.Join('/', announced)
        );
        Assert.True(_game.Kept<CatGamePersistentData>().IsWin);
        Assert.False(_game.Find<Trail>().Enabled);
    }

    [Fact]
    public void A_wrong_number_wakes_every_mouse_and_the_count_begins_again()
    {
        Begin();
        Swat(1);
        Swat(2);
        var first = Mice[0].Node;
        // A mouse that was hit must lie still while the others run, and MouseAt no longer finds it
        // by its number.
        var lying = first.Position;
        _game.Wait(0.5f);
        Assert.Equal(lying, first.Position);
        Assert.Null(_game.MouseAt(1));

        // Number 3 is due, so 5 is wrong: the count falls back to 1, and the mice already hit get
        // up and run at the first round's speed.
        _game.TapAt(_game.MouseAt(5)!.Value);
        _game.Wait(0.3f);

        Assert.Equal(1, _game.ReadNumber("Next mouse"));
        Assert.All(Mice, mouse => Assert.Equal(7, mouse.rb.Velocity.Length(), 0.01f));
        Assert.Equal("Run", Mice[0].Animator.CurrentState);
        Swat(1);
        Assert.Equal(2, _game.ReadNumber("Next mouse"));
    }

    /// <summary>
    /// A mouse left of the middle belongs to the left paw, and one exactly in the middle to the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, "Left paw")]
    [InlineData(0f, "Right paw")]
    public void The_nearer_paw_swats_and_other_taps_wait_for_it(float x, string pawName)
    {
        Begin();
        var (paw, camera, mouse) = (_game.Find(pawName), _game.Find<Camera>().Node, Mice[0]);
        var (pawRest, cameraRest) = (paw.Position, camera.Position);
        // The others are moved far to the side so that the tap can only meet the mouse under test.
        foreach (var other in Mice.Skip(1))
            other.Node.Position = other.Node.Position with { X = 7 };
        // The mouse's own component stays off so that it does not set itself running again, while
        // its body comes back on with no velocity.
        mouse.rb.Enabled = mouse.Enabled = false;
        mouse.rb.Velocity = default;
        mouse.rb.Enabled = true;
        mouse.Node.Position = mouse.Node.Position with { X = x };

        _game.TapAt(mouse.Node.Position);
        _game.Wait(0.5f);
        Assert.Equal(mouse.Node.Position, paw.Position);
        Assert.NotEqual(cameraRest, camera.Position);
        Assert.True(_game.Shows("Swat"));

        // Both taps fall within the swat and must be lost. Had 2 counted, the next number would be
        // 3; had 4 counted as a mistake, it would be 1.
        _game.TapAt(_game.MouseAt(2)!.Value);
        _game.TapAt(_game.MouseAt(4)!.Value);
        _game.Wait(1.3f);
        Assert.Equal(2, _game.ReadNumber("Next mouse"));
        Assert.Equal((pawRest, Quaternion.Identity, cameraRest), (paw.Position, paw.Rotation, camera.Position));
        Assert.False(_game.Shows("Swat"));
    }

    [Fact]
    public void Time_stands_still_in_a_swat_turns_red_at_five_and_runs_out_a_second_after_zero()
    {
        Begin();
        // Only time outside the swat counts. After 9.1 seconds the clock shows 6, after 10.2 it
        // shows 5, and after 15.9 it shows 0 with the mice still there. At 16.2 the extra second
        // is over and the game is lost.
        _game.Wait(9.1f);
        Swat(1);
        Assert.Equal(("Time\n6", Color.Black), (Clock.Text, Clock.Color));
        _game.Wait(1.1f);
        Assert.Equal(("Time\n5", Color.Red), (Clock.Text, Clock.Color));
        _game.Wait(5.7f);
        Assert.Equal(("Time\n0", 5), (Clock.Text, Mice.Count));
        _game.Wait(0.3f);

        Assert.Empty(Mice);
        Assert.True(_game.CanTap("Leave mice"));
        Assert.False(_game.Shows("Paws"));
        Assert.Null(_game.Engine.Display.Cursor);
        Assert.False(_game.Kept<CatGamePersistentData>().IsWin);
    }

    [Fact]
    public void Completing_the_game_in_mid_swat_leaves_no_clock_to_run_out()
    {
        Begin();
        _game.TapAt(_game.MouseAt(1)!.Value);
        Manager.OnCompleteGame();
        // Twenty seconds outlast the round's fifteen and its extra one, so a clock still running
        // would have turned the win into a loss by now.
        _game.Wait(20);

        Assert.True(_game.Sees("Bulla is almost impressed!"));
        Assert.True(_game.Kept<CatGamePersistentData>().IsWin);
    }

    [Fact]
    public void The_pool_makes_an_eleventh_effect_and_then_keeps_it()
    {
        var pool = _game.Find<ObjectManagerPool>();
        var effects = Enumerable.Range(0, 11).Select(_ => pool.GetObject()).ToList();
        Assert.Equal(11, effects.Distinct().Count(effect => effect.IsLive));
        effects.ForEach(pool.ReturnObject);

        // The returned effects come out again in the order in which they went in, and the pool's
        // child count shows that no twelfth was made.
        Assert.Equal(effects, effects.Select(_ => pool.GetObject()));
        Assert.Equal(11, pool.Node.Children.Count);
    }

    /// <summary>
    /// A hand that sees the mice a fifth of a second late, leads them in a straight line, shakes by some 30 pixels and
    /// needs two thirds of a second for each try.
    /// </summary>
    [Fact]
    public void A_slow_and_shaky_hand_wins_most_games()
    {
        var wins = Enumerable
            .Range(1, 20)
            .Count(seed =>
            {
                var (game, hand) = (new Driver(SceneIds.CatGame, seed), new Rng(seed));
                game.Tap("Start mice");
                while (!game.Shows("Leave mice"))
                {
                    game.Wait(0.33f);
                    // There is no sight of the next mouse between rounds or while it cannot be
                    // tapped; the hand then begins its try again.
                    if (Sight() is not { } before)
                        continue;
                    game.Wait(0.066f);
                    if (Sight() is not { } seen)
                        continue;
                    game.Wait(0.2f);
                    // The two sights are 0.066 seconds apart and the tap comes 0.2 after the
                    // second, about three times as long, so the mouse's movement is carried on
                    // threefold. The shake is at most 50 pixels.
                    game.TapAt(seen + 3 * (seen - before) + hand.InsideUnitSphere().XY() * 50);
                }
                return game.Kept<CatGamePersistentData>().IsWin;

                // The number is read afresh at each look, so after a mistake the hand goes back to
                // mouse 1.
                Vector2? Sight() => game.MouseAt(game.ReadNumber("Next mouse"));
            });

        output.WriteLine($"{wins} of 20");
        // Eleven is the smallest majority of twenty. The seeds are fixed, so the count changes
        // only when the game or the hand does.
        Assert.InRange(wins, 11, 20);
    }

    void Begin()
    {
        _game.Tap("Start mice");
        _game.WaitUntil(() => Mice.Count > 0);
    }

    void Swat(int number)
    {
        _game.TapAt(_game.MouseAt(number)!.Value);
        // The lock right after the tap proves that the tap met a mouse; without this a miss would
        // go unnoticed, as the wait below would end at once.
        Assert.True(Manager.isMouseLocked);
        _game.WaitUntil(() => !Manager.isMouseLocked);
    }
}
