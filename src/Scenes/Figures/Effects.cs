/*
 * Gives a figure its particle effects and lets its animation clips switch them. Fit hangs the
 * particle systems on the head, so they follow it, collects them in an NPCVfxHandler and registers
 * that handler's methods with the Animator as named events. From then on a clip that raises one of
 * those names runs the method. The handler is returned to the caller.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>The tears, flames and flowers of the reactions, and the clips' events that set them off.</summary>
static class Effects
{
    public static NPCVfxHandler Fit(Look look, Node head, Animator animator)
    {
        var vfx = new NPCVfxHandler
        {
            _lCry = AtEye(-1, 7, Tears(-1)),
            _rCry = AtEye(1, 7, Tears(1)),
            _lFire = AtEye(-1, -7, Flames()),
            _rFire = AtEye(1, -7, Flames()),
            _flower = head.Add(new Node("Flowers") { LocalPosition = new(0, 0, -0.12f) }).Attach(Flowers()),
        };
        // The event name is the method's own name through nameof, so renaming a method also
        // renames the event that clips have to raise.
        animator
            .On(nameof(vfx.OnSetCryingVFXActive), vfx.OnSetCryingVFXActive)
            .On(nameof(vfx.OnSetCryingVFXInactive), vfx.OnSetCryingVFXInactive)
            .On(nameof(vfx.OnSetFireVFXActive), vfx.OnSetFireVFXActive)
            .On(nameof(vfx.OnSetFireVFXInactive), vfx.OnSetFireVFXInactive)
            .On(nameof(vfx.OnSetFlowerVFXActive), vfx.OnSetFlowerVFXActive)
            .On(nameof(vfx.OnSetFlowerVFXInactive), vfx.OnSetFlowerVFXInactive)
            .On(nameof(vfx.OnSetAcceptedVfx), vfx.OnSetAcceptedVfx)
            .On(nameof(vfx.OnSetRejectedVfx), vfx.OnSetRejectedVfx)
            .On(nameof(vfx.OnShowAcceptedResultAfterAnimation), vfx.OnShowAcceptedResultAfterAnimation)
            .On(nameof(vfx.OnShowRejectedResultAfterAnimation), vfx.OnShowRejectedResultAfterAnimation);
        return vfx;

        ParticleSystem AtEye(int side, float below, ParticleSystem particles)
        {
            // The eye's place comes from the look's own face, so the effects fit different heads.
            // A positive below goes down from the eye line: with an EyeLine of 10, tears start at
            // -17 and flames, given -7, at -3.
            var place = look.FaceOval.At(side * look.Face.Gap * FaceArt.EyesScale, -look.Face.EyeLine - below, 0.05f);
            return head.Add(new Node("Eye") { LocalPosition = place }).Attach(particles);
        }
    }

    /// <summary>
    /// Side is -1 or 1 and sends the tears outwards. Leaving out the spread, one rises for about
    /// 0.2 s (0.85 / 4), then falls, and is some 0.5 out to the side when it ends.
    /// </summary>
    static ParticleSystem Tears(int side) =>
        new(Sprite.Load("effects/tear"))
        {
            PerSecond = 14,
            Lifetime = 0.65f,
            Velocity = new(side * 0.75f, 0.85f, 0.2f),
            Spread = new(0.16f),
            Gravity = 4,
            StartSize = 0.06f,
            EndSize = 0.1f,
        };

    /// <summary>
    /// No gravity is set: a flame climbs about 0.16 in its 0.45 s while shrinking from 0.23 to
    /// 0.08, which gives it a pointed shape.
    /// </summary>
    static ParticleSystem Flames() =>
        new(Sprite.Load("effects/flame"))
        {
            PerSecond = 14,
            Lifetime = 0.45f,
            Velocity = new(0, 0.36f, 0.1f),
            Spread = new(0.14f, 0.08f, 0),
            StartSize = 0.23f,
            EndSize = 0.08f,
            Spin = 40,
        };

    /// <summary>
    /// At 18 a second for 1.5 s, about 27 flowers are in the air at once, growing as they drift up
    /// by 0.21.
    /// </summary>
    static ParticleSystem Flowers() =>
        new(Sprite.Load("effects/flower"))
        {
            PerSecond = 18,
            Lifetime = 1.5f,
            Velocity = new(0, 0.14f, 0),
            Spread = new(0.5f, 0.25f, 0.05f),
            Area = new(0.7f, 0.4f, 0.05f),
            StartSize = 0.12f,
            EndSize = 0.22f,
            Spin = 140,
        };
}
