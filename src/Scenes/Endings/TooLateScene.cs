/*
 * Plays one ending as a timed script over four sets: her room, the train, the porch and the
 * kitchen. The constructor puts up the room and starts Script, which yields one Wait after another
 * and runs TheCall and TheKitchen as nested scripts. The later sets are put up by callbacks handed
 * to Film.Dip. Ummu and Bulla are the same figures throughout, so a set that shows them has to
 * place them again before the script moves on.
 */
namespace FirstMonth.Scenes;

/// <summary>The target is met and she called too seldom: a neighbour's number, a train, a quiet kitchen.</summary>
public sealed class TooLateScene : Ending
{
    static readonly Color Overcast = Color.Hex(0xCCD2E8);

    readonly Lighting _roomLight;

    TooLateScene(Scene scene)
        : base(scene)
    {
        // UmmuRoom and WallCalendar add their nodes straight to the world. Counting first lets
        // Skip pick out just those: with 3 children before, whatever follows the third belongs to
        // the room. Anything else added between here and the Skip would be swept in too.
        var before = scene.World.Children.Count;
        _roomLight = new UmmuRoom(scene).Light;
        _ = new WallCalendar(scene);
        // The spread copies the nodes into a new list before they get their new parent, so the
        // world's own list is not being walked while they move.
        var room = Use(new Node("Her room") { With = [.. scene.World.Children.Skip(before)] });
        room.Place(Ummu, UmmuRoom.BedEdge, 125, Moves.Sit);
        room.Place(Bulla, UmmuRoom.BedEdge + new Vector3(-0.3f, 0.37f, -0.55f), 130);
        Film.Cut(new(3.6f, 4.2f, -7.4f), new(-1.1f, 0.8f, 1), fieldOfView: 24);
        // Started last, because the script relies on the room light, the placed figures and the
        // opening camera.
        Film.Play(Script);
    }

    public static void Build(Scene scene) => _ = new TooLateScene(scene);

    /// <summary>
    /// Used just for the phone call, while Tini has no figure on the set. She is placed in person
    /// at the porch.
    /// </summary>
    Wait TiniSays(string line) => Film.Say(null, "Tini", line, Palette.Teal);

    /// <summary>
    /// Each step waits for the one before. The exit to the main menu comes last because it leaves
    /// the scene that this script is playing in.
    /// </summary>
    IEnumerator<Wait> Script()
    {
        yield return Wait.For(TheCall());

        yield return Film.Dip(TakeTheTrain, seconds: 1);
        yield return Film.Caption("Late6");
        yield return Wait.Seconds(1);

        yield return Film.Dip(ReachThePorch, seconds: 0.8f);
        // The walk starts from the spot where ReachThePorch put her, so it has to follow that dip.
        yield return Ummu.WalkTo(EndingSets.JasminePot + new Vector3(0.45f, 0, -0.35f), speed: 0.8f, then: Moves.Sad);
        Ummu.TurnTo(255);
        yield return Film.Caption("Late7");

        yield return Wait.For(TheKitchen());
        Exits.OnOpenMainMenuSceneAfterEnding();
    }

    IEnumerator<Wait> TheCall()
    {
        Film.Glide(new(1.3f, 2.1f, -3.7f), new(-1.95f, 0.85f, 0.8f), 6);
        yield return Film.Caption("Late1");
        yield return UmmuSays("Late2", Expression.Happy);

        Scene.Kept<SfxManager>().SFXRingging();
        Ummu.Face.Expression = Expression.Surprised;
        yield return Wait.Seconds(2);
        // The ringing runs through the two-second wait and stops just before she takes up the
        // phone pose.
        Scene.Kept<SfxManager>().StopSFX();
        Ummu.Animator.Play(Moves.PhoneSitting);
        Ummu.Face.Expression = Expression.Worried;
        yield return TiniSays("Late3");
        // Neither this tween nor the glide below is yielded, so the room darkens and the camera
        // creeps in while Tini goes on speaking.
        Scene.World.Tween(() => _roomLight.Filter, color => _roomLight.Filter = color, Overcast.Darker(0.1f), 6);
        Film.Glide(new(0.5f, 1.6f, -2.5f), new(-2, 0.95f, 0.8f), 9);
        yield return TiniSays("Late4");
        Ummu.Face.Expression = Expression.Sad;
        yield return TiniSays("Late5");
        Ummu.Animator.Play(Moves.SadSitting);
        yield return Wait.Seconds(2);
    }

    void TakeTheTrain()
    {
        // Sunlight is derived from the shade colour, lightened, which brings lit and shaded sides
        // closer together for a flat, rainy look. The porch gets the same treatment.
        var light = Carriage.Daylight();
        (light.Sun, light.Filter) = (light.Shade.Lighter(0.55f), Overcast);
        BoardTheTrain(light, Moves.SadSitting).Add(Weather.Rain(new(0, 3.2f, 2), width: 2.6f));
        Film.Glide(Carriage.Eye + new Vector3(-0.2f, 0, 0.5f), Carriage.Target, 7);
    }

    void ReachThePorch()
    {
        var porch = Use(EndingSets.Home());
        var light = porch.Get<Lighting>();
        (light.Sun, light.Filter) = (light.Shade.Lighter(0.55f), Overcast);
        // Nobody is at the sewing machine, and the washing has been taken in.
        ((Node?[])[porch.Find("Wheel"), porch.Find("Washing")]).SetActive(false);
        porch.Part("Sandals", Mesh.Shared("Her sandals", m => m.Sandals(Palette.Plum)), new(0.3f, 0.01f, 1.15f));
        porch.Add(Weather.Rain(new(0.5f, 3.6f, -1.6f), width: 3.6f));
        porch.Place(Cast.Named(Character.Tini, ModelDetail.CloseUp), new(2, 0, 0.1f), 225, Moves.Sad);
        // Takes Ummu over from the train and sets the start of her walk to the jasmine pot.
        porch.Place(Ummu, new(1.1f, 0, -0.3f), 300);
        Film.Cut(new(0.9f, 1.7f, -8), new(0.2f, 1.1f, 1));
        // The cut fixes where the glide begins, so the two must stay in this order.
        Film.Glide(new(0.1f, 1.3f, -5), new(-0.1f, 0.8f, 1), 6);
    }

    IEnumerator<Wait> TheKitchen()
    {
        // Made before the dip and shared with both local functions: Enter puts it on stage, and
        // LayTheTable later changes the same kitchen.
        var kitchen = new MothersKitchen();
        yield return Film.Dip(Enter, seconds: 0.8f);
        yield return Film.Caption("Late8");

        // Left without text here. Film.Read receives this label together with the LateNote key, so
        // the same instance must sit inside the card.
        var writing = new Label(TextStyles.Body.Sized(27).Colored(Palette.Navy)) { Width = Length.Fill };
        var note = new Card("Note")
        {
            Width = 500,
            Padding = 40,
            Offset = new(190, -10),
            Angle = -2.5f,
            Fill = Palette.Paper,
            Radius = 6,
            Active = false,
            With = [writing],
        };
        yield return Film.Read(Scene.Show(UiLayer.Hud, note.FadesIn(0.6f)), writing, "LateNote");
        Film.Cut(new(0.5f, 1.25f, -3.3f), MothersKitchen.Chair + new Vector3(0.1f, 0.85f, 0));
        yield return UmmuSays("Late9", Expression.Sad);
        yield return Wait.Seconds(1);

        yield return Film.Dip(LayTheTable, seconds: 0.8f);
        yield return Film.Caption("Late10");
        Film.Glide(new(0.3f, 1.5f, -2.4f), MothersKitchen.TableTop + new Vector3(0.3f, 0.1f, 0), 7);
        var calls = Scene.GameState.EndingIbuUmmuCountTelepon;
        // A count of 0 or 1 has its own sentence, and any other number uses LateCalls. With 3
        // calls the key is LateCalls and 3 is passed along for the text.
        yield return Film.Caption(
            calls switch
            {
                0 => "LateCallsNone",
                1 => "LateCallsOne",
                _ => "LateCalls",
            },
            calls
        );
        yield return Film.Caption("LateLast");
        yield return Wait.Seconds(2.5f);

        void Enter()
        {
            Use(kitchen.Root).Place(Ummu, MothersKitchen.Chair, 140, Moves.Sit);
            kitchen.Root.Place(Bulla, new(1.9f, 0, -0.1f), 240);
            Film.Cut(new(1.2f, 2, -6.4f), new(0, 1.15f, 1));
            Film.Glide(new(0.7f, 1.8f, -5.2f), new(0, 1.05f, 1), 9);
        }

        // Moves Bulla from the floor onto the other chair, raised by the seat height, and brings
        // out the rice in the same dip, so both changes appear together.
        void LayTheTable()
        {
            kitchen.Rice.Show();
            kitchen.Root.Place(Bulla, MothersKitchen.HerChair + new Vector3(0, Cast.SeatHeight, 0), 225);
            Film.Cut(new(0.4f, 1.7f, -4.6f), new(0.2f, 1.1f, 1));
        }
    }
}
