using System.Globalization;

namespace FirstMonth.Playtest;

/// <summary>Each game from its first screen to its result, won or lost, and the way back from there.</summary>
public static class MinigameMoves
{
    static readonly string[] WaysBack = ["Timer button", "Sums button", "Cooking button", "Leave mice"];

    extension(Driver game)
    {
        public bool IsInMinigame =>
            game.Scene
                is SceneIds.TypingTraining
                    or SceneIds.TutorialTypingTraining
                    or SceneIds.CountingTraining
                    or SceneIds.TutorialCountingTraining
                    or SceneIds.Cooking
                    or SceneIds.CatGame;

        /// <summary>A set-up, for a test or a picture that begins in a training.</summary>
        public void SendTrainee(int applicant) =>
            game.Kept<TrainingPersistentData>()
                .OnSetCurrentEmployeeDataContainer(game.Kept<Constants>().GetEmployeeDataContainerByID(applicant));

        /// <summary>Waits for whichever of the four games is on its way, plays it and leaves it.</summary>
        public void PlayMinigame(bool win = true)
        {
            game.WaitUntil(() => game.IsInMinigame, what: "a minigame");
            game.WaitForFades();
            if (game.Shows("Timer board"))
                game.PlayTimer(win);
            else if (game.Shows("Sum board"))
                game.PlaySums(win);
            else if (game.Shows("Kitchen"))
                game.Cook(win);
            else
                game.PlayMice(win);
            game.LeaveMinigame();
        }

        public void LeaveMinigame()
        {
            game.WaitUntil(() => WaysBack.Any(game.CanTap), what: "the way back");
            game.Tap(WaysBack.First(game.CanTap));
            game.WaitUntil(() => !game.IsInMinigame, what: "the game to be left");
        }

        /// <summary>The number that a label of this name shows.</summary>
        public int ReadNumber(string label) => int.Parse(game.Read(label), CultureInfo.InvariantCulture);

        public string Read(string label) => ((Label)game.Find(label)).Text;

        public void PlayTimer(bool win)
        {
            var target = game.StartTimer();
            game.Wait(win ? target + 0.3f : target - 2);
            game.Tap("Timer button");
        }

        /// <summary>Returns the target as soon as it shows, which is when the timer begins.</summary>
        public int StartTimer()
        {
            game.Tap("Timer button");
            game.WaitUntil(() => game.Read("Target") != "?", what: "the target");
            return game.ReadNumber("Target");
        }

        public void PlaySums(bool win)
        {
            game.Tap("Sums button");
            for (var round = 0; round < (win ? 3 : 1); round++)
                game.AnswerSum(offBy: win ? 0 : 1);
            game.WaitUntil(() => game.CanTap("Sums button"), what: "the result");
        }

        /// <summary>Waits for a sum, and works it out.</summary>
        public int SolveSum()
        {
            game.WaitUntil(() => !game.Shows("Feedback"), what: "a sum");
            return game.Read("Question")[..^" = ?".Length]
                .Split(" + ")
                .Sum(term => int.Parse(term, CultureInfo.InvariantCulture));
        }

        public void AnswerSum(int offBy = 0)
        {
            game.KeyIn((game.SolveSum() + offBy).ToString(CultureInfo.InvariantCulture));
            game.Tap("Submit");
        }

        public void KeyIn(string answer)
        {
            foreach (var key in answer)
                game.Tap($"Key {key}");
        }

        /// <summary>Follows the recipe; to lose, she mixes up the two seasonings.</summary>
        public void Cook(bool win)
        {
            var steps = game.ReadRecipe();
            if (!win)
                (steps[3], steps[4]) = (steps[4], steps[3]);
            game.Tap("Cooking button");
            foreach (var (thing, zone) in steps)
                game.Carry(thing, zone);
            game.WaitUntil(() => game.CanTap("Cooking button"), what: "the dish");
        }

        /// <summary>The steps of the recipe picture, in the order in which they are drawn.</summary>
        public List<(string Thing, string Zone)> ReadRecipe()
        {
            var picture = (WidgetSprite)((Image)game.Find("Recipe")).Sprite!;
            return [.. picture.Root.FindAll<Card>().Skip(1).Select(step => (step.Name, step.Parent!.Name))];
        }

        public void Carry(string thing, string zone, Action? whileHeld = null)
        {
            game.WaitUntil(() => game.CanTap(thing), what: $"'{thing}' to be in reach");
            var from = game.Engine.Pointer.FindWayTo((Widget)game.Find(thing))!.Value;
            game.Drag(from, game.Find(zone).Position.XY(), whileHeld);
            game.Wait(0.3f);
        }

        /// <summary>To lose, she only watches them run.</summary>
        public void PlayMice(bool win)
        {
            game.Tap("Start mice");
            for (var until = game.Engine.Time + 120; !game.Shows("Leave mice"); game.Wait(0.4f))
            {
                if (game.Engine.Time > until)
                    throw game.IsStuck("the mouse game does not end");
                if (win && game.Shows("Next mouse") && game.MouseAt(game.ReadNumber("Next mouse")) is { } mouse)
                    game.TapAt(mouse);
            }
        }

        /// <summary>Where on the screen the mouse with this number is running, if it is.</summary>
        public Vector2? MouseAt(int number) =>
            game
                .Engine.Scenes.Active.FindAll<Label>()
                .FirstOrDefault(label =>
                    label.IsLive && label.Canvas!.Parent?.Parent?.Name == "Mouse" && label.Text == $"{number}"
                )
                ?.ScreenRect.Center;
    }
}
