namespace FirstMonth.Scenes.Figures;

/// <summary>Bends an arm so that its hand comes to a place, which lets one clip fit every build.</summary>
static class Reach
{
    /// <summary>The turns of the right arm and forearm, in degrees. A place out of reach is pointed at.</summary>
    public static (Vector3 Arm, Vector3 Forearm) For(Build build, Vector3 place, bool isAkimbo)
    {
        var bone = build.Arms / 2;
        var way = Vector3.Normalize(place - build.Shoulder);
        var distance = Math.Clamp(Vector3.Distance(place, build.Shoulder), bone * 0.4f, bone * 1.99f);
        // An elbow points back under a low hand and down under a high one, and makes room for a hand across the body.
        var hint = new Vector3(isAkimbo ? 4 : 0.35f + 2 * Math.Max(0, -way.X), -1, 0.55f * way.Y - 0.75f);
        var aside = Vector3.Normalize(hint - way * Vector3.Dot(hint, way));
        var elbow = way * distance / 2 + aside * MathF.Sqrt(bone * bone - distance * distance / 4);

        var pitch = new Vector2(-elbow.Y, -elbow.Z).Degrees();
        var roll = new Vector2(new Vector2(elbow.Y, elbow.Z).Length(), elbow.X).Degrees();
        // An arm goes up by the front, so that a fade between two states never swings it through the back.
        var arm = new Vector3(pitch > 110 ? pitch - 360 : pitch, 0, roll);

        var lower = Vector3.Transform(way * distance - elbow, Quaternion.Inverse(Rotations.Euler(arm)));
        var bend = new Vector2(-lower.Y, lower.OnFloor().Length()).Degrees();
        return (arm, new(-bend, new Vector2(lower.Z, lower.X).Degrees(), 0));
    }
}
