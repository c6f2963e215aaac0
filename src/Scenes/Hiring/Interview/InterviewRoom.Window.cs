/*
 * Models the window around its centre: the glowing town outside, the frame and curtains, and the
 * rain. Depth grows away from the viewer, with the frame at 0, two rows of towers behind it and
 * the sky last, at 0.5. The random generators have fixed seeds, so the picture is the same on
 * every run, but an extra draw changes everything drawn after it.
 */
namespace FirstMonth.Scenes;

static partial class InterviewRoom
{
    static void Window(MeshBuilder m)
    {
        var half = WindowSize / 2;
        using (m.Glow())
        {
            m.Card(new(-0.2f, 0, 0.5f), new(2.2f, 1.7f), Color.Hex(0x9FC2DE), Color.Hex(0xDDEFF2));
            // One generator serves the heights and the lit windows alike, so a taller tower,
            // having more panes, also shifts the values of the towers after it.
            var town = new Rng(9);
            // The second row is nearer, darker and 0.36 lower, so the first shows above it. Its
            // shift of 0.1 covers the gaps of 0.04 between the towers behind.
            for (var row = 0; row < 2; row++)
            for (var x = -1.15f + row * 0.1f; x < 0.8f; x += 0.23f)
                Tower(
                    m,
                    new(x, -0.8f, 0.42f - row * 0.12f),
                    town.Range(0.75f, 1.25f) - row * 0.36f,
                    Color.Hex(row == 0 ? 0xA6C1D8u : 0x7F9CC0u),
                    town
                );
        }

        m.Mirrored(() =>
        {
            m.Box(new(half.X, 0, 0), new(0.06f, WindowSize.Y, 0.08f), Palette.Cream);
            for (var fold = 0; fold < 3; fold++)
            {
                // The three folds hang 0.075 apart at the top and draw together to 0.03 where the
                // band ties them, at a height of -0.22.
                var x = half.X + 0.1f - fold * 0.075f;
                var tied = half.X + 0.1f - fold * 0.03f;
                m.Tube(
                    [
                        new(x, half.Y + 0.08f, -0.09f),
                        new(x, 0.2f, -0.09f),
                        new(tied, -0.22f, -0.09f),
                        new(tied - fold * 0.015f, -0.62f, -0.09f),
                    ],
                    0.048f,
                    Palette.Sun.Darker(fold % 2 * 0.06f)
                );
            }
            m.Box(new(half.X + 0.07f, -0.22f, -0.1f), new(0.18f, 0.04f, 0.12f), Palette.Coral, 0.02f);
        });
        m.Box(default, new(0.035f, WindowSize.Y, 0.04f), Palette.Cream);
        m.Box(new(0, 0.24f, 0), new(WindowSize.X, 0.03f, 0.035f), Palette.Cream);
        m.Box(new(0, half.Y, 0), new(WindowSize.X, 0.06f, 0.08f), Palette.Cream);
        m.Box(new(0, -half.Y, -0.04f), new(WindowSize.X + 0.1f, 0.05f, 0.18f), Palette.Cream, 0.01f);
        m.Capsule(
            new(-half.X - 0.2f, half.Y + 0.12f, -0.1f),
            new(half.X + 0.2f, half.Y + 0.12f, -0.1f),
            0.022f,
            Palette.DarkWood
        );
        // The pot stands on the sill, whose top is 0.025 above the lower edge of the window.
        m.Cylinder(new(0.28f, -half.Y + 0.025f, -0.07f), 0.045f, 0.08f, Palette.Plum, 0.058f);
        m.Capsule(new(0.28f, -half.Y + 0.1f, -0.07f), new(0.28f, -half.Y + 0.19f, -0.07f), 0.036f, Palette.Leaf);
        m.Ball(new(0.29f, -half.Y + 0.235f, -0.08f), 0.018f, Palette.Coral);
    }

    static void Tower(MeshBuilder m, Vector3 foot, float height, Color color, Rng town)
    {
        m.Card(foot + new Vector3(0, height / 2, 0), new(0.19f, height), color);
        // Panes start 0.08 below the roof and stop above 0.2, leaving the foot bare. A tower of
        // 0.75 gets rows at 0.67, 0.57, 0.47, 0.37 and 0.27, with two panes in each.
        for (var y = height - 0.08f; y > 0.2f; y -= 0.1f)
        for (var x = -0.045f; x < 0.05f; x += 0.09f)
            m.Card(
                foot + new Vector3(x, y, -0.005f),
                new(0.04f, 0.045f),
                town.Value < 0.2f ? Palette.Sun.Lighter(0.4f) : color.Lighter(0.25f)
            );
    }

    /// <summary>The same streaks four times over, one above the other, so that their fall can loop.</summary>
    static void Rain(MeshBuilder m)
    {
        using var _ = m.Glow();
        var drops = new Rng(4);
        for (var i = 0; i < 12; i++)
        {
            // Dividing by 3 keeps a first streak within the lowest third of the window. Three
            // copies then fill its height, and the fourth comes in from above as the clip lowers
            // them by one third. The count, this divisor and the one in Raining belong together.
            var at = new Vector2(-0.7f + i * 0.11f, drops.Value / 3 - 0.5f) * new Vector2(1, WindowSize.Y);
            for (var copy = 0; copy < 4; copy++)
                m.Card(new(at.X, at.Y + copy * WindowSize.Y / 3, 0), new(0.006f, 0.09f), Color.Hex(0xEEF8FC));
        }
    }
}
