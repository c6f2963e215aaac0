namespace FirstMonth.Platform;

/// <param name="FromAfar">Drawn as the stand-in of a close-up, whose textures need not be as fine either.</param>
public readonly record struct DrawCall(
    Mesh Mesh,
    Material Material,
    Matrix4x4 World,
    Color Tint,
    bool FromAfar = false
);
