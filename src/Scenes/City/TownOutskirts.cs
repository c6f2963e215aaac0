/*
 * Builds the scenery around the town street as a single node, with sky and clouds at the far edge
 * of the ground and a canal along the near side. Build hangs the parts, and the mesh methods below
 * it draw their shapes into the builder they are handed. One flag picks day or night; it is also
 * written into the names of the sky and cloud meshes, so the two versions are shared separately.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>What frames the street: the sky behind its towers, and the canal in front.</summary>
public static class TownOutskirts
{
    const float Canal = -6.4f;

    static readonly Clip Drift = new Clip(40).Wave("", Channel.Move, new(1.6f, 0, 0));

    public static Node Build(bool isNight, Rect ground)
    {
        var outskirts = new Node("Outskirts");
        // The ground is a flat rectangle, so its Y serves as depth, the world's z.
        var horizon = new Vector3(0, 0, ground.Max.Y);
        outskirts.Part(
            "Sky",
            Mesh.Shared($"Town sky {isNight}", m => Heavens(m, isNight)),
            horizon,
            material: new() { CastsShadow = false }
        );
        outskirts
            .Part(
                "Clouds",
                Mesh.Shared($"Town clouds {isNight}", m => Clouds(m, isNight)),
                horizon,
                material: new() { CastsShadow = false }
            )
            .Attach(new Animator().Add("Drift", Drift));
        outskirts.Part("Canal", Mesh.Shared("Town canal", m => Waterside(m, ground.Width), detail: 0.7f));
        return outskirts;
    }

    static void Heavens(MeshBuilder m, bool isNight)
    {
        var (top, low, hills) = isNight
            ? (Color.Hex(0x1F1D3C), Color.Hex(0x8A5C94), Color.Hex(0x433C6C))
            : (Color.Hex(0x86C9EE), Color.Hex(0xFFF0D6), Color.Hex(0xA9BEE0));
        m.SkyCard(new(0, 5.5f, 1), new(44, 12), top, low);
        m.Mountain(new(-13, -0.2f, 0.3f), 15, 6, hills);
        m.Mountain(new(12, -0.2f, 0.3f), 13, 4.6f, hills);
        using var glow = m.Glow();
        using var plain = m.NoInk();
        m.Ball(new(isNight ? 11.4f : -12.2f, 7.8f, 0.8f), new Vector3(0.9f, 0.9f, 0.05f), isNight ? Cream : Sun);
        // The remainders scatter the stars the same way on each build, with x from -16 to 16 and y
        // from 5.5 to 9.9. Star 5 lands at x = 36.55 % 32 - 16 = -11.45 and y = 5.5 + 9.425 % 4.4
        // = 6.125. By day the condition fails at once and none are drawn.
        for (var i = 0; isNight && i < 46; i++)
            m.Card(new(i * 7.31f % 32 - 16, 5.5f + i * i * 0.377f % 4.4f, 0.9f), new(0.05f + i % 3 * 0.02f), Cream);
    }

    static void Clouds(MeshBuilder m, bool isNight)
    {
        for (var i = 0; i < 5; i++)
            m.Cloud(new(i * 5.9f - 11, 7.2f + i % 2 * 1.2f, 0), 1.7f - i % 2 * 0.5f, isNight ? Dusk : Paper);
    }

    static void Waterside(MeshBuilder m, float length)
    {
        m.Tile(new(0, 0.01f, Canal), new(length, 2.2f), Teal.Mix(Sky, 0.5f));
        foreach (var bank in (float[])[-1.15f, 1.15f])
            m.Block(new(0, 0, Canal + bank), new(length, 0.16f, 0.24f), Outdoors.Concrete);
        // The posts run from x = -12.6 to 21 * 1.2 - 12.6 = 12.6, centred on the street whatever
        // the length. The colour index takes the values 0, 2 and 4, so Assorted needs at least
        // five entries.
        for (var i = 0; i < 22; i++)
        {
            var x = i * 1.2f - 12.6f;
            m.Tile(new(x, 0.02f, Canal + i * 0.61f % 1.4f - 0.6f), new(0.6f, 0.06f), Paper);
            m.Block(new(x, 0.16f, Canal + 1.15f), new(0.08f, 0.42f, 0.08f), Paper);
            m.Ball(new(x + i % 3 * 0.25f, 0.08f, -4.3f + i % 2 * 0.5f), 0.1f, Assorted[i % 3 * 2]);
        }
        m.Box(new(0, 0.6f, Canal + 1.15f), new(length, 0.07f, 0.1f), Coral);
    }
}
