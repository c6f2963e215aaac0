/*
 * Plays the train journey as a cutscene and then opens the office. The constructor builds two
 * sets, the outside and the carriage, of which one is active at a time, and hands Script to the
 * film. Outside, the train keeps its place while the land slides from x = 150 to 0, where the
 * station meets the coach. Script runs the shots in order and changes sets, light and figures
 * inside dips; BeginLastStretch returns the tween that tells it when the train has arrived.
 */
namespace FirstMonth.Scenes;

/// <summary>The second cutscene: the train, the fields turning into the city, and the stop.</summary>
public sealed class TrainScene
{
    /// <summary>
    /// Used for the carriage only. The outside run sets its own pace, (150 - 96) / 8 = 6.75 units a
    /// second, so keep the two close.
    /// </summary>
    const float CruisingSpeed = 7;
    /// <summary>
    /// Where the first run of the land ends and the last one begins.
    /// </summary>
    const float LastStretch = 96;
    const float BrakingSeconds = 11;

    /// <summary>
    /// The first coach stands at 4.5 - 6.3 = -1.8 and its door is 2.35 further on, which gives
    /// 0.55. The height is the platform's top, and z is just inside its edge.
    /// </summary>
    static readonly Vector3 CoachDoor = new(0.55f, 0.4f, -1.15f);

    readonly Scene _scene;
    readonly Cutscene _film;
    readonly Node _outside;
    readonly Node _inside;
    readonly Node _land;
    readonly Node _rain;
    readonly Lighting _light = Porch.Morning();
    readonly Material _sky = new() { CastsShadow = false, ReceivesShadow = false };
    readonly Figure _ummu = Cast.Ummu(ModelDetail.CloseUp);
    readonly Figure _bulla = Cast.Bulla(ModelDetail.CloseUp);
    readonly Node _basket;
    readonly Node _suitcase;
    readonly TrainManager _train;

    TrainScene(Scene scene)
    {
        (_scene, _film) = (scene, new(scene, "OpeningTable"));

        // So that the office which it opens is the tutorial's.
        scene.Handler._isTutorial = true;

        (_light.ShadowCenter, _light.ShadowRadius, _light.SunDirection) = (new(0, 1, 2), 15, new(0.4f, -0.8f, 0.6f));
        _outside = scene.World.Add(new Node("Outside").Having(_light));
        // A part of the outside and not of the land, so it stays still while the fields pass. Its
        // own material lets the dusk tint it alone.
        _outside.Part("Horizon", RailwayLine.Horizon, material: _sky);
        _land = _outside.Part("Land", RailwayLine.Land, new(RailwayLine.Length, 0, 0));
        var name = new Label(
            TextStyles.Outlined.Sized(60) with
            {
                Outline = 0,
            },
            new TextKey("OpeningTable", "Station")
        );
        _land
            .Add(new Node { LocalPosition = RailwayLine.StationSign })
            .Add(
                new SurfaceCanvas("Station", new(300, 94), 3)
                {
                    IgnoresPointer = true,
                    IsScenery = true,
                    With = [name],
                }
            );
        // The commuters belong to the land, so they come into view with the platform.
        _land.Place(Cast.Applicant(2), new(-1.9f, 0.4f, -2.3f), 150);
        _land.Place(Cast.Applicant(22), new(2.9f, 0.4f, -2.2f), 215, Moves.Phone);
        _rain = _outside.Add(Weather.Rain(new(1, 8, -7), width: 3.6f, scale: 2.2f));
        _rain.Hide();

        _inside = scene.World.Add(Carriage.Build(CruisingSpeed).Having(Carriage.Daylight()));
        _inside.Hide();
        _inside.Place(_ummu, Carriage.LeftSeat, 125, Moves.Sit);
        _basket = _inside.Part("Basket", Luggage.Basket, Carriage.RightSeat + new Vector3(0, Cast.SeatHeight, -0.1f));
        // The cat is placed in the basket, so whatever moves the basket takes it along.
        _basket.Place(_bulla, new(0, 0.03f, 0), 230);
        _suitcase = _inside.Part("Suitcase", Luggage.Suitcase, new(1.5f, 0, -0.65f));
        _inside.Part("Tins", Luggage.LunchTins, Carriage.Table);

        var shake = new Animation_CameraShake
        {
            _duration = 1.4f,
            _shakeStrength = new(0.012f, 0.02f, 0),
            _vibrato = 9,
            _randomness = 60,
            _shakeMode = ShakeMode.Harmonic,
        };
        // The shake moves the mount and the film moves the camera within it, so neither overwrites
        // the other's position.
        scene.Mark("Camera mount", Vector3.Zero).Having(shake).Add(_film.Camera);
        var stop = new GameEventNoParam();
        _train = scene.Add(new TrainManager { _onStopTrain = stop });
        // Building the cars here gives the stop event their motions: when the train stops, the
        // camera mount, the locomotive and all four coaches return to rest.
        scene.On(stop, [shake.RestorePos, .. AddCars().Select(car => (Action)car.RestorePos)]);

        _film.Cut(new(10, 4.6f, -19), new(0, 1.9f, 0));
        scene.Add(new Script { Started = () => _land.MoveLocalTo(new(LastStretch, 0, 0), 8).Eased(Ease.Linear) });
        _film.Play(Script);
    }

    public static void Build(Scene scene) => _ = new TrainScene(scene);

    /// <summary>
    /// Sets up the locomotive at 4.5 and the coaches behind it at -1.8, -8.1, -14.4 and -20.7, and
    /// returns their motions so that the caller can halt them.
    /// </summary>
    List<RestorableMotion> AddCars()
    {
        const float front = 4.5f;
        var locomotive = _outside.Part("Locomotive", TrainCars.Locomotive, new(front, 0, 0));
        locomotive
            .Add(new Node { LocalPosition = new(-0.6f, 2.45f, 0) })
            .Attach(
                new ParticleSystem(Sprite.Load("effects/puff"))
                {
                    IsPlaying = true,
                    PerSecond = 4,
                    Lifetime = 1.3f,
                    Velocity = new(-1.6f, 1, 0),
                    StartSize = 0.4f,
                    EndSize = 1.1f,
                    Color = Color.White.WithAlpha(0.8f),
                }
            );
        List<RestorableMotion> cars =
        [
            locomotive.Attach(
                new Animation_KeretaFront
                {
                    _targetXPos = front + 0.2f,
                    _duration = 1.6f,
                    _easeType = Ease.InOutSine,
                }
            ),
        ];
        for (var i = 1; i <= 4; i++)
        {
            var x = front - i * TrainCars.Length;
            // Each coach sways a little more slowly than the one ahead (1.75 seconds for the
            // first, 2.2 for the last), so that they don't move in step.
            var sway = new Animation_KeretaBelakang
            {
                _targetXPos = x + 0.2f,
                _durationX = 1.6f + i * 0.15f,
                _targetYPos = 0.06f,
                _durationY = 0.2f + i * 0.03f,
                _easeType = Ease.InOutSine,
            };
            cars.Add(_outside.Part("Coach", TrainCars.Coach, new(x, 0, 0)).Attach(sway));
        }
        return cars;
    }

    /// <summary>
    /// A step that is yielded holds the script until it is done; a glide or turn that isn't yielded
    /// runs on under the lines that follow.
    /// </summary>
    IEnumerator<Wait> Script()
    {
        _film.Glide(new(4, 3.6f, -19), new(-1, 1.9f, 0), 5);
        yield return _film.Caption("Train01");

        yield return _film.Dip(() => Shoot(_inside, Carriage.Eye, Carriage.Target), 0.3f);
        _film.Glide(Carriage.Eye + new Vector3(0, 0, 0.35f), Carriage.Target, 8);
        yield return _film.Say(_ummu, "Ummu", "Train02", Palette.Coral);
        _bulla.Animator.Play(Moves.Purr);
        _ummu.Face.Expression = Expression.Worried;
        yield return _film.Say(_ummu, "Ummu", "Train03", Palette.Coral);

        // Set only when the dip runs its callback, so it must not be read before that dip has been
        // waited for.
        Tween arrival = null!;
        yield return _film.Dip(() => arrival = BeginLastStretch(), 0.3f);
        yield return _film.Caption("Train04");
        // The land keeps moving while the caption is up. If it has already come within 14 units of
        // the stop, this passes at once.
        yield return Wait.Until(() => _land.LocalPosition.X < 14);
        _film.Glide(new(2.5f, 2.6f, -13.5f), new(0, 1.75f, 0), 4.5f);
        yield return _film.Say(null, "Announcer", "Train05", Palette.Teal);
        yield return arrival;
        _train.OnStopTrain();
        yield return Wait.Seconds(0.5f);

        yield return _film.Dip(StepOut, 0.25f);
        yield return _ummu.WalkTo(CoachDoor with { Z = -2.9f }, speed: 1, Moves.Carry, Moves.CarryStanding);

        // The first two commuters that she sees answer her question.
        yield return _ummu.TurnTo(235);
        _ummu.Face.Expression = Expression.Surprised;
        yield return Wait.Seconds(0.9f);
        yield return _ummu.TurnTo(125);
        yield return Wait.Seconds(0.7f);
        // Not waited for: she turns to face the viewer during the pause below.
        _ummu.TurnTo(180);
        _ummu.Face.Expression = Expression.Worried;
        yield return Wait.Seconds(1);
        _scene.Handler.OpenOfficeScene();
    }

    /// <summary>
    /// Activates the given set and deactivates the other, then cuts, so the camera never looks at a
    /// hidden set.
    /// </summary>
    void Shoot(Node set, Vector3 eye, Vector3 target)
    {
        (_outside.Active, _inside.Active) = (set == _outside, set == _inside);
        _film.Cut(eye, target);
    }

    /// <summary>Evening comes on, and with the city the rain.</summary>
    Tween BeginLastStretch()
    {
        Shoot(_outside, new(5, 4.2f, -22), new(0, 2.8f, 0));
        // Kept from before the change, since each step mixes from the daylight colours; mixing
        // from the current ones would compound.
        var (sun, shade) = (_light.Sun, _light.Shade);
        // Dusk takes 5 of the 11 braking seconds, and the rain shows only once it is complete.
        _outside
            .Tween(5, dusk =>
            {
                _sky.Tint = Color.White.Mix(Color.Hex(0xE08FA8), dusk);
                (_light.Sun, _light.Shade) = (sun.Mix(Color.Hex(0xE6C0C8), dusk), shade.Mix(Color.Hex(0x8F88C0), dusk));
            })
            .Then(_rain.Show);
        // The opening run may still be under way and would pull against the new one. Setting the
        // position makes the last stretch start at 96 however far that run got.
        _land.KillTweens();
        _land.LocalPosition = new(LastStretch, 0, 0);
        return _land.MoveLocalTo(Vector3.Zero, BrakingSeconds);
    }

    /// <summary>
    /// Needs the outside to be the active set already, as BeginLastStretch leaves it, because it
    /// cuts without Shoot.
    /// </summary>
    void StepOut()
    {
        _film.Cut(new(1.2f, 2, -11), new(0.3f, 1.85f, -1.5f));
        // Moves her out of the carriage, which is hidden by now and would hide her too.
        _outside.Place(_ummu, CoachDoor, 180, Moves.CarryStanding).Face.Expression = Expression.Happy;
        _bulla.Animator.Play(Moves.Idle);
        // Both pieces were parts of the carriage as well; the basket brings the cat.
        Luggage.Load(_ummu, _suitcase, _basket);
    }
}
