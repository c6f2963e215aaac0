namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The neighbour, in the house dress that she came over in.</summary>
    public static Look Tini() =>
        new("Bu Tini")
        {
            Skin = BrownSkin,
            Top = Maroon,
            Bottom = Maroon,
            Skirt = 0.82f,
            Shoes = Leaf,
            Footwear = Footwear.Sandals,
            Backdrop = Leaf,
            Build = new()
            {
                Legs = 0.44f,
                Girth = (0.25f, 0.25f, 0.21f),
                ArmRadius = 0.06f,
            },
            Face = new()
            {
                Eye = new(4.8f, 6.6f),
                BrowTilt = -14,
                Smile = Smile.Small,
                Nose = 1.3f,
                Under = Marks.Wrinkles + Marks.Mole,
            },
            Head = (_, head) => head.Hijab(Khaki.Lighter(0.35f), Leather),
            Chest = (_, torso) => torso.Drape(Khaki.Lighter(0.35f), 0.4f, 0.66f),
            Hem = (m, skirt) => skirt.Print(7, 2, 0.25f, 0.65f, _ => m.Flower(default, 0.04f, Pink, Sun)),
        };
}
