/*
 * Follows the tutorial up to the call screen, picturing each lesson before it is pressed away,
 * then waits out the mother's call and the falling asleep. The local Snap numbers the pictures and
 * files them under the scene the game is in.
 */
namespace FirstMonth.Playtest;

/// <summary>The whole tutorial in order, with a picture before every press.</summary>
sealed class TutorialStop : ITourStop
{
    public string Prefix => "14";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.TutorialOffice, game =>
        {
            game.Kept<DataManager>().ClearDataFromStartPrologue();
            game.Kept<DataManager>().RealPlayerDataContainerToChange.ChangeHasFinishedTheGameValue(true);
        });
        var count = 0;
        game.FollowTutorial(until: () => game.Shows("Call screen"), beforeEachPress: () => Snap(Lesson(game)));
        Snap("ringing", settle: 2.2f);
        game.WaitUntil(() => game.Shows("Mother's words"));
        Snap("mother");
        game.WaitUntil(() => game.Shows("Ummu asleep"));
        Snap("asleep", settle: 2.2f);

        // The running number keeps names apart and in order, even when the same lesson line is
        // pictured twice.
        void Snap(string what, float settle = 0.5f) => tour.Snap($"lesson-{++count:000}-{what}", settle, game.Scene);
    }

    /// <summary>
    /// Falls back to "on-her-own" when the active scene has no tutorial handler.
    /// </summary>
    static string Lesson(Driver game) =>
        game.Engine.Scenes.Active.FindAll<TutorialStepsHandler>().FirstOrDefault() is { } script
            ? $"step-{(int)script.CurrentTutorialStep}-line-{script.CurrentTutorialStepIndex}"
            : "on-her-own";
}
