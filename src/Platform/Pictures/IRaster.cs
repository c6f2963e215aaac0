namespace FirstMonth.Platform;

/// <summary>A picture that can draw itself at any size.</summary>
public interface IRaster : IPicture
{
    Pixels Rasterize(int width, int height);
}
