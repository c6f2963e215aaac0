namespace FirstMonth.Platform;

/// <summary>A window in the UI onto a small live 3D <see cref="Platform.Stage"/>. Give it a size.</summary>
public sealed class StageView : Widget
{
    public StageView(Stage stage) => Stage = Add(stage);

    public Stage Stage { get; }
    public float Radius { get; set; }

    protected override void Paint(Painter painter) => painter.Picture(Stage, LocalRect, Color.White, Radius);
}
