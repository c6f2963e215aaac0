/*
 * Checks how a job post turns into applicants' e-mails and how the laptop lists, opens and answers
 * them. The tests build an office with Offices.With, whose setUp callback sets slots, staff,
 * budget and e-mails before play starts, and then post, tap and read through the Driver. Outcomes
 * are read from game.State, which holds the saved e-mails, from the EmailGenerator, which holds
 * the chance tables and the chime flag, and from the screen. Tests that fix the odds overwrite the
 * generator's tables after the office is built but before the post, because the post draws from
 * them.
 */
namespace FirstMonth.Tests;

public class InboxTests
{
    [Theory]
    [InlineData(100, 100, 0, 0, EmployeeFlag.GREEN, true)]
    [InlineData(100, 0, 100, 0, EmployeeFlag.RED, true)]
    [InlineData(100, 0, 0, 100, EmployeeFlag.NON_HUMAN, true)]
    [InlineData(100, 0, 0, 0, null, true)]
    [InlineData(0, 100, 0, 0, null, false)]
    public void A_post_rolls_with_the_chances_of_its_own_slot(
        int chance,
        int green,
        int red,
        int other,
        EmployeeFlag? writes,
        bool chimes
    )
    {
        // Three slots left selects the second entry of each four-entry table, so chance, green,
        // red and other sit at index 1, beside a pull of 2. The neighbouring entries differ, so a
        // read from the wrong slot would not give exactly two e-mails of one flag.
        var game = Offices.With(setUp: game => game.SetUpOffice([], slotsLeft: 3));
        var mail = game.Find<EmailGenerator>();
        (mail._numberOfEmailPull, mail._newEmailChances) = ([5, 2, 5, 5], [50, chance, 50, 50]);
        (mail._greenFlagChances, mail._redFlagChances, mail._nonHumanFlagChances) = (
            [9, green, 9, 9],
            [9, red, 9, 9],
            [9, other, 9, 9]
        );

        game.PostJob();

        // Both pulls carry the same flag, since one flag has a chance of 100 and the others 0.
        // With all three at 0 nobody writes and yet the chime plays, so the chime follows the
        // slot's e-mail chance and not the number of e-mails.
        EmployeeFlag[] expected = writes is { } flag ? [flag, flag] : [];
        Assert.Equal(expected, game.State.SavedEmployeesEmail.Select(email => email.Data._currentEmployeeFlag));
        Assert.Equal(chimes, mail.hasPlayed);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(1)]
    public void A_post_nearly_always_brings_somebody_and_often_a_choice(int slotsLeft)
    {
        var game = Offices.With(setUp: game => game.SetUpOffice([], slotsLeft));
        var (mail, pools) = (game.Find<EmailGenerator>(), game.Kept<Constants>());
        // SpawnEmail is called directly below, without a post, so the hiring flag has to be raised
        // by hand.
        pools.SetIsHiringValue(true);

        var batches = Enumerable.Range(0, 1000).Select(_ => Batch()).ToList();

        // The bounds are shares of 1000 batches. The upper limit of 980 matters too: at least 20
        // batches must bring fewer than two applicants.
        Assert.InRange(batches.Count(size => size >= 1), 950, 1000);
        Assert.InRange(batches.Count(size => size >= 2), 700, 980);

        // Puts back what it drew, so that each batch starts from the same pools and inbox. The
        // size is read first and the list cleared last, because both loops walk that same list.
        int Batch()
        {
            mail.SpawnEmail();
            var size = mail.EmployeeEmail.Count;
            mail.EmployeeEmail.ForEach(game.State.RemoveEmail);
            mail.EmployeeEmail.ForEach(pools.OnAddEmployeeContainerByItsFlag);
            mail.EmployeeEmail.Clear();
            return size;
        }
    }

    /// <summary>As after a game with staff and an empty inbox is loaded, whose pools were made before it, and a firing.</summary>
    [Fact]
    public void Somebody_who_is_twice_in_a_pool_writes_in_once()
    {
        var game = Offices.With(setUp: game => game.SetUpOffice([], slotsLeft: 3));
        var (mail, pools) = (game.Find<EmailGenerator>(), game.Kept<Constants>());
        // Empties the green pool first, so that the two entries added below are all it holds. The
        // getter takes out what it returns, which is what ends the loop.
        while (pools.GetGreenFlagEmployeeEmail() is not null) { }
        var twice = pools.GetEmployeeDataContainerByID(4);
        pools.OnAddEmployeeContainerByItsFlag(twice);
        pools.OnAddEmployeeContainerByItsFlag(twice);
        (mail._numberOfEmailPull, mail._newEmailChances) = ([5, 5, 5, 5], [100, 100, 100, 100]);
        (mail._greenFlagChances, mail._redFlagChances, mail._nonHumanFlagChances) = (
            [100, 100, 100, 100],
            [0, 0, 0, 0],
            [0, 0, 0, 0]
        );

        game.PostJob();

        // Five pulls at a chance of 100 meet a pool with the same applicant in it twice, and still
        // one e-mail is saved.
        Assert.Equal([twice], game.State.SavedEmployeesEmail);
    }

    [Fact]
    public void Hiring_closes_after_the_slot_of_the_post()
    {
        var game = Offices.With();
        game.PostJob();
        // ToList takes a snapshot. If the live list were kept instead, an e-mail added later would
        // show up on both sides of the comparison.
        var batch = game.State.SavedEmployeesEmail.ToList();

        game.GoToToilet();

        Assert.Equal(batch, game.State.SavedEmployeesEmail);
        Assert.Contains("No hiring is posted", game.Log.Messages);
        Assert.False(game.Find<EmailGenerator>().hasPlayed);
    }

    [Fact]
    public void A_morning_with_a_quit_notice_lists_every_e_mail_once_whoever_starts_first()
    {
        var game = Offices.With(setUp: game =>
        {
            // Anna is stressed with a day count of 3, and the day is marked as new below; together
            // these bring her quit notice. The applicant's e-mail is already in the state by then,
            // so it is listed first.
            game.SetUpOffice([Offices.Anna], stressed: [0]).CurrentEmployeesClass[0].stressDayCount = 3;
            game.State.AddEmail(game.Kept<Constants>().GetEmployeeDataContainerByID(2));
            game.State.ChangeIsNewDayBoolValue(true);
        });
        game.OpenLaptop();
        Assert.Equal(["Pocong Sudrajat", "Anna Wulandari"], game.Senders);

        // The laptop started before the staff; now the other way round.
        var mail = game.Find<EmailGenerator>();
        // Clears the list and runs the two start-up steps by hand, notices first. The inbox must
        // come out the same, with neither sender missing or doubled.
        mail.EmployeeEmail.Clear();
        mail.LoadEmployeeEmailNotification();
        mail.Initialize();
        game.Tap("Inbox");
        Assert.Equal(["Pocong Sudrajat", "Anna Wulandari"], game.Senders);
    }

    [Fact]
    public void A_quit_notice_is_grey_and_has_a_cv_but_no_invitation()
    {
        // Offices.With adds the inbox ids before it calls setUp, so applicant 2 comes first and
        // Anna's notice second. The grey check below, [false, true], relies on that order.
        var game = Offices.With(inbox: [2], language: Locale.Indonesian.Index, setUp: game =>
            game.State.AddEmail(game.Kept<Constants>().GetEmployeeNotificationDataContainerByID(Offices.Anna))
        );

        game.ReadEmail("Anna Wulandari");
        game.Wait(0.3f);
        Assert.True(game.Sees("PENGUNDURAN DIRI"));
        Assert.False(game.Shows("Interview"));
        Assert.Equal(
            [false, true],
            game.Find("E-mails").Children.Select(email => ((Box)email).Fill == Color.Bytes(200, 200, 200))
        );

        game.Tap("Open CV");
        var cv = Assert.IsType<WidgetSprite>(game.Find<UI_Email>()._openEmailImageCV.Sprite);
        // Superset takes the required labels first and the actual ones second, so the CV may show
        // more than these two.
        Assert.Superset(
            new HashSet<string> { "Anna", "Lain-lain" },
            cv.Root.FindAll<Label>().Select(label => label.Text).ToHashSet()
        );

        game.Tap("Close CV");
        game.ReadEmail("Pocong Sudrajat");
        game.WaitUntil(() => game.CanTap("Interview"));
    }

    [Fact]
    public void A_long_inbox_scrolls_and_the_invitation_goes_to_the_e_mail_read_last()
    {
        // Twelve e-mails, ids 20 to 31. Inviting Anna removes 31 and leaves 20 to 30, even though
        // the first e-mail was opened before hers.
        var game = Offices.With(inbox: [.. Enumerable.Range(20, 12)]);
        game.ReadEmail(game.Senders[0]);
        game.Invite("Anna Wulandari");

        Assert.Equal(Enumerable.Range(20, 11), game.State.SavedEmployeesEmail.Select(email => email.Data.employeeID));
        Assert.Contains("Anna", game.Ask(1)[0]);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Posting_needs_a_hundred_in_the_bank(int budget, bool canPost)
    {
        var game = Offices.With(setUp: game => game.State.ChangeBudgetValue(budget));
        ((Button)game.Find("Post job")).Interactable = !canPost;

        // The button has just been put in the opposite of the expected state, so a pass means that
        // opening the page set it from the budget.
        game.OpenLaptop("Linked Out");
        game.Wait(0.5f);

        Assert.Equal(canPost, game.CanTap("Post job"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Rewording_shows_all_ten_posts_and_never_one_twice_running(int language)
    {
        var game = Offices.With(language: language);
        game.OpenLaptop("Linked Out");
        // Holds the first text and then one for each tap, 81 in the end, so posts[^1] is the text
        // shown before the latest tap.
        List<string> posts = [game.Text("Job description")];
        for (var i = 0; i < 80; i++)
        {
            game.Tap("Reword");
            game.Wait(0.3f);
            Assert.NotEqual(posts[^1], game.Text("Job description"));
            Assert.Empty(Overflow.Find(game.Engine));
            posts.Add(game.Text("Job description"));
        }

        // Leaving the page and coming back must keep the current text and not draw a new one.
        game.Tap("Bank");
        game.Tap("Linked Out");
        Assert.Equal(posts[^1], game.Text("Job description"));
        Assert.Equal(10, posts.Distinct().Count());
    }
}
