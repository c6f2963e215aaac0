namespace FirstMonth.Platform;

/// <summary>A little world of its own with its own view and light, seen only through a <see cref="StageView"/> or a <see cref="ModelSprite"/>.</summary>
public sealed class Stage(View view) : Node("Stage"), IPicture
{
    public View View { get; set; } = view;
}
