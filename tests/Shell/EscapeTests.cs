namespace FirstMonth.Tests;

public class EscapeTests
{
    const string Click = "04-click";

    [Fact]
    public void Escape_goes_back_out_of_the_front_panel_one_at_a_time_and_then_does_nothing()
    {
        var game = new Driver(SceneIds.Office);
        game.OpenApp("Settings");
        game.Tap("Quit");
        game.WaitUntil(() => game.CanTap("Yes"));

        // The dialog is in front of the phone, so it goes first, and with the click of its cross.
        game.Heard.Clear();
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Shows("Dialog"));
        Assert.Equal([Click], game.Heard);
        Assert.True(game.Shows("Settings app"));

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Shows("Settings app"));
        Assert.True(game.CanTap("Diary"));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Shows("Resting phone"));

        game.Heard.Clear();
        var ummu = game.Find<ClickToMove>().Node.Position;
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Empty(game.Heard);
        Assert.True(game.Shows("Resting phone"));
        Assert.Equal(ummu, game.Find<ClickToMove>().Node.Position);
    }

    [Theory]
    [InlineData(SceneIds.MainMenu, "Settings", "Close settings")]
    [InlineData(SceneIds.Interview, "Zoom", "Close zoom")]
    public void Escape_closes_a_panel_as_its_cross_does(int scene, string open, string cross)
    {
        var game = new Driver(scene, setUp: game => game.SetUpInterview(ApplicantCatalogue.TutorialApplicantId));
        if (scene == SceneIds.Interview)
            game.TurnToCv();
        game.Tap(open);
        game.WaitUntil(() => game.CanTap(cross));
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Shows(cross));
    }
}
