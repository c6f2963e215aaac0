namespace FirstMonth.Scenes.Figures;

/// <summary>Places for the right hand of one build, measured from the hips as the chest turns; the left mirrors them.</summary>
sealed class Spots(Build build)
{
    /// <summary>The height of the hips on a chair.</summary>
    public const float SeatedHips = Furniture.SeatHeight + 0.08f;

    float Front => build.Widest * build.Depth;
    float Middle => build.Torso + build.HeadRise;

    public Vector3 Down =>
        FromShoulder(new(Math.Max(build.Widest + 0.085f - build.Shoulder.X, 0.09f), -build.Arms * 0.9f, 0.04f), 0.98f);
    public Vector3 Hip => new(build.Girth.Belly + 0.045f, build.Torso * 0.24f, 0.05f);
    public Vector3 Behind => new(0.08f, build.Torso * 0.2f, -Front - 0.04f);
    public Vector3 Lap => new(0.1f, 0.13f, Front + 0.07f);

    /// <summary>Holding something where it shows.</summary>
    public Vector3 Holding => new(Math.Max(build.Shoulder.X + 0.1f, 0.26f), build.Torso * 0.5f, Front * 0.5f + 0.13f);
    public Vector3 Heart => new(0.05f, build.Torso * 0.62f, Front + 0.07f);
    public Vector3 Crossed => new(-0.07f, build.Torso * 0.52f, Front + 0.06f);
    public Vector3 Offer => FromShoulder(new(0.5f, -0.22f, 0.8f), 0.82f);
    public Vector3 Forward => FromShoulder(new(0.1f, 0.05f, 1));
    public Vector3 Out => FromShoulder(new(1, -0.1f, 0.25f));
    public Vector3 Up => FromShoulder(new(0.72f, 0.72f, 0.22f));
    public Vector3 Fist => FromShoulder(new(0.75f, 0.42f, 0.45f), 0.68f);
    public Vector3 Chin => ByHead(0.2f, -1.08f, 0.8f);
    public Vector3 Cheek => ByHead(0.78f, -0.68f, 0.72f);
    public Vector3 Ear => ByHead(1.2f, -0.5f, 0.42f);
    public Vector3 Temple => ByHead(1.05f, 0.1f, 0.62f);
    public Vector3 Box => new(0, build.Torso * 0.36f, Front + 0.15f);
    public Vector3 BoxSide => Box + new Vector3(0.21f, -0.03f, -0.03f);

    /// <summary>On the keys, for a seated figure that leans forward by so many degrees.</summary>
    public Vector3 Keyboard(float lean) =>
        Vector3.Transform(
            new Vector3(0.12f, Furniture.DeskHeight + 0.085f - SeatedHips, Cast.DeskDistance + 0.1f),
            Rotations.Euler(-lean - build.Stoop, 0, 0)
        );

    Vector3 FromShoulder(Vector3 direction, float reach = 1) =>
        build.Shoulder + Vector3.Normalize(direction) * build.Arms * reach;

    Vector3 ByHead(float x, float y, float z) => new Vector3(x, y, z) * build.Head + new Vector3(0, Middle, 0);
}
