/*
 * Sets up the street map on which Ummu walks to the kost or the office. Build makes the walker
 * first, then the two buildings that send her, and then both versions of the town, each with a
 * guide pointing at its own goal: the office by morning, the kost by night. MapManager receives
 * both towns, the two door marks and the walker. Each guide appears and disappears with its town,
 * so switching the town is enough to switch the hint.
 */
namespace FirstMonth.Scenes;

/// <summary>The way between the kost and the office. The tutorial's copy only leads home.</summary>
public static class CityMapScene
{
    const string Table = "MapTable";

    public static void Build(Scene scene)
    {
        scene.AddCamera(new(3, 14.5f, -40), new(0, 3.6f, 1), fieldOfView: 18.5f);
        // Only the pavement can be walked on, with no obstacles cut out of it. The radius of 0.3
        // keeps her off its edges, and the door marks, halfway across at z = 0.8, stay within
        // reach.
        scene.Engine.NavMesh = NavMesh.Shared("Pavement", () => new([Town.Pavement], [], radius: 0.3f));
        Signs.Hang(scene, "Sinar Senja", Town.OfficeAt + new Vector3(0, 4.95f, -0.2f), width: 3.3f, Palette.Sun);
        Signs.Hang(scene, "Kos Melati", Town.KostAt + new Vector3(-1.2f, 2.68f, -0.65f), width: 2, Palette.Cream);

        var walker = AddUmmu(scene);
        var kost = AddBuilding(scene, walker, Building.Dorm, Town.KostAt, CityBlocks.KostSize);
        var office = AddBuilding(scene, walker, Building.Office, Town.OfficeAt, CityBlocks.OfficeSize);
        scene.Add(
            new MapManager
            {
                _morningEnvironment = AddTown(scene, isNight: false, "ToOffice", office),
                _nightEnvironment = AddTown(scene, isNight: true, "ToDorm", kost),
                _kostSpawnPos = kost._targetPos!,
                _officeSpawnPos = office._targetPos!,
                _moveToDesginatedArea = walker,
            }
        );
    }

    /// <summary>
    /// Builds a chain in which each part holds the one before it: the figure's animator, the
    /// handler that drives it, and the mover that uses the handler. The zero position is only a
    /// starting value; MapManager is given the door marks to spawn her at.
    /// </summary>
    static MoveToDesignatedArea AddUmmu(Scene scene)
    {
        var node = scene.Mark("Ummu", Vector3.Zero, yaw: 180);
        var figure = node.Add(Cast.Ummu());
        figure.Animator.On(Moves.Step, node.Attach(new PlayerSfxAnimationHandler()).OnPlayWalkSFX);
        node.Attach(new NavAgent { Speed = 3.2f });
        var animation = node.Attach(new PlayerAnimationHandler { _playerAnimator = figure.Animator });
        return node.Attach(new MoveToDesignatedArea { _playerAnimationHandler = animation });
    }

    /// <summary>A time of day, with its hint and an arrow over where she is bound: a finger has no hover.</summary>
    static Node AddTown(Scene scene, bool isNight, string hint, CityBuilding goal)
    {
        var words = new Badge(Palette.Cream, textSize: 22) { Anchor = Anchors.Bottom, Offset = new(0, -18) };
        words.Label.Key = new(Table, hint);
        var disc = new Box
        {
            Width = 46,
            Height = 46,
            With = [Icons.Glyph("down", Palette.Ink, 24)],
        }.Inked(Palette.Sun, Box.Pill);
        var arrow = new Widget
        {
            With = [disc.Having(new Animation_UpDown { _targetY = 10, _duration = 0.55f })],
        }.Follows(goal.Node, new(0, 7.5f, 0.5f));
        var guide = scene.Show(
            UiLayer.Prompts,
            new Cover("Guide")
            {
                IgnoresPointer = true,
                Active = false,
                With = [words, arrow],
            }
        );
        // Hides the hint while the goal's Enter button is up, so that the two do not compete. It
        // uses Alpha because Active already follows the town through Show and Hide. If there is no
        // button yet, the comparison is false and the guide stays visible.
        guide.Attach(new Script { EachFrame = _ => guide.Alpha = goal._enterButton?.Active == true ? 0 : 1 });
        return scene.World.Add(Town.Build(isNight)).Having(new Script { Shown = guide.Show, Hidden = guide.Hide });
    }

    /// <summary>
    /// The node stands at the middle of the building's front, so the collider, outline, name and
    /// button are all offset from there. The door mark keeps the building's x but takes the middle
    /// of the pavement as its z, giving (-7.5, 0, 0.8) for the kost.
    /// </summary>
    static CityBuilding AddBuilding(Scene scene, MoveToDesignatedArea walker, Building which, Vector3 at, Vector3 size)
    {
        var node = scene.Mark(which.ToString(), at);
        // The added unit of height and the half unit of lift keep the bottom on the ground while
        // the top rises past the eaves. For the kost that is 0 to 5.6 against walls of 4.6, so a
        // tap on the lower roof counts too.
        node.Attach(new Collider { Size = size + Vector3.UnitY, Center = new(0, size.Y / 2 + 0.5f, size.Z / 2) });
        var name = new Badge(Palette.Sun, textSize: 24) { IgnoresPointer = true };
        // The enum member's name is the text key as well as the node's name, so renaming a member
        // also needs a new entry in the table.
        name.Label.Key = new(Table, which.ToString());
        var enter = new PillButton("Enter " + which, new TextKey(Table, "Enter"), Palette.Teal, "door", 24);
        return node.Attach(
            new CityBuilding
            {
                _building = which,
                _outline = node.Part(
                    "Outline",
                    Mesh.Shared($"{which} outline", m => Outline(m, size)),
                    material: new() { CastsShadow = false }
                ),
                _uiName = scene.Show(UiLayer.Prompts, name.Follows(node, new(0, size.Y + 0.5f, 0)).PopsIn()),
                _enterButton = scene.Show(UiLayer.Hud, enter.Follows(node, new(0, 0, -3.2f)).PopsIn()),
                _targetPos = scene.Mark(which + " door", at with { Z = Town.Pavement.Center.Y }),
                _moveToDesignatedArea = walker,
                _isTutorial = scene.IsTutorial,
            }
        );
    }

    static void Outline(MeshBuilder m, Vector3 size)
    {
        using var _ = m.Glow();
        m.Frame(new(0, size.Y / 2 + 0.05f, -0.45f), new(size.X + 0.3f, size.Y), 0.16f, Palette.Sun);
        // A second frame, turned to run along the right-hand side. For a depth of 3.4 it reaches
        // from z = -0.425 to 3.425, so its near edge meets the front frame at -0.45.
        using (m.At(new(size.X / 2 + 0.2f, 0, size.Z / 2 - 0.2f), yaw: 90))
            m.Frame(new(0, size.Y / 2 + 0.05f, 0), new(size.Z + 0.45f, size.Y), 0.16f, Palette.Sun);
    }
}
