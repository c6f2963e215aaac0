namespace FirstMonth.Tests;

public class LaptopTests
{
    [Fact]
    public void One_app_shows_at_a_time_and_the_laptop_reopens_on_the_inbox()
    {
        var game = Offices.With();
        var tabs = game.Find<TabManager>();
        (string Tab, string Header)[] apps =
        [
            ("Inbox", "Email"),
            ("Linked Out", "Linked Out"),
            ("Bank", "Ame Bank"),
            ("Report", "Company Report"),
        ];
        foreach (var (tab, header) in apps)
        {
            game.OpenLaptop(tab);
            Assert.Equal([tab], OnShow());
            Assert.Equal(header, tabs.text.Text);
        }

        tabs.SwitchTab(0);
        tabs.SwitchTab(5);
        Assert.Equal(["Report"], OnShow());
        Assert.Equal(
            ["Tab index out of range: -1", "Tab index out of range: 4"],
            game.Log.At(LogLevel.Warning).TakeLast(2)
        );

        game.CloseLaptop();
        game.Use("Laptop");
        game.Wait(0.5f);
        Assert.Equal(["Inbox"], OnShow());
        Assert.True(game.Sees("Post a job on Linked Out"));

        IEnumerable<string> OnShow() => apps.Select(app => app.Tab).Where(tab => game.Shows(tab + " page"));
    }

    [Theory]
    [InlineData(7, "18 days left", "+270")]
    [InlineData(12, "13 days left", "+195")]
    [InlineData(30, "1 day left", "+15")]
    [InlineData(32, "0 day left", "0")]
    public void The_projection_counts_working_days_and_leaves_out_whoever_costs_points(
        int day,
        string daysLeft,
        string projection
    )
    {
        var game = Offices.With(staff: [1, 2, 3], setUp: game =>
        {
            game.State.SavedDay = day;
            foreach (var (employee, points) in game.State.CurrentEmployeesClass.Zip([10, -3, 5]))
                (employee.currentProductivityPoint, employee.isStress) = (points, points == 5);
        });

        game.OpenLaptop("Report");
        game.Tap("Report");

        Assert.Equal(
            (daysLeft, projection),
            (game.Find<ComparManager>()._indikator_DayLeft.Text, game.Text("Projection"))
        );
        Assert.Equal(
            ["-3", "(-2, Stress)"],
            game.Find("Staff rows")
                .FindAll<Label>()
                .Where(label => label.Color == Color.Red)
                .Select(label => label.Text)
        );
        Assert.False(game.Shows("No staff"));
    }

    [Theory]
    [InlineData(-4, true)]
    [InlineData(1, true)]
    [InlineData(197, true)]
    [InlineData(198, false)]
    [InlineData(300, false)]
    public void The_points_ride_on_the_bar_until_its_last_eight_percent(int points, bool isShown)
    {
        var game = Offices.With(setUp: game => game.State.ChangeProductivityPoint(points));
        game.OpenLaptop("Report");
        game.Wait(0.5f);

        var report = game.Find<ComparManager>();
        Assert.Equal(isShown, report._indikator_text.IsLive);
        Assert.True(game.Shows("No staff"));
        if (!isShown)
            return;
        Assert.Equal(points, int.Parse(report._indikator_text.Text));
        Assert.Equal(report._indikator_Slider.Position.X, report._indikator_text.Position.X, 0.5f);
        Assert.False(report._indikator_text.ScreenRect.Overlaps(report._indikator_MonthltyPoint.ScreenRect));
    }

    [Fact]
    public void The_salaries_due_are_summed_afresh_each_time()
    {
        var game = Offices.With(staff: [1, 2], setUp: game =>
            game.State.CurrentEmployeesClass.ForEach(employee => employee.currentSalary = 6250)
        );
        game.OpenLaptop("Bank");
        foreach (var tab in (string[])["Upcoming", "History", "Upcoming"])
            game.Tap(tab);

        Assert.Equal("$12,500", game.Text("Salaries due"));
        Assert.False(game.Shows("History list"));
    }
}
