namespace FirstMonth.Tests;

public class PhoneCallTests
{
    const int AnnaId = 31;
    const int PocongId = 2;

    public static TheoryData<int, int> RoomsAndLanguages =>
        new()
        {
            { SceneIds.Office, 0 },
            { SceneIds.Office, 1 },
            { SceneIds.UmmuRoom, 0 },
            { SceneIds.UmmuRoom, 1 },
        };

    [Theory]
    [InlineData(SceneIds.Office)]
    [InlineData(SceneIds.CeoRoom)]
    public void At_work_her_mother_does_not_answer_and_nothing_is_counted(int scene)
    {
        var game = Knowing(scene, []);
        game.Dial(PhoneMoves.Mother);
        game.Wait(4.8f);
        Assert.True(game.Sees("RINGING"));
        Assert.Contains(game.Heard, sound => sound.StartsWith("02-", StringComparison.Ordinal));
        game.Wait(4.8f);
        Assert.True(game.Sees("Missed Call"));
        game.Wait(0.6f);

        Assert.False(game.Shows("Call screen"));
        Assert.Equal(0, game.State.EndingIbuUmmuCountTelepon);
        AssertEverythingWorks(game);
    }

    [Theory]
    [InlineData(7, 5, 0)]
    [InlineData(9, 6, 1)]
    [InlineData(11, 7, 0)]
    [InlineData(14, 8, 1)]
    [InlineData(16, 9, 0)]
    [InlineData(17, 10, 1)]
    [InlineData(22, 12, 0)]
    [InlineData(23, 3, 1)]
    [InlineData(25, 4, 0)]
    [InlineData(28, 5, 1)]
    [InlineData(29, 6, 0)]
    public void At_night_she_gives_the_days_line_is_counted_once_and_the_night_ends(int day, int line, int language)
    {
        var game = new Driver(SceneIds.UmmuRoom, language: language, setUp: game => game.SetUpMonth(day));
        for (var reloads = 0; reloads < 3; reloads++)
            game.Find<ContactManager>().ChangeLocale();

        var pages = game.CallMother();
        Assert.Equal(game.Engine.Localization.Get("CALL_Mom", $"CALLmom{line}"), string.Join('_', pages));
        game.TapAt(Canvas.Screen.Center);
        game.WaitUntil(() => game.State.SavedDay > day, patience: 3);
        Assert.Equal(1, game.State.EndingIbuUmmuCountTelepon);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_evening_call_cannot_be_cut_short_and_its_timer_runs()
    {
        var game = Knowing(SceneIds.UmmuRoom, []);
        game.Dial(PhoneMoves.Mother);
        game.Tap("Yes");
        while (!game.Shows("Call line"))
        {
            Assert.Empty(game.Pressable());
            game.Find<HPManager>().OnClickMinimize("button_Cancel");
            game.Find<ContactManager>().ExitCallEmployee();
            game.Wait(0.2f);
            Assert.InRange(game.Engine.Time, 0, 10);
        }
        game.Wait(65.2f);
        Assert.True(game.Sees("01:05"));
        Assert.Equal(["Call line"], game.Pressable().Select(button => button.Name));
        Assert.Equal(0, game.State.EndingIbuUmmuCountTelepon);
    }

    [Theory]
    [MemberData(nameof(RoomsAndLanguages))]
    public void Every_applicant_who_picks_up_is_heard_to_the_end(int scene, int language)
    {
        var game = Knowing(scene, [.. Enumerable.Range(1, 31)], language);
        var family = scene == SceneIds.UmmuRoom ? "CALL_DORM" : "CALL_OFF";
        var answering = game
            .State.SavedIdEmployeeDex.Where(profile => profile.Data.DialogueCallEmployeeDorm.Count > 0)
            .ToList();
        Assert.True(answering.Count > 20);

        foreach (var employee in answering.Select(profile => profile.Data))
        {
            var written = Enumerable
                .Range(0, 20)
                .SelectMany(n => (string[])[$"{family}{n}", $"U_{family}{n}"])
                .Select(key => game.Engine.Localization.Find($"{employee.employeeID}", key))
                .OfType<string>();
            game.Dial(employee.employeeName);
            Assert.Equal(
                written.SelectMany(Paging.Split),
                game.HearCallOut(() => Assert.Empty(Overflow.Find(game.Engine)))
            );
        }
        AssertEverythingWorks(game);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void At_night_she_takes_an_employees_call_on_the_bed_and_stays_there()
    {
        var game = Knowing(SceneIds.UmmuRoom, [AnnaId]);
        var calls = game.Find<ContactManager>();
        var ummu = game.Find<ClickToMove>().Node;
        game.Dial("Anna");
        game.WaitUntil(() => calls._UmmuCallModel!.IsLive, patience: 4);
        game.Hold(Key.S, 1);
        Assert.InRange(Vector3.Distance(ummu.Position, calls._targetTransformUmmu!.Position), 0, 0.3f);
        Assert.False(calls._UmmuWalkModel!.IsLive);

        game.HearCallOut();
        Assert.Equal((true, false), (calls._UmmuWalkModel.IsLive, calls._UmmuCallModel!.IsLive));
        Assert.Equal((7, 0), (game.State.SavedDay, game.State.EndingIbuUmmuCountTelepon));
    }

    [Theory]
    [InlineData(SceneIds.Office, PhoneMoves.Mother, "Hang up")]
    [InlineData(SceneIds.Office, PhoneMoves.Mother, "Put phone away")]
    [InlineData(SceneIds.Office, "Mas Pocong", null)]
    [InlineData(SceneIds.UmmuRoom, "Mas Pocong", null)]
    [InlineData(SceneIds.UmmuRoom, "Mas Pocong", "Put phone away")]
    public void However_an_unanswered_call_ends_the_next_one_works(int scene, string callee, string? endedBy)
    {
        var game = Knowing(scene, [PocongId, AnnaId]);
        game.Dial(callee);
        game.Find<ContactManager>().CallPokedex(1);
        Assert.NotEqual("Anna", game.Find<CallScreen>().Callee.Text);
        if (endedBy is not null)
            game.Tap(endedBy);
        game.WaitUntil(() => !game.Shows("Call screen"), patience: endedBy is null ? 8.5f : 0.1f);

        game.Dial("Anna");
        game.Wait(12);
        Assert.True(game.Shows("Call screen"));
        Assert.Equal(4, game.HearCallOut().Count);
        AssertEverythingWorks(game);
    }

    [Fact]
    public void A_mother_whose_lines_are_missing_does_not_answer_and_the_evening_goes_on()
    {
        var game = Knowing(SceneIds.UmmuRoom, []);
        game.Find<ContactManager>()._callTable = "No such table";
        game.Find<ContactManager>().ChangeLocale();
        game.Dial(PhoneMoves.Mother);
        game.Tap("Yes");
        game.WaitUntil(() => game.Sees("Missed Call"), patience: 6);
        game.WaitUntil(() => !game.Shows("Call screen"), patience: 6);
        Assert.Equal((7, 0), (game.State.SavedDay, game.State.EndingIbuUmmuCountTelepon));
        AssertEverythingWorks(game);
    }

    [Fact]
    public void The_contacts_are_home_then_everyone_ever_hired_then_numbers_that_cannot_be_called()
    {
        var game = Knowing(SceneIds.CeoRoom, [AnnaId, 5]);
        game.Find<PokedexManeger>().Initialized();
        var rows = game.Find("Contact list").Children;
        var names = rows.Select(row => row.FindAll<Label>().Single().Text).ToList();

        Assert.Equal(["Ibu", "Anna", "NASI-3000"], names[..3]);
        Assert.Equal(29, names[3..].Distinct().Count());
        Assert.All(names[3..], number => Assert.Matches(@"^\+62\d{11}$", number));
        Assert.Equal(3, rows.Count(row => row.FindAll<Button>().Single().Active));
    }

    /// <summary>A room of the real month, with these applicants among the contacts.</summary>
    static Driver Knowing(int scene, int[] ids, int language = 0) => new(scene, language: language, setUp: game =>
        {
            var state = scene == SceneIds.UmmuRoom ? game.SetUpMonth(day: 7) : game.SetUpOffice(staff: []);
            foreach (var id in ids)
                state.CheckSavedEmployeeIdDex(game.Kept<Constants>().GetEmployeeDataContainerByID(id));
        });

    /// <summary>The phone opens an app and is put away; then the stick and a marker each walk Ummu.</summary>
    static void AssertEverythingWorks(Driver game)
    {
        game.OpenApp("Gallery");
        game.PutPhoneAway();
        game.WaitUntil(() => game.CanTap("Stick"), patience: 1);
        var ummu = game.Find<ClickToMove>().Node;
        var (start, stick) = (ummu.Position, game.Find("Stick").Position.XY());
        game.Drag(stick, stick + new Vector2(0, 60), whileHeld: () => game.Wait(0.3f));
        Assert.NotEqual(start, start = ummu.Position);
        game.WalkTo(game.Pressable().Last(button => button.Name.EndsWith(" marker")).Name[..^" marker".Length]);
        Assert.NotEqual(start, ummu.Position);
    }
}
