using System.Collections.Concurrent;

namespace FirstMonth.Scenes;

/// <summary>
/// Keeps Ummu out of the staff where they sit, for a dragon's wings and tail reach well beyond its chair: once they have
/// been placed, her floor is worked out again for whoever sits where.
/// </summary>
static class SeatedStaff
{
    /// <summary>Each applicant's box as seated at the origin, facing +z: it takes building the whole model.</summary>
    static readonly ConcurrentDictionary<int, Bounds> Sizes = new();

    /// <summary>They lean and sway as they type, further than the one moment that is measured.</summary>
    const float Sway = 0.08f;

    public static Action KeepUmmuOut(Scene scene, Room plan, IReadOnlyList<Node> seats) =>
        () =>
        {
            var taken = seats
                .Select(seat =>
                    (Seat: seat, Who: seat.FindAll<NPCStateMachine>().FirstOrDefault()?.EmployeeDataContainer)
                )
                .Where(place => place.Who is not null)
                .ToList();
            if (taken.Count == 0)
                return;
            var who = string.Join(", ", taken.Select(place => $"{place.Seat.Name}: {place.Who!.Data.employeeID}"));
            scene.Engine.NavMesh = plan.FloorFor(
                Room.WalkerRadius,
                [.. taken.Select(place => SizeOf(place.Who!).Transformed(place.Seat.World).Footprint.Grown(Sway))],
                who
            );
        };

    static Bounds SizeOf(EmployeeDataContainer profile) => Sizes.GetOrAdd(profile.Data.employeeID, _ =>
        {
            var figure = (Figure)profile.Data.employeeModel(ModelDetail.Room);
            figure.Pose(NPCAnimationHandler.Typing);
            // Its parts are modelled side by side, as a scene's are: this is on the way into the office.
            var parts = figure.FindAll<MeshRenderer>().ToList();
            parts.ForEach(part => part.Mesh.ModelAhead());
            var size = Bounds.Empty;
            foreach (var part in parts)
                size = size.Including(part.Mesh.Data.Bounds.Transformed(part.Node.World));
            figure.Destroy();
            return size;
        });
}
