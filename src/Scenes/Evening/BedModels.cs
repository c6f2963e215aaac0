/*
 * Builds two views of Ummu on her bed, each a node tree that starts inactive and is returned for
 * the caller to show. The camera's node hangs under the same root, so figure and camera come and
 * go together. Asleep also changes the room around it when it is shown, through the script
 * attached to its root.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu on her bed. Each model brings a nearer camera with it, and is hidden at first.</summary>
public static class BedModels
{
    public static Node OnThePhone(Scene scene)
    {
        var root = Hidden(scene, "Ummu on the phone");
        var ummu = root.Add(Cast.Ummu(ModelDetail.CloseUp));
        (ummu.LocalPosition, ummu.Yaw) = (UmmuRoom.BedEdge, 120);
        ummu.Animator.Play(Moves.PhoneSitting);
        root.Add(scene.AddCamera(new(2.3f, 3.1f, -5.2f), new(-1.3f, 0.85f, 1.2f), fieldOfView: 22, priority: 1).Node);
        return root;
    }

    /// <summary>Under the quilt with Bulla on her feet, seen with the calendar.</summary>
    public static Node Asleep(Scene scene, UmmuRoom room, Node wanderingCat)
    {
        var root = Hidden(scene, "Ummu asleep");
        var bed = root.Add(
            new Node("Bed") { LocalPosition = UmmuRoom.BedAt + new Vector3(0, KostFurniture.MattressTop, 0) }
        );
        var ummu = bed.Add(Cast.Ummu(ModelDetail.CloseUp));
        (ummu.LocalPosition, ummu.Yaw) = (new(0.08f, 0, -0.62f), 180);
        // The tilt multiplies the rotation that the yaw has just set, so it must come after the
        // line above.
        ummu.LocalRotation *= Rotations.Euler(9, 0, 0);
        ummu.Animator.Play(Moves.Sleep);
        // They would show through the quilt.
        ((Node?[])[ummu.Find(Joints.LeftArm), ummu.Find(Joints.RightArm)]).SetActive(false);
        bed.Part("Quilt", Mesh.Shared("Quilt", BuildQuilt, detail: 2))
            .Attach(new Animator().Add("Breathe", new Clip(3.4f).Wave("", Channel.Grow, new(0, 0.03f, 0))));
        var cat = bed.Add(Cast.Bulla(ModelDetail.CloseUp));
        (cat.LocalPosition, cat.Yaw) = (new(0.25f, 0.06f, -0.86f), 110);
        cat.Animator.Play(Moves.Sleep);
        bed.Add(new Node("Dreams") { LocalPosition = new(0.2f, 0.65f, 0.7f) })
            .Attach(
                new ParticleSystem(Sprite.Load("effects/zzz"))
                {
                    IsPlaying = true,
                    PerSecond = 0.8f,
                    Lifetime = 2.6f,
                    Velocity = new(0.05f, 0.2f, 0),
                    StartSize = 0.12f,
                    EndSize = 0.3f,
                }
            );
        var camera = scene.AddCamera(new(0.5f, 4.5f, -3.9f), new(-1.75f, 1.02f, 1.5f), fieldOfView: 24, priority: 2);
        // No blend: the picture cuts straight to the sleeper, at the moment the light changes and
        // the other cat vanishes.
        camera.BlendSeconds = 0;
        root.Add(camera.Node);
        return root.Having(new Script { Shown = LightsOut });

        // This model has its own Bulla on the bed, so the one walking about must go or there would
        // be two. Nothing in this class brings her or the old light back.
        void LightsOut()
        {
            wanderingCat.Hide();
            room.Light.Filter = Color.Hex(0xC4C4F0);
        }
    }

    static Node Hidden(Scene scene, string name) => scene.World.Add(new Node(name) { Active = false });

    static void BuildQuilt(MeshBuilder m)
    {
        // The band below is 0.04 wider and taller than the quilt, so it lies over the surface
        // instead of flickering within it.
        m.Block(new(0.08f, -0.1f, -0.24f), new(0.82f, 0.48f, 1), Palette.Teal, round: 0.22f);
        m.Block(new(0.08f, -0.1f, 0.12f), new(0.86f, 0.52f, 0.24f), Palette.Sun, round: 0.12f);
    }
}
