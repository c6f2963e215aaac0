/*
 * Plays the closing of the office, from the CEO's announcement to Ummu carrying her things out of
 * the door. The constructor seats the player's current employees and starts Script, which runs the
 * announcement, a goodbye from each employee in turn, and an empty room. Between these, Film.Dip
 * calls PackUp, Meet and EmptyTheRoom to rearrange the one office. The list _staff ties employees
 * to their figures, and its order is both the order of the line and that of the goodbyes.
 */
namespace FirstMonth.Scenes;

/// <summary>The target is met and the CEO closes the office anyway. The player's own staff say goodbye.</summary>
public sealed class OfficeClosingScene : Ending
{
    const float LineUp = -2.45f;

    static readonly Vector3 CeoAt = new(1.75f, 0, -0.3f);

    readonly OfficeRoom _office;
    readonly Figure _ceo = Cast.Ceo(ModelDetail.CloseUp);
    readonly List<(Employee Employee, Figure Figure)> _staff;

    OfficeClosingScene(Scene scene)
        : base(scene)
    {
        // Has to exist before Light is called, which recolours it.
        _office = new(scene);
        Light(OfficeLook.BySlotsLeft[4]);
        // The list is filled once, so later steps move and hide the very figures that were seated
        // here.
        _staff =
        [
            .. scene.GameState.CurrentEmployeesClass.Select(employee =>
                (employee, Cast.Applicant(employee.employeeId, ModelDetail.CloseUp))
            ),
        ];
        // Zip stops at the shorter side, so staff beyond the number of seats are not placed until
        // PackUp lines everyone up.
        foreach (var (member, seat) in _staff.Zip(OfficeSpots.Seats))
            scene.World.Place(member.Figure, seat, 180, NPCAnimationHandler.Typing);
        scene.World.Place(Ummu, new(2.8f, 0, -1.1f), 240);
        scene.World.Place(_ceo, new(1.9f, 0, 2.1f), 180);
        Film.Cut(new(5.5f, 8.5f, -14), new(0, 0.8f, 0), fieldOfView: 24);
        Film.Play(Script);
    }

    public static void Build(Scene scene) => _ = new OfficeClosingScene(scene);

    /// <summary>
    /// Called with the looks at 4, 1 and 0 as the story goes on. The sun's direction is set after
    /// the look is applied, so that it has the last word.
    /// </summary>
    void Light(OfficeLook look)
    {
        look.Light(_office.Light);
        // From the front, for the sake of the faces.
        _office.Light.SunDirection = new(-0.3f, -0.6f, 0.75f);
        _office.Shell.Material.Tint = look.Walls;
        (_office.Sky.Sprite, _office.Roofs.Sprite, _office.Blind.Sprite) = (look.Sky, look.Roofs, look.Blind);
    }

    IEnumerator<Wait> Script()
    {
        // Runs the announcement to its end as a nested script before the office is packed up.
        yield return Wait.For(TheAnnouncement());

        yield return Film.Dip(PackUp);
        yield return Film.Caption("Close7");
        // With no employees this is skipped, and the film goes from the caption straight to the
        // empty room.
        foreach (var (employee, figure) in _staff)
        {
            yield return Film.Dip(() => Meet(figure), seconds: 0.2f);
            // The goodbye is looked up by employee id, so GoodbyeTable needs an entry for each
            // employee who can be on the staff. Quote takes finished text like this, whereas Say
            // takes a key.
            var goodbye = Scene.Text("GoodbyeTable", $"Goodbye{employee.employeeId}");
            yield return Film.Quote(figure, employee.employeeDataContainer.Data.employeeName, goodbye, Palette.Teal);
        }

        yield return Film.Dip(EmptyTheRoom);
        yield return UmmuSays("Close8", Expression.Tired);
        Ummu.Face.Expression = Expression.Surprised;
        yield return Wait.Seconds(1);
        yield return UmmuSays("Close9");
        Film.Glide(new(5, 4.5f, -9), new(2.6f, 0.9f, 1), 2.5f);
        // Ends in the walking pose rather than a standing one, so her stride does not break before
        // the second leg to the door.
        yield return Ummu.WalkTo(new(2.3f, 0, 1.4f), speed: 2, Moves.Carry, then: Moves.Carry);
        yield return Ummu.WalkTo(_office.Door.Position, speed: 2, Moves.Carry, then: Moves.CarryStanding);
        Exits.OnOpenPt2TrueEnding();
    }

    IEnumerator<Wait> TheAnnouncement()
    {
        var state = Scene.GameState;
        // Not yielded, so he walks while the camera glides and the caption shows; the turn waits
        // for his arrival.
        _ceo.WalkTo(CeoAt, speed: 1).Then(() => _ceo.TurnTo(175));
        Film.Glide(new(3.6f, 3.9f, -10.5f), new(0.4f, 0.75f, -0.2f), 4);
        yield return Film.Caption("Close1");

        _ceo.Face.Expression = Expression.Happy;
        Everybody(Moves.Sit, Expression.Happy);
        var praise = Scene.Text(Table, "Close2", state.SavedProductivityPoint, state.ProductivityPointTarget);
        yield return Film.Quote(_ceo, Scene.Text(Table, "Ceo"), praise);
        Everybody(Moves.Sit, Expression.Surprised);
        yield return Film.Say(_ceo, "Ceo", "Close3");

        Film.Cut(new(2.2f, 2, -8), new(2.1f, 0.8f, -1), fieldOfView: 24);
        Everybody(Moves.SadSitting, Expression.Sad);
        yield return UmmuSays("Close4", Expression.Worried);
        yield return Film.Say(_ceo, "Ceo", "Close5");
        _ceo.WalkTo(new(2.4f, 0, 2.3f));
        Ummu.TurnTo(200);
        yield return UmmuSays("Close6", Expression.Tired);
    }

    /// <summary>
    /// Sets the staff's pose and face, but of Ummu just the face. A line of hers that follows
    /// replaces it, as with Worried after Sad at Close4.
    /// </summary>
    void Everybody(string state, Expression face)
    {
        Ummu.Face.Expression = face;
        foreach (var (_, figure) in _staff)
        {
            figure.Animator.Ensure(state);
            figure.Face.Expression = face;
        }
    }

    void PackUp()
    {
        Light(OfficeLook.BySlotsLeft[1]);
        ((Node[])[_ceo, _office.Coat, _office.Hat]).SetActive(false);
        Scene.World.Part("Cartons", Mesh.Shared("Closing cartons", Cartons));
        Everybody(Moves.CarryStanding, Expression.Neutral);
        // The line runs to the left in steps of 1.6: x = 0.9, -0.7, -2.3 and so on.
        foreach (var (i, member) in _staff.Index())
            Scene.World.Place(member.Figure, new(0.9f - 1.6f * i, 0, LineUp), 170, Moves.CarryStanding);
        // Her turn from the announcement may still be running, and would go on turning her after
        // she is placed.
        Ummu.KillTweens();
        Scene.World.Place(Ummu, new(2.6f, 0, LineUp - 0.3f), 215, Moves.CarryStanding);
        Film.Cut(new(2.5f, 4.2f, -13.5f), new(-0.5f, 0.8f, -1.5f), fieldOfView: 24);
    }

    /// <summary>Ummu goes down the line, and those who have had their say are gone.</summary>
    void Meet(Figure next)
    {
        // Hides those ahead of this one in the list: nobody for the first, the first two for the
        // third. That also clears the space for Ummu, who stands 1.25 to the right, where the
        // previous person was 1.6 away.
        _staff.Select(member => member.Figure).TakeWhile(figure => figure != next).SetActive(false);
        var at = next.Position;
        next.Yaw = 150;
        Scene.World.Place(Ummu, at + new Vector3(1.25f, 0, -0.15f), 230, Moves.CarryStanding);
        Film.Cut(at + new Vector3(1.1f, 2, -6.5f), at + new Vector3(0.5f, 0.78f, 0), fieldOfView: 24);
        Film.Glide(at + new Vector3(0.8f, 1.9f, -6), at + new Vector3(0.5f, 0.78f, 0), 6);
    }

    void EmptyTheRoom()
    {
        Light(OfficeLook.BySlotsLeft[0]);
        // Includes the last employee, whom Meet leaves standing because nobody comes after.
        _staff.Select(member => member.Figure).SetActive(false);
        Scene.World.Place(Ummu, new(2.1f, 0, -1.2f), 185, Moves.CarryStanding);
        Film.Cut(new(3.4f, 3, -10.5f), new(1.2f, 0.9f, -0.5f), fieldOfView: 24);
        Film.Glide(new(2.6f, 1.9f, -7.2f), new(1.9f, 0.85f, -1), 7);
    }

    static void Cartons(MeshBuilder m)
    {
        foreach (var seat in OfficeSpots.Seats)
        {
            m.Carton(seat + new Vector3(0, Furniture.DeskHeight, -0.58f), new(0.56f, 0.36f, 0.5f));
            m.Carton(seat + new Vector3(-1.15f, 0, -0.5f), new(0.6f, 0.45f, 0.55f));
            // Starts at 0.45, the height of the carton beneath it.
            m.Carton(seat + new Vector3(-1.12f, 0.45f, -0.5f), new(0.42f, 0.3f, 0.4f));
        }
    }
}
