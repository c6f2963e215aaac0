namespace FirstMonth.Platform;

public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint);
