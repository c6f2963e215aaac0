/*
 * Builds a figure from a ball, a capsule and an Animator, all in its constructor, and hands it out
 * through Cast.
 */
namespace FirstMonth.Scenes;

public sealed class Figure : Node
{
    public Figure()
    {
        this.Part(
            "Body",
            Mesh.Build(m =>
            {
                m.Ball(new(0, 1.25f, 0), 0.27f, Palette.Wood);
                m.Capsule(new(0, 0.2f, 0), new(0, 0.8f, 0), 0.2f, Palette.Coral);
            })
        );
        Animator = Attach(
            new Animator().Add("RoamBlendTree", new(1)).Add("Idle Variants 1", new(1)).Add("Idle Variants 2", new(1))
        );
    }

    public Animator Animator { get; }
}

public static class Cast
{
    /// <summary>
    /// Each call builds a new Figure, so two calls share no Animator.
    /// </summary>
    public static Figure Ummu(ModelDetail detail) => new();
}
