/*
 * Checks how the chat scene picks its employee and wires the figure to its manager. Build puts
 * together a small scene with a manager and an initializer, and each test registers it under its
 * own id inside setUp, so that it is known before the Driver opens it. The tests then look at who
 * sits on the seat and which effects handler the manager holds.
 */
namespace FirstMonth.Tests;

public class ChatSceneTests
{
    const int ChatScene = 99;

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void It_seats_whoever_was_handed_over_or_else_its_own_employee(bool isHandedOver, int seated)
    {
        // The scene's own employee is 4. Employee 5 is seated only when handed over through
        // ChatPresistantData, which takes precedence.
        var game = new Driver(ChatScene, setUp: game =>
        {
            game.Engine.Scenes.Register(ChatScene, root => Build(root, Profile(game, 4)));
            if (isHandedOver)
                game.Kept<ChatPresistantData>().OnSetCurrentEmployeeDataContainer(Profile(game, 5));
        });

        var chat = game.Find<MG_ChatGameManager>();
        var figure = Assert.IsType<Figure>(Assert.Single(game.Find("Seat").Children));
        Assert.Equal(Cast.Applicant(seated).Name, figure.Name);
        Assert.Same(figure.Handler, chat._npcAnimationHandler);
        Assert.Same(chat, figure.Model.Get<NPCVfxHandler>().ChatGameManager);
        Assert.False(game.Shows("Bubble"));
        Assert.Contains("interview", game.Heard);
    }

    [Fact]
    public void A_stand_in_rigs_effects_take_over()
    {
        var game = new Driver(ChatScene, setUp: game =>
        {
            var profile = new EmployeeDataContainer(
                Profile(game, 4).Data with
                {
                    employeeModel = _ => new() { With = [Rig("Own"), new(), Rig("Stand-in"), new()] },
                }
            );
            game.Engine.Scenes.Register(ChatScene, root => Build(root, profile));
        });

        var chat = game.Find<MG_ChatGameManager>();
        Assert.Equal("Stand-in", chat._npcVfxHandler!.Node.Name);
        Assert.Same(chat, chat._npcVfxHandler.ChatGameManager);

        static Node Rig(string name) => new Node(name).Having(new NPCVfxHandler());
    }

    static EmployeeDataContainer Profile(Driver game, int id) =>
        game.Kept<Constants>().GetEmployeeDataContainerByID(id);

    static void Build(Node root, EmployeeDataContainer employee)
    {
        // The manager is created before the initializer because the initializer needs a reference
        // to it, along with the employee to fall back on.
        var chat = root.Attach(
            new MG_ChatGameManager
            {
                _result = root.Add(new Node().Having(new MG_ChatResultManager())),
                _employeePos = root.Add(new Node("Seat")),
                _bubbleTextContent = root.Add(new Card("Bubble")).Add(new Label(TextStyles.Body)),
            }
        );
        root.Attach(new MG_ChatInitializer { _gameManager = chat, _employeeData = employee });
    }
}
