/*
 * Plays an ending from a prepared last day and photographs each beat until the main menu is
 * offered or the scene changes. The nested classes supply only the scene and the number of calls,
 * except the game over, which is watched twice with different states.
 */
namespace FirstMonth.Playtest;

/// <summary>Every beat of one of the endings' scenes.</summary>
abstract class EndingStop(int scene, int calls) : ITourStop
{
    public string Prefix => $"{scene:00}";

    public virtual void Visit(Tour tour) => Watch(tour, "", _ => { });

    protected void Watch(Tour tour, string variant, Action<PlayerDataContainer> vary)
    {
        var game = tour.Start(scene, game =>
        {
            var state = game.SetUpMonth(day: 30, staff: [31, 2, 11, 24]);
            (state._savedProductivityPoint, state._endingIbuUmmuCountTelepon) = (231, calls);
            // The variation comes last, so it can override the values set above.
            vary(state);
        });
        for (var beat = 1; ; beat++)
        {
            // A beat is ready when a button can be tapped. A scene change also ends the wait, and
            // then there is nothing left to photograph.
            game.WaitUntil(() => game.Scene != scene || game.CanTap("Next") || game.CanTap("Main menu"), 30);
            if (game.Scene != scene)
                return;
            tour.Snap($"{variant}beat-{beat:00}", settle: 1.5f);
            if (game.CanTap("Main menu"))
                return;
            game.TapAt(Canvas.Screen.Center);
            game.Step();
        }
    }

    sealed class TooLateEnding() : EndingStop(SceneIds.MothersDeath, calls: 4);

    sealed class ClosingEnding() : EndingStop(SceneIds.OfficeClosing, calls: 12);

    sealed class HomecomingEnding() : EndingStop(SceneIds.AfterClosing, calls: 12);

    sealed class ReportEnding() : EndingStop(SceneIds.Report, calls: 12);

    sealed class GameOverEnding() : EndingStop(SceneIds.GameOver, calls: 4)
    {
        public override void Visit(Tour tour)
        {
            // Each variant changes one value: productivity drops from 231 to 188, or the budget
            // becomes 900 while productivity stays at 231.
            Watch(tour, "target-", state => state._savedProductivityPoint = 188);
            Watch(tour, "budget-", state => state._budget = 900);
        }
    }
}
