/*
 * Stages the dismissal in the CEO's room and wires it to the UI_GameOver component. Build creates
 * the figures, the spoken lines and a hidden final panel first, because the component is handed
 * references to them all. A script then waits, brings the camera closer and tells the component to
 * start. From there the reactions hang on Shown callbacks: a line that appears makes the CEO talk,
 * and the final panel makes Ummu despair and its stamp drop.
 */
namespace FirstMonth.Scenes;

/// <summary>Upstairs for the last time: the CEO says why, and that is that.</summary>
public static class GameOverScene
{
    /// <summary>
    /// Holds the lines, the stamp and the epitaph; the speaker's name and the menu button come from
    /// EndingTable instead.
    /// </summary>
    const string Table = "GameOverTable";

    // The first three give way to the reason, when it is the target or the base salaries.
    static readonly string[] Lines = ["GOT1-PLAIN", "GOT2-PLAIN", "GOT3-PLAIN", "GOT4"];

    public static void Build(Scene scene)
    {
        var room = new CeoRoom(scene, isCeoIn: true, ModelDetail.CloseUp);
        var ceo = room.Ceo;
        var ummu = scene.World.Place(
            Cast.Ummu(ModelDetail.CloseUp),
            CeoSpots.CeoAt + new Vector3(-1.35f, 0, -0.55f),
            125
        );
        ummu.Face.Expression = Expression.Worried;
        // Starts at priority -1 so that the room's view holds at first. Begin raises it to 1,
        // which starts the blend of two seconds.
        var close = scene.AddCamera(
            CeoSpots.CeoAt + new Vector3(0.7f, 1.9f, -6),
            CeoSpots.CeoAt + new Vector3(-0.5f, 0.8f, 0),
            fieldOfView: 27,
            priority: -1
        );
        close.BlendSeconds = 2;

        // The bubble sits inside the tap area and ignores the pointer, so a tap on the speech
        // reaches the area around it.
        var bubble = new SpeechBubble("Speech", width: 760)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -30),
            MinHeight = 110,
            IgnoresPointer = true,
        }.From(new TextKey("EndingTable", "Ceo"));
        // The bubble's own text gives way to the separate labels added next.
        bubble.Text.Hide();
        // ToList runs the query once, here. Left lazy, it would add new labels to the bubble at
        // each enumeration, and the two lists below would hold different ones.
        var lines = Lines.Select(key => bubble.Add(SpokenBy(ceo, key))).ToList();
        var next = scene.Show(UiLayer.Panels, new TapAnywhere("Next") { With = [bubble] });
        var screen = ceo.Model.Attach(
            new UI_GameOver
            {
                _gameOverDialogueList = lines,
                _gameOverDialogueTextList = lines[..3],
                _uiGameOver = scene.Show(UiLayer.Panels, FinalPanel(scene)).Having(new Script { Shown = Despair }),
                _uiTextDialogue = next,
                _buttonNextDialgoue = next.Attach(new InteractButton()),
            }
        );
        scene.Add(new Script { Steps = Begin });

        IEnumerator<Wait> Begin()
        {
            yield return Wait.Seconds(0.8f);
            close.Priority = 1;
            // Waits as long as the blend takes, so the dialogue opens 2.8 seconds after the script
            // starts, with the camera at rest.
            yield return Wait.Seconds(close.BlendSeconds);
            screen.OnDisplayGameOver();
        }

        void Despair()
        {
            ummu.Animator.Play(Moves.Sad);
            ummu.Face.Expression = Expression.Sad;
        }
    }

    /// <summary>
    /// Each label starts inactive and fades in when it is switched on; the same moment sets the
    /// CEO's mouth going for 2.5 seconds.
    /// </summary>
    static Label SpokenBy(Figure ceo, string key) =>
        new Label(TextStyles.Body, new TextKey(Table, key)) { Width = Length.Fill, Active = false }
            .FadesIn()
            .Having(new Script { Shown = () => ceo.Face.Talk(2.5f) });

    static Dimmer FinalPanel(Scene scene)
    {
        var stamp = new Box
        {
            Angle = -5,
            Padding = (34, 6),
            Radius = 16,
            Border = Palette.Coral,
            BorderWidth = 7,
            With = [new Label(TextStyles.Title.Sized(72).Colored(Palette.Coral), new TextKey(Table, "Stamp"))],
        };
        // The stamp shrinks from 2.2 times its size to 1 in 0.3 seconds; with the eased value at
        // 0.5 it stands at 1.6.
        stamp.Attach(
            new Script
            {
                Shown = () =>
                    stamp.Tween(0.3f, t => stamp.LocalScale = new(float.Lerp(2.2f, 1, t))).Eased(Ease.OutBounce),
            }
        );
        var card = new Card
        {
            Anchor = Anchors.Right,
            Offset = new(-60, 0),
            Width = 620,
            Padding = (40, 80, 40, 60),
            Gap = 40,
            With =
            [
                stamp,
                new Label(TextStyles.Body.Centered, new TextKey(Table, "Epitaph")).Having(
                    new Animation_CanvasGroupFadeOnEnable()
                ),
                new PillButton("Main menu", new TextKey("EndingTable", "Menu"), Palette.Teal)
                {
                    Does = scene.Handler.OpenMainMenuScene,
                },
            ],
        };
        // Must start inactive: showing it is what runs Despair and the stamp.
        return new Dimmer("Game over")
        {
            Fill = Palette.Ink.WithAlpha(0.15f),
            Active = false,
            With = [card],
        }.Having(new OnAwakeGameOVer());
    }
}
