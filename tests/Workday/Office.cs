namespace FirstMonth.Tests;

/// <summary>What the office's tests share.</summary>
static class Office
{
    /// <summary>Applicants worth 3, 2, 4 and 4 points a day.</summary>
    public static readonly int[] Four = [1, 2, 4, 5];

    /// <summary>An office in which nobody becomes stressed by chance, unless the test asks for it.</summary>
    public static Driver Open(
        int[] staff,
        int slotsLeft = 4,
        int[]? stressed = null,
        Action<PlayerDataContainer>? and = null,
        int stressChance = 1
    )
    {
        var game = new Driver(SceneIds.Office, setUp: game =>
        {
            var state = game.SetUpOffice(staff, slotsLeft, stressed);
            and?.Invoke(state);
            game.Engine.Scenes.Loaded += () =>
            {
                if (game.Scene == SceneIds.Office)
                    game.Find<StressManager>()._stressChance = stressChance;
            };
        });
        game.Wait(0.5f);
        return game;
    }

    public static int[] Points(this Driver game) =>
        [.. game.State.CurrentEmployeesClass.Select(employee => employee.currentProductivityPoint)];

    public static NPCDeskCollider Desk(this Driver game, int index) =>
        game.Find($"Desk {index} area").Get<NPCDeskCollider>();

    /// <summary>Walks to a desk and lists what can be pressed there.</summary>
    public static string[] ButtonsAt(this Driver game, int desk)
    {
        game.WalkToDesk(desk);
        game.Wait(0.4f);
        return [.. ((string[])["Training", "Chat", "Treat"]).Where(game.CanTap)];
    }
}
