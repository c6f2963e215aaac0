namespace FirstMonth.Playtest;

/// <summary>Both cutscenes of a new game, left to play by themselves, with a picture every few seconds.</summary>
sealed class OpeningStop : ITourStop
{
    const float SecondsApart = 2.5f;

    public string Prefix => "08";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.Intro);
        foreach (var scene in (int[])[SceneIds.Intro, SceneIds.Train])
        {
            game.ArriveIn(scene);
            game.Wait(scene == SceneIds.Intro ? SecondsApart : 1);
            for (var beat = 1; game.Scene == scene && !game.IsFading; beat++)
            {
                tour.Snap($"beat-{beat:00}", settle: 0, scene);
                var next = game.Engine.Time + SecondsApart;
                game.WaitUntil(() =>
                    (game.Engine.Time >= next && game.Find("Dip") is Widget { Alpha: 0 }) || game.IsFading
                );
            }
        }
    }
}
