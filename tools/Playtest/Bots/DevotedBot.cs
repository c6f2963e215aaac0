/*
 * Plays working slots, interviews and evenings by fixed priorities, deciding from figures read off
 * the screen and from what Experience knows of each applicant. SpendSlot tries hiring, then
 * stress, then training, and stops at the first helper that returns true, which means it has
 * acted. A helper that has read the laptop closes it before returning false, because the next one
 * may work at the desks.
 */
namespace FirstMonth.Playtest;

/// <summary>Hires well, trains, looks after stress, and calls her mother every evening.</summary>
public class DevotedBot(Playthrough play) : Bot(play)
{
    /// <summary>She trains until the report promises this much, because stress will eat some of it.</summary>
    const int ComfortableOutlook = 280;

    /// <summary>A chat or a training at this mood would send her to bed too tired for tomorrow.</summary>
    const int LowMood = 2;

    protected override void SpendSlot()
    {
        if (Hire() || CureStress() || Train())
            return;
        Game.GoToToilet();
    }

    protected override void HoldInterview()
    {
        var candidate = Experience.OfName(Game.CandidateShown);
        for (var question = 1; question <= 3; question++)
            Game.Ask(question);
        // Quirks come in section order, so past the limit it is the later sections' lines that go
        // unmarked.
        foreach (var line in candidate.Quirks.Take(MG_InterviewGameManager.MostQuirks))
            Game.MarkQuirk(line);
        Game.Decide(approve: candidate.IsWorthHiring);
    }

    protected override void SpendEvening()
    {
        Game.CallMother();
        Game.SleepThrough();
    }

    bool Hire()
    {
        if (Game.TakenDesks.Count == PlayerDataContainer.MaxEmployees)
            return false;
        // With nobody worth hiring, MaxBy gives null and the choice falls to advertising.
        var best = Game.ReadApplications()
            .Select(Experience.OfSender)
            .Where(applicant => applicant.IsWorthHiring)
            .MaxBy(applicant => applicant.Points);
        if (best is not null)
            Game.Invite(best.Sender);
        else if (Game.ReadSpareMoney() >= JobPostPanel.LeastBudget)
            Game.PostJob();
        else
        {
            Game.CloseLaptop();
            return false;
        }
        return true;
    }

    bool CureStress()
    {
        if (Game.StressedDesks.ToList() is not [var desk, ..] stressed)
            return false;
        // Treating everyone needs more stressed desks than slots plus one: with 2 slots shown, 4
        // desks qualify and 3 do not.
        if (stressed.Count > Game.SlotsShown + 1 && CanAfford(StressManager.CUREALL_COST))
            Game.TreatEveryone(desk);
        else if (Game.MoodShown > LowMood)
            Game.ChatWith(desk);
        else
            return false;
        return true;
    }

    bool Train()
    {
        if (Game.MoodShown <= LowMood)
            return false;
        // An outlook of exactly 280 already counts as enough.
        var isNeeded = Game.ReadOutlook() < ComfortableOutlook;
        Game.CloseLaptop();
        if (!isNeeded || !CanAfford(NPCDeskCollider.TRAINING_COST))
            return false;
        foreach (var desk in Game.TakenDesks)
        {
            Game.WalkToDesk(desk);
            // CanTap looks once and does not wait as Tap does, so the desk's buttons get half a
            // second to appear.
            Game.Wait(0.5f);
            if (!Game.CanTap("Training"))
                continue;
            Game.SendToTraining(desk);
            return true;
        }
        return false;
    }

    bool CanAfford(int cost)
    {
        // Salaries due are already taken off, so a cost equal to the remainder is still
        // affordable.
        var spare = Game.ReadSpareMoney();
        Game.CloseLaptop();
        return spare >= cost;
    }
}
