/*
 * Lays out the words, cards and buttons of the mouse game and keeps them in step with it. The
 * constructor builds a central panel with title, rules, prize and exit, and two corner cards that
 * stay hidden until the time label is switched on. Follow copies the state of the game to those
 * cards and remembers what it last showed, so that it changes stars and badge only when needed.
 * Scold and ShowResult answer single events.
 */
using static FirstMonth.Scenes.MinigameParts;

namespace FirstMonth.Scenes;

/// <summary>The mouse game's words. What stays during a round keeps to the strip where no mouse runs.</summary>
sealed class MiceHud : Cover
{
    readonly Badge _next = new(Palette.Paper, "1", textSize: 48)
    {
        Width = 76,
        Height = 76,
        Padding = 0,
    };
    readonly Label _scolding = Words(TextStyles.Outlined.Sized(46), "MG_TTR_WRONG");
    readonly Row _stars = RoundStars(MG_MouseManager.Rounds, 26);
    readonly Badge _prize = Prize("EveningPrize", "mood-5");
    readonly Flurry _sparkles;
    readonly Card _order;
    readonly Card _clock;
    int _starsLit;
    int _number;

    public MiceHud()
        : base("Mice HUD")
    {
        Trail = Add(new Trail { Color = Palette.Coral, Thickness = 16 });
        _next.Label.PopsOnChange().Name = "Next mouse";
        _order = Corner(Anchors.BottomLeft, new(22, -20));
        _order.Add(new Column { Gap = 2, With = [Words(TextStyles.Heading.Sized(28), "MG_TTR_NEXT"), _stars] });
        _order.Add(_next);
        _clock = Corner(Anchors.BottomRight, new(-22, -20));
        _clock.Add(Icons.Icon("clock", 56));
        Time = _clock.Add(
            new Label(TextStyles.Title.Centered with { LineHeight = 1.1f })
            {
                Name = "Time left",
                Width = 104,
                Active = false,
            }
        );
        (_scolding.Offset, _scolding.Alpha) = (new(0, -80), 0);
        Add(_scolding);

        Message = Words(TextStyles.Title.Sized(52), "MG_TTR_TITLE").PopsOnChange();
        _sparkles = Add(Flurry.Sparkles(new(0, -80)));
        Start = MainButton("Start mice", MinigameTexts.Start);
        Exit = MainButton("Leave mice", MinigameTexts.BackToBedroom);
        Exit.Hide();
        // Start sits inside Rules, so hiding Rules takes the button away too; Exit is outside and
        // can appear without them.
        Rules = new Column { Gap = 16, With = [Order(), Words(TextStyles.Body.Sized(23), "MG_TTR_HOW"), Start] };
        Panel = Add(
            new Card("Mice panel")
            {
                Offset = new(0, -80),
                MinWidth = 420,
                MaxWidth = 620,
                Padding = (40, 26),
                Gap = 16,
                With = [Message, Rules, _prize, Exit],
            }.PopsIn()
        );
    }

    public Trail Trail { get; }
    public Label Time { get; }
    public Card Panel { get; }
    public Label Message { get; }
    public Widget Rules { get; }

    public PillButton Start { get; }
    public PillButton Exit { get; }

    /// <summary>Call it every frame.</summary>
    public void Follow(MG_MouseManager game)
    {
        // The time label is the switch: whoever turns it on or off shows or hides both corner
        // cards.
        _order.Active = _clock.Active = Time.Active;
        // A round is done once the next has begun, so round 3 means two lit stars. One star is lit
        // per call, and a larger gap is made up over the next frames.
        if (_starsLit < game.round - 1)
            _stars.LightStar(++_starsLit);
        // Past the last mouse there is no next number, so the badge keeps the one it has.
        if (_number == game.currentNumber || game.currentNumber > game.numberOfMice)
            return;
        _number = game.currentNumber;
        (_next.Fill, _next.Label.Text) = (ToyMouse.Coats[_number], $"{_number}");
    }

    public void ShowResult(bool isWin) => _prize.Active = _sparkles.Active = isWin;

    public void Scold()
    {
        // An earlier fade still under way would dim the new scolding, so it is stopped first. The
        // words then stay for 0.7 seconds and are gone after one.
        _scolding.KillTweens();
        _scolding.Alpha = 1;
        _scolding.Pop();
        _scolding.FadeTo(0, 0.3f).Delayed(0.7f);
    }

    static Row Order()
    {
        var row = new Row { Gap = 8 };
        for (var number = 1; number <= 5; number++)
        {
            // Arrows go between the discs, so five discs get four.
            if (number > 1)
                row.Add(Icons.Glyph("next", Palette.Muted, 20));
            var disc = row.Add(
                new Badge(ToyMouse.Coats[number], $"{number}", textSize: 34)
                {
                    Width = 58,
                    Height = 58,
                    Padding = 0,
                }
            );
            disc.Label.Color = Palette.Ink;
        }
        return row;
    }

    Card Corner(Vector2 anchor, Vector2 offset) =>
        Add(
            new Card
            {
                Anchor = anchor,
                Offset = offset,
                Layout = Layout.Row,
                Padding = (18, 12),
                Active = false,
            }.PopsIn()
        );
}
