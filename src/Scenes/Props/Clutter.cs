/*
 * Models small props on a MeshBuilder from a foot point, and makes one particle effect. Where a
 * part has to turn, a transform is opened with At and closed by its using, so the caller's frame
 * is restored afterwards. Books and Pile take their variety from an Rng made from the caller's
 * seed, which makes the same seed give the same props.
 */
namespace FirstMonth.Scenes;

/// <summary>Small things for desks and shelves, each placed by its foot.</summary>
public static class Clutter
{
    /// <summary>An open laptop whose screen faces -z before the turn.</summary>
    public static void Laptop(this MeshBuilder m, Vector3 foot, float yaw, Color sticker)
    {
        using var _ = m.At(foot, yaw);
        m.Block(Vector3.Zero, new(0.44f, 0.025f, 0.3f), Palette.Steel);
        m.Tile(new(0, 0.028f, 0.02f), new(0.36f, 0.15f), Palette.Navy);
        using (m.At(new(0, 0.02f, 0.15f), pitch: 18))
        {
            m.Block(Vector3.Zero, new(0.44f, 0.27f, 0.02f), Palette.Steel);
            using (m.Glow())
                m.Card(new(0, 0.14f, -0.013f), new(0.39f, 0.21f), Palette.Sky, Palette.Teal.Lighter(0.4f));
            // The lid's back is at z = 0.01, half its depth; the sticker is tipped upright and
            // held at 0.013 to stay clear of it.
            using (m.At(new(0, 0.14f, 0.013f), pitch: 90))
                m.Disc(Vector3.Zero, 0.045f, sticker);
        }
    }

    public static void Mug(this MeshBuilder m, Vector3 foot, Color color)
    {
        m.Cylinder(foot, 0.055f, 0.11f, color);
        // The drink lies at 0.113, just over the cylinder's 0.11 top, so that the two surfaces do
        // not coincide.
        m.Disc(foot + new Vector3(0, 0.113f, 0), 0.043f, Palette.DarkWood.Darker(0.3f));
        using (m.At(foot + new Vector3(0.06f, 0.055f, 0), pitch: 90))
            m.Torus(Vector3.Zero, 0.03f, 0.01f, color);
    }

    /// <summary>A row of books standing to the right of a point.</summary>
    public static void Books(this MeshBuilder m, Vector3 foot, float width, int seed)
    {
        var chance = new Rng(seed);
        // Colours step through the palette from the seed, which must not be negative because the
        // remainder is used as an index. The row ends when 0.06 or less is left, so a last book
        // 0.1 thick can overrun the width by nearly 0.04.
        for (var (x, i) = (0f, seed); x < width - 0.06f; i++)
        {
            var size = new Vector3(chance.Range(0.06f, 0.1f), chance.Range(0.2f, 0.29f), 0.22f);
            m.Block(foot + new Vector3(x + size.X / 2, 0, 0), size, Palette.Assorted[i % Palette.Assorted.Count]);
            x += size.X + 0.008f;
        }
    }

    /// <summary>An untidy pile of folders.</summary>
    public static void Pile(this MeshBuilder m, Vector3 foot, int count, int seed)
    {
        var chance = new Rng(seed);
        // Steps of 0.04 leave a slight gap between folders 0.036 thick. Each folder draws an
        // angle, but only even ones go on to draw a colour, so an added or dropped draw changes
        // the rest of the pile.
        for (var i = 0; i < count; i++)
            using (m.At(foot + new Vector3(0, i * 0.04f, 0), chance.Range(-18f, 18f)))
                m.Block(
                    Vector3.Zero,
                    new(0.22f, 0.036f, 0.29f),
                    i % 2 == 1 ? Palette.Paper : chance.Pick(Palette.Assorted)
                );
    }

    public static void Cactus(this MeshBuilder m, Vector3 foot)
    {
        m.Cylinder(foot, 0.05f, 0.09f, Palette.Coral, topRadius: 0.065f);
        m.Capsule(foot + new Vector3(0, 0.1f, 0), foot + new Vector3(0, 0.19f, 0), 0.045f, Palette.Leaf);
        m.Ball(foot + new Vector3(0.05f, 0.2f, 0), 0.028f, Palette.Leaf);
    }

    public static void PencilPot(this MeshBuilder m, Vector3 foot, Color color)
    {
        m.Cylinder(foot, 0.045f, 0.11f, color);
        // The pencils lean 10 degrees towards 0, 120 and 240 degrees, and at 0.2 long they stand
        // well out of the 0.11 pot.
        for (var i = 0; i < 3; i++)
            using (m.At(foot, yaw: i * 120, pitch: 10))
                m.Block(Vector3.Zero, new(0.016f, 0.2f, 0.016f), Palette.Assorted[i]);
    }

    /// <summary>A wisp that rises from something hot; attach it to a node at the rim.</summary>
    public static ParticleSystem Steam() =>
        new(Sprite.Load("effects/puff"))
        {
            IsPlaying = true,
            PerSecond = 2,
            Lifetime = 1.8f,
            Velocity = new(0, 0.22f, 0),
            Spread = new(0.05f),
            StartSize = 0.07f,
            EndSize = 0.22f,
            Color = Color.White.WithAlpha(0.75f),
        };
}
