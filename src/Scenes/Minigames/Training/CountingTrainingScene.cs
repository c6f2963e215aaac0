/*
 * Builds the counting training: room, CV, sum board, keypad and feedback panel, then the game
 * logic that works on them. The game object is made first but added to the scene only after the
 * initialiser that points at it, and the timer follows because it needs the game. After that the
 * game's events drive the scene: a chosen trainee takes the seat, a question opens the keypad, a
 * right answer lights a star, and the end closes the keypad and shows the result.
 */
using static FirstMonth.Scenes.MinigameParts;

namespace FirstMonth.Scenes;

/// <summary>The counting training: the CV on the left, the sum over the trainee's head, the keypad on the right.</summary>
public static class CountingTrainingScene
{
    public static void Build(Scene scene)
    {
        var room = new TrainingRoom(scene, aim: new(0, 1.27f, 0), distance: 6.2f);
        var cv = new Image { Name = "CV", Width = 300 };
        scene.Show(UiLayer.Hud, OnClipboard(cv));
        var board = scene.Show(UiLayer.Hud, new SumBoard());
        var keypad = scene.Show(UiLayer.Hud, new Keypad { Anchor = Anchors.Right, Offset = new(-32, 0) });

        var rules = Words(TextStyles.Heading.Sized(24), "C_how");
        var feedback = new Label(TextStyles.Title.Sized(32).Centered) { Active = false };
        var prize = Prize("TrainingPrize", "productivity");
        var button = MainButton("Sums button", MinigameTexts.Start).PopsIn();
        var panel = new Card("Feedback")
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -18),
            MaxWidth = 620,
            Gap = 8,
            Padding = (26, 14),
            With = [rules, new Row { Gap = 14, With = [feedback, prize] }, button],
        };

        var game = new MG_TrainingCounting
        {
            _isFromTutorial = scene.IsTutorial,
            questionText = board.Question,
            answerInput = board.Answer,
            feedbackText = feedback,
            Panel_GamePlay = scene.Show(UiLayer.Hud, panel.PopsIn()),
            submitButton = keypad.Submit,
            _imageCv = cv,
            _gamePlayButton = button,
            _buttonGamePlayText = button.Label,
        };
        scene.Add(
            new MG_TrainingInitMath
            {
                _countingGameManager = game,
                _isTutorial = scene.IsTutorial,
                _tutorialEmployeeDataContainer = scene.Kept<DataManager>()._tutorialAnna,
            }
        );
        scene.Add(game);
        game._timerManager = scene.Add(
            new TimerManagerTM { timeRemaining_Text = board.Countdown, _minigameMathManager = game }
        );

        // The key 1 goes through a lambda because InputNo takes the digit as an argument; the
        // others have methods that fit as they are.
        keypad.Wire(
            ("0", game.Input0),
            ("1", () => game.InputNo(1)),
            ("2", game.Input2),
            ("3", game.Input3),
            ("4", game.Input4),
            ("5", game.Input5),
            ("6", game.Input6),
            ("7", game.Input7),
            ("8", game.Input8),
            ("9", game.Input9),
            ("-", game.InputNegative),
            ("delete", game.DeleteInput),
            ("clear", game.ClearInput)
        );
        // Closed, with a reason to show, until the first question arrives and Asked opens it.
        keypad.Switch(false, scene.Text(MinigameTexts.Table, "C_notYet"));
        scene.Add(new Script { EachFrame = seconds => board.Follow(game._timerManager, seconds) });

        var effects = scene.Kept<SfxManager>();
        // The trainee's model joins the room only now, so the handlers use ?. and leave the figure
        // alone while there is none.
        game.TraineeChosen += profile =>
        {
            room.Seat.Add(profile.Data.employeeModel(ModelDetail.CloseUp));
            room.Trainee?.Animator.Play(Moves.Sit);
        };
        game.Asked += () =>
        {
            (rules.Active, feedback.Active) = (false, true);
            keypad.Switch(true);
            room.Trainee?.Animator.Ensure(NPCAnimationHandler.Typing);
            room.Trainee?.Face.Expression = Expression.Worried;
        };
        board.Countdown.Changed += effects.SFXClockTick;
        // Rounds must count from 1 here, as LightStar takes the child at round - 1.
        game.AnsweredRight += round =>
        {
            board.Stars.LightStar(round);
            room.Trainee?.Face.Expression = Expression.Happy;
            effects.SFXLaptopNofication();
        };
        // The prize's words are chosen even for a loss, but the badge shows only for a win.
        game.Finished += isWin =>
        {
            keypad.Switch(false);
            prize.ShowTrainingPrize(scene, isWin);
            room.React(isWin);
        };
    }

    /// <summary>
    /// The clip floats, so it takes no room from the sheet, and it is moved up by 12 to stick out
    /// over the board's top edge.
    /// </summary>
    static Box OnClipboard(Image sheet)
    {
        var clip = new Box
        {
            Floats = true,
            Anchor = Anchors.Top,
            Offset = new(0, -12),
            Width = 110,
            Height = 34,
        };
        return new Box
        {
            Anchor = Anchors.Left,
            Offset = new(26, 0),
            Padding = (12, 20, 12, 12),
            Angle = -2,
            With = [sheet, clip.Inked(Palette.Steel, radius: 10)],
        }.Inked(Palette.Wood, radius: 14);
    }
}
