/*
 * Photographs the laptop's tabs twice, in a new office without staff and in one prepared by
 * MidMonth with staff, e-mails and bank history. SnapTabs walks the tabs in the same order both
 * times, and the suffix keeps the names apart. The second game goes on to read e-mails from the
 * inbox, where SnapTabs leaves it.
 */
namespace FirstMonth.Playtest;

/// <summary>Each of the laptop's apps at the start of a month, and again in a busy office.</summary>
sealed class LaptopStop : ITourStop
{
    public string Prefix => "01";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.Office, game => game.SetUpOffice(staff: []));
        SnapTabs(tour, game, "empty");

        game = tour.Start(SceneIds.Office, MidMonth);
        SnapTabs(tour, game, "full");
        game.ReadEmail(game.Senders[0]);
        tour.Snap("laptop-email");
        // The pointer rests on the Interview button, so the picture shows how it responds when the
        // office has its four staff.
        game.PointAt(((Widget)game.Find("Interview")).ScreenRect.Center);
        tour.Snap("laptop-office-full");
        game.Tap("Open CV");
        tour.Snap("laptop-cv");
        // The CV is closed before the next e-mail is opened.
        game.Tap("Close CV");
        game.ReadEmail(game.Senders[2]);
        tour.Snap("laptop-quit-notice");
    }

    static void SnapTabs(Tour tour, Driver game, string how)
    {
        game.OpenLaptop("Linked Out");
        tour.Snap("laptop-linked-out-" + how);
        game.Tap("Bank");
        tour.Snap("laptop-bank-" + how);
        game.Tap("Upcoming");
        tour.Snap("laptop-upcoming-" + how);
        game.Tap("Report");
        tour.Snap("laptop-report-" + how);
        game.Tap("Inbox");
        tour.Snap("laptop-inbox-" + how);
    }

    /// <summary>
    /// Runs as the setup callback of Start. SetUpOffice comes first, and the day, productivity and
    /// budget are then written over what it left.
    /// </summary>
    static void MidMonth(Driver game)
    {
        var (state, catalogue) = (game.SetUpOffice(staff: [4, 5, 3, 30], stressed: [2]), game.Kept<Constants>());
        (state._savedDay, state._savedProductivityPoint, state._budget) = (23, 196, 4425);

        foreach (var id in (ReadOnlySpan<int>)[2, 9, 31, 11, 14, 23, 24, 26])
            state.AddEmail(
                id == 31
                    ? catalogue.GetEmployeeNotificationDataContainerByID(id)
                    : catalogue.GetEmployeeDataContainerByID(id)
            );
        // Ten entries, for days 8 to 17. Days 9, 12 and 15 are divisible by 3 and become hiring at
        // 25, and the other seven are training at 75.
        for (var day = 8; day < 18; day++)
        {
            var spend = new BankHistoryDataClass();
            var isPost = day % 3 == 0;
            spend.SetData(
                $"{day}-JAN",
                isPost ? game.Engine.Localization.Get("LaptopTable", "Hiring") : "Training",
                isPost ? 25 : 75,
                "Credit"
            );
            state.AddBankHistory(spend);
            // The history is kept in two places, the saved state and the data manager's list, and
            // both get the same entry.
            game.Kept<DataManager>().ActiveListHistoryDataContainer.AddHistory(spend);
        }
    }
}
