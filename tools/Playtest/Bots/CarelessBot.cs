namespace FirstMonth.Playtest;

/// <summary>Stamps whoever comes first without a glance at the CV, and hides in the toilet for the rest of the day.</summary>
public sealed class CarelessBot(Playthrough play) : Bot(play)
{
    protected override void SpendSlot()
    {
        if (Game.TakenDesks.Count == PlayerDataContainer.MaxEmployees)
            Game.GoToToilet();
        else if (Game.ReadApplications() is [var first, ..])
            Game.Invite(first);
        else
            Game.PostJob();
    }

    protected override void HoldInterview() => Game.Decide(approve: true);

    protected override void SpendEvening()
    {
        Game.GoToBed();
        Game.SleepThrough();
    }
}
