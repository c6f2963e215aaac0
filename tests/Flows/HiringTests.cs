/*
 * Takes applicants from the inbox through the interview to the payroll and reads the saved state
 * back. Offices.With gives a Driver in an office with 4 time slots left, and the test then invites
 * a sender, asks, marks quirks and stamps the CV. Posting a job takes one slot and a decided
 * interview another, which is why the tests wait for the slot count to know that a decision has
 * gone through. Each marked quirk takes a tenth off the salary, up to three tenths, and the
 * Interview helper holds every applicant to that sum.
 */
namespace FirstMonth.Tests;

/// <summary>From the job post to the desk, through the real scenes and by input alone.</summary>
public class HiringTests
{
    /// <summary>
    /// Read from the game's content, so an applicant added there is interviewed here without a
    /// change to the tests.
    /// </summary>
    public static TheoryData<int> Everybody => [.. GameContent.Shared.Applicants.Select(applicant => applicant.Id)];

    [Fact]
    public void A_post_an_interview_and_two_quirks_put_her_at_a_desk_for_four_fifths_of_her_salary()
    {
        var game = Offices.With();
        game.PostJob();
        Assert.Equal((3, 4975), (game.State.SavedCurrentTimeSlot, game.State.Budget));
        Assert.False(game.Shows("Laptop screen"));
        Assert.Contains(game.Heard, sound => sound.StartsWith("06-", StringComparison.Ordinal));

        // The test doesn't assume who answers the post: all that follows is compared with her own
        // data.
        var applicant = game.State.SavedEmployeesEmail[0];
        var data = applicant.Data;
        game.ReadEmail(data.nameEmail);
        Assert.True(game.Sees(data.subjekEmail) && game.Sees(data.contentEmail));
        game.Invite(data.nameEmail);
        // An answer is stored as one string, with underscores between the pieces that Ask returns.
        Assert.Equal(data.interviewAnswer1.Split('_'), game.Ask(1));
        foreach (var quirk in Experience.OfSender(data.nameEmail).Quirks.Take(2))
            game.MarkQuirk(quirk);
        game.Decide(approve: true);
        // The slot is taken before the fade has ended, so both are awaited before the office is
        // looked at.
        game.WaitUntil(() => game.State.SavedCurrentTimeSlot == 2 && !game.IsFading);

        var hire = Assert.Single(game.State.CurrentEmployeesClass);
        // Two marked quirks take off two tenths: a base salary of 1000 becomes 800.
        Assert.Equal((applicant, data.baseSalary * 4 / 5), (hire.employeeDataContainer, hire.currentSalary));
        game.WaitUntil(() =>
            game.Find<NPCStateMachine>().Node.FindAll<Figure>().Single().Animator.CurrentState
            == NPCAnimationHandler.Typing
        );
        Assert.InRange(Vector3.Distance(game.Find<NPCStateMachine>().Node.Position, OfficeSpots.Seats[0]), 0, 0.3f);

        game.OpenLaptop("Bank");
        Assert.Equal(("4975", "$ 25"), (game.Text("Balance"), game.Text("Total spent")));
        game.Tap("Upcoming");
        Assert.Equal(FormattableString.Invariant($"${hire.currentSalary:N0}"), game.Text("Salaries due"));
        game.Tap("Report");
        Assert.Contains(data.employeeName, game.Find("Staff rows").FindAll<Label>().Select(label => label.Text));
        // A base productivity below zero is projected as 0, not as a loss.
        Assert.Equal(17 * Math.Max(0, data.baseProductivityPoint), int.Parse(game.Text("Projection")));
        game.Tap("Inbox");
        Assert.DoesNotContain(data.nameEmail, game.Senders);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [MemberData(nameof(Everybody))]
    public void Everybody_answers_explains_each_quirk_and_takes_either_stamp(int id)
    {
        // The parity of the id shares out the zoom: applicant 2 is marked zoomed in when approved
        // in English, applicant 1 when turned down in Indonesian.
        Interview(id, Locale.English, zoomed: id % 2 == 0, approve: true);
        Interview(id, Locale.Indonesian, zoomed: id % 2 == 1, approve: false);
    }

    [Theory]
    [InlineData("facing her", true)]
    [InlineData("reading", false)]
    [InlineData("zoomed in", true)]
    [InlineData("writing", true)]
    public void A_time_out_leads_on_to_the_stamps_and_to_nothing_else(string doing, bool approve)
    {
        var game = Offices.With(inbox: [Offices.Anna]);
        game.Invite("Anna Wulandari");
        if (doing != "facing her")
            game.TurnToCv();
        if (doing == "zoomed in")
            game.Tap("Zoom");
        var clock = game.Find<Game.Hiring.Timer>();
        game.WaitUntil(() => clock.CountdownTime < 0.5f, patience: 180);
        // A quirk marked in the last half second still counts, which is why the salary below is
        // 900 and not 1000.
        if (doing == "writing")
            game.Tap("Sheet CV_HE1");

        game.Tap("Decide");
        game.TurnToCv();
        // After the decision has been called for, neither turning to the CV nor touching the sheet
        // may offer anything to press or put the CV away.
        Assert.Empty(game.Pressable());
        game.TapAt(((Widget)game.Find("Sheet")).ScreenRect.Min + new Vector2(40, 20));
        Assert.True(game.Shows("CV view"));

        game.Decide(approve);
        game.WaitUntil(() => game.State.SavedCurrentTimeSlot == 3);
        int[] salaries = approve ? [doing == "writing" ? 900 : 1000] : [];
        Assert.Equal(salaries, game.State.CurrentEmployeesClass.Select(hire => hire.currentSalary));
    }

    [Fact]
    public void The_fourth_hire_fills_the_office_and_the_invitation_says_so()
    {
        var game = Offices.With(staff: [1, 2, 3], inbox: [Offices.Anna, 4]);
        game.Invite("Anna Wulandari");
        game.Decide(approve: true);
        game.WaitUntil(() => game.State.SavedCurrentTimeSlot == 3 && !game.IsFading);

        // Anna's email went with her interview, so the one sender left is applicant 4.
        game.ReadEmail(Assert.Single(game.Senders));
        game.Wait(0.5f);
        game.TapAt(((Widget)game.Find("Interview")).ScreenRect.Center);
        game.Wait(3);

        // The tap may only bring up the message: no interview opens, and the invitation stays in
        // the inbox.
        Assert.Equal(SceneIds.Office, game.Scene);
        Assert.True(game.Sees("The office is full"));
        Assert.Single(game.State.SavedEmployeesEmail);
    }

    [Fact]
    public void An_interview_without_a_candidate_goes_back_to_the_office_and_costs_no_slot()
    {
        var game = Offices.With();
        // Opened directly, with nobody invited, which the inbox would not do.
        game.Kept<SceneHandler>().OpenInterviewScene();
        game.WaitForScene(SceneIds.Interview);
        game.ArriveIn(SceneIds.Office);
        game.Wait(10);

        Assert.Equal(4, game.State.SavedCurrentTimeSlot);
        Assert.Empty(game.Faults);
    }

    static void Interview(int id, Locale locale, bool zoomed, bool approve)
    {
        var written = GameContent.Shared.Applicants[id - 1];
        var game = Offices.With(inbox: [id], language: locale.Index, seed: id);
        game.FrameSeconds = 0.05f;
        var quirks = written.Quirks.ToList();
        game.ReadEmail(written.Sender);
        Assert.Empty(Overflow.Find(game.Engine));
        game.Invite(written.Sender);

        for (var question = 1; question <= 3; question++)
            Assert.Equal(written.TextIn(locale, $"INT_{question}").Split('_'), game.Ask(question));
        foreach (var quirk in quirks)
        {
            // The explanation has the quirk's key with another prefix: CV_HE1 is explained by
            // BP_HE1.
            Assert.Equal(written.TextIn(locale, quirk.Replace("CV_", "BP_")).Split('_'), game.MarkQuirk(quirk, zoomed));
            // Sheet and zoomed view each carry a mark, and both must show it whichever of them was
            // tapped.
            Assert.True(
                game.Find("Sheet " + quirk).Children[0].Active && game.Find("Zoomed " + quirk).Children[0].Active
            );
            Assert.Empty(Overflow.Find(game.Engine));
        }

        var candidate = game.Find("Candidate").FindAll<Figure>().Single();
        // Checked in each step from here on, so that she can't lose her model while the scene is
        // being left. Once her figure is destroyed there is nothing left to check.
        game.Stepped += () => Assert.True(candidate.IsDestroyed || candidate.Model.IsLive);
        game.Decide(approve);
        game.WaitUntil(() => game.State.SavedCurrentTimeSlot == 3);

        // The cut stops at three quirks, so five marked on a salary of 1000 still leave 700. It is
        // rounded down: one quirk on 995 takes off 99.
        int[] salaries = approve ? [written.Salary - written.Salary * Math.Min(3, quirks.Count) / 10] : [];
        Assert.Equal(SceneIds.Office, game.Scene);
        Assert.Equal(salaries, game.State.CurrentEmployeesClass.Select(hire => hire.currentSalary));
        Assert.Empty(game.State.SavedEmployeesEmail);
        Assert.Empty(game.Faults);
    }
}
