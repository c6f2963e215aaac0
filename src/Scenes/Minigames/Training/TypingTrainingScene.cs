namespace FirstMonth.Scenes;

/// <summary>The timer training. The trainee types on the left; below her is room for a lesson.</summary>
public sealed class TypingTrainingScene
{
    public TypingTrainingScene(Scene scene)
    {
        var room = new TrainingRoom(scene, aim: new(0.75f, 0.86f, 0), distance: 5);
        Board = scene.Show(UiLayer.Hud, new TimerBoard());
        var game = new MG_TrainingManager
        {
            timerText = Board.Timer,
            targetTimeText = Board.Target,
            panel = Board.Result,
            IndikatorText = Board.Status,
            button_main = Board.Button,
            button_main_Text = Board.Button.Label,
            asseticon = Board.Hidden,
            _employeePos = room.Seat,
            _isTutorial = scene.IsTutorial,
        };
        scene.Add(
            new MG_TrainingInit
            {
                _gameManager = game,
                _isTutorial = scene.IsTutorial,
                _tutorialEmployeeDataContainer = scene.Kept<DataManager>()._tutorialAnna,
            }
        );
        scene.Add(game);

        game.TimerStarted += () =>
        {
            Board.Button.Fill = Palette.Coral;
            room.Trainee?.Animator.Play(NPCAnimationHandler.TypingTraining);
        };
        game.Finished += isWin =>
        {
            Board.Button.Fill = Palette.Teal;
            Board.Prize.ShowTrainingPrize(scene, isWin);
            Board.Timer.Color = (isWin ? Palette.Leaf : Palette.Coral).Lighter(0.3f);
            Board.Timer.Pop();
            room.React(isWin);
        };
    }

    public TimerBoard Board { get; }
}
