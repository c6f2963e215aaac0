/*
 * Describes a skeleton whose bones are thin solids in one captured ivory colour. The chest lambda
 * builds spine, ribs, breastbone, collarbones and hips, then adds a paper collar and bow. Wrist
 * and foot lambdas add joints and feet, with Footwear set to Own, and the right hand holds
 * scissors built from one mirrored half.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The cost cutter, down to a collar and cuffs.</summary>
    public static Look Tulus()
    {
        var ivory = Color.Hex(0xF5EDD6);
        return new("Pak Tulus")
        {
            Kind = NPCType.Skeleton,
            Skin = ivory,
            Top = ivory,
            Bottom = ivory,
            Cuffs = Paper,
            Footwear = Footwear.Own,
            Backdrop = Plum,
            Build = new()
            {
                Legs = 0.54f,
                Torso = 0.5f,
                Girth = (0.17f, 0.13f, 0.19f),
                Head = new(0.27f, 0.26f, 0.25f),
                Taper = 0.2f,
                Neck = 0.05f,
                Arms = 0.46f,
                ArmRadius = 0.02f,
                HandRadius = 0.048f,
                LegRadius = 0.023f,
            },
            Face = new()
            {
                Gap = 24,
                EyeLine = 6,
                Eye = new(11.5f, 12),
                Slant = -12,
                Brows = 0,
                Blush = 0,
                Smile = Smile.Teeth,
                Under = Svg.Shape("M0 15l3.6 7h-7.2Z", Ink, Ink, 1.5f),
            },
            Head = (m, head) =>
            {
                var green = Color.Hex(0x3FA46A);
                // Drawn before the cap's band and peak, which sit round it.
                head.Skull();

                m.Cylinder(new(0, 0.11f, 0), 0.272f, 0.04f, green.Darker(0.25f), 0.256f);
                head.Peak(green, 0.125f, dip: 20, width: 0.27f);
            },
            Chest = (m, torso) =>
            {
                m.Capsule(new(0, 0, -0.03f), new(0, 0.58f, -0.02f), 0.026f, ivory);
                // Ribs widen upwards, from 0.11 to 0.13 and 0.15, and the z scale of 0.65 flattens
                // the rings into a chest that is wider than deep.
                for (var rib = 0; rib < 3; rib++)
                    using (m.At(new(0, 0.18f + rib * 0.075f, 0.03f), pitch: 10, scale: new(1, 1, 0.65f)))
                        m.Torus(default, 0.11f + rib * 0.02f, 0.02f, ivory);
                // The middle rib reaches forward to about 0.03 + 0.13 * 0.65, or 0.115, which is
                // why the breastbone lies at that depth.
                m.Capsule(new(0, 0.2f, 0.115f), new(0, 0.4f, 0.11f), 0.018f, ivory);
                m.Mirrored(() =>
                {
                    // Starting at x 0 makes the mirrored collarbones meet in the middle.
                    m.Capsule(new(0, 0.42f, 0.06f), new(0.18f, 0.395f, 0), 0.018f, ivory, 0.034f);
                    m.Blob(new(0.07f, 0.02f, 0), new(0.085f, 0.06f, 0.05f), ivory, roll: 30);
                });
                m.Cylinder(new(0, 0.44f, 0), 0.085f, 0.055f, Paper, 0.075f);
                torso.Bow(Plum, 1.15f, 0.88f);
            },
            Wrist = (m, _) => m.Ball(new(0, 0.23f, 0), 0.033f, ivory),
            Foot = (m, _) =>
            {
                // The knee, at 55% of the 0.54 leg length; the wrist lambda's 0.23 is likewise
                // half of Arms. Changing the limb lengths means moving both.
                m.Ball(new(0, 0.297f, 0), 0.038f, ivory);
                m.Ball(new(0, 0.04f, 0.045f), new Vector3(0.05f, 0.04f, 0.1f), ivory);
            },
            InRightHand = m =>
            {
                using var hinge = m.At(new(0.03f, 0.09f, 0.03f), roll: -14);
                // Mirrors within the hinge's frame, so both halves turn together. The blade's
                // outline crosses x 0 near the pivot, so the halves overlap there while the tips
                // spread to 0.085 on either side.
                m.Mirrored(() =>
                {
                    m.Cutout(default, 0.012f, Steel, (-0.025f, -0.03f), (0.025f, 0), (0.085f, 0.3f), (0.005f, 0.13f));
                    m.Hoop(new(0.045f, -0.07f, 0), 0.038f, 0.012f, Red);
                });
            },
        };
    }
}
