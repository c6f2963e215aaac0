/*
 * Builds the cat and mouse game by making its parts and wiring them together. The rug and the HUD
 * come first, because the managers are given their nodes and labels. The countdown, the game and
 * the timer refer to one another, so the links that cannot be set while they are made are filled
 * in afterwards. From then on clicks and the game's events drive the HUD, the sounds and the cat.
 */
namespace FirstMonth.Scenes;

/// <summary>Bulla and her toy mice.</summary>
public static class CatGameScene
{
    public static void Build(Scene scene)
    {
        var rug = new PlayRug(scene);
        var hud = scene.Show(UiLayer.Hud, new MiceHud());

        var intros = scene.Add(new CountDownManager { PanelCountDown = hud.Panel, countDownText = hud.Message });
        var game = scene
            .Mark("Mice", Vector3.Zero)
            .Attach(
                new MG_MouseManager
                {
                    mousePrefab = ToyMouse.Build,
                    _mouseColor = ToyMouse.Coats,
                    _catHand = rug.Paws,
                    objectPool = scene
                        .Mark("Swats", Vector3.Zero)
                        .Attach(new ObjectManagerPool { objectPrefab = PlayRug.SwatEffect }),
                    cameraShake = rug.Camera.Node.Attach(new CS_Manager()),
                    _cursorManager = hud.Trail.Attach(new CursorManager { trail = hud.Trail }),
                    PanelCountDown = hud.Panel,
                    countDownText = hud.Message,
                    exitgameButton = hud.Exit,
                    _countDownManager = intros,
                }
            );
        // The timer is made last of the three because it takes the game; the assignment below then
        // gives the other two what did not exist when they were made.
        var timer = scene.Add(
            new TimerManager
            {
                timeRemaining_Text = hud.Time,
                _MouseManager = game,
                _cathand = rug.Hands,
            }
        );
        (intros._mouseManager, intros._timerManager, game._timerManager) = (game, timer, timer);
        var exit = scene.Add(new ButtonManagerCatandMouse { _cathand = rug.Hands, _buttonBackToRoom = hud.Exit });
        // The HUD reads the round and the next number from the game itself, so it has to look
        // every frame.
        scene.Add(new Script { EachFrame = _ => hud.Follow(game) });

        hud.Start.OnClick.AddListener(hud.Rules.Hide);
        hud.Start.OnClick.AddListener(intros.PlayGame);
        game.Mistaken += hud.Scold;
        game.Mistaken += scene.Kept<SfxManager>().SFXSwingBullaToys;
        game.Finished += isWin =>
        {
            hud.ShowResult(isWin);
            rug.Bulla.Animator.Play(isWin ? Moves.Purr : Moves.Idle);
            rug.Bulla.Face.Expression = isWin ? Expression.Happy : Expression.Angry;
        };
        hud.Exit.OnClick.AddListener(exit.BacktoGame);
    }
}
