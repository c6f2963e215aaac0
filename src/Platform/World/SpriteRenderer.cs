namespace FirstMonth.Platform;

/// <summary>A flat picture in the world, centred in its node's x-y plane and seen from the -z side.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    /// <summary>In metres.</summary>
    public required Vector2 Size { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Always turned to the camera.</summary>
    public bool IsBillboard { get; init; }

    /// <summary>To choose another material, set this before the sprite.</summary>
    public Material Material { get; init; } = new() { IsUnlit = true };

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var world = Node.World;
        if (IsBillboard)
            world =
                Matrix4x4.CreateScale(Node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(list.View.Rotation)
                * Matrix4x4.CreateTranslation(world.Translation);
        list.Add(Mesh.Card, Material, Matrix4x4.CreateScale(Size.X, Size.Y, 1) * world, Color);
    }
}
