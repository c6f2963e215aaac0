namespace FirstMonth.Scenes.Figures;

static class PortraitStudio
{
    const float FieldOfView = 16;

    /// <summary>
    /// Below this many pixels high, a close-up's curls and seams are finer than a pixel, and drawing its triangles,
    /// several to each pixel, cost a report of four small faces a tenth of a second.
    /// </summary>
    const int CloseUpFrom = 100;

    public static ModelSprite Take(Look look) =>
        new(new(256, 256), height => Arrange(look, height < CloseUpFrom ? ModelDetail.Room : ModelDetail.CloseUp));

    static Stage Arrange(Look look, ModelDetail detail)
    {
        var figure = new Figure(look, detail) { Yaw = 168 };
        figure.Pose(Moves.Idle);

        var halfHeight = look.Build.Head.Y * 1.75f * look.PortraitRoom;
        var target = figure.Head.Position + new Vector3(0, look.PortraitLift - 0.02f, 0);
        var distance = halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var stage = new Stage(View.From(target + new Vector3(0, 0.06f, -1) * distance, target, FieldOfView));
        stage.Add(figure);
        return stage.Having(
            new Lighting
            {
                SunDirection = new(0.4f, -0.45f, 0.8f),
                Shade = Palette.Shade,
                Background = look.Backdrop.Lighter(0.55f),
                Ink = Looks.Ink,
                InkWidth = 2,
            }
        );
    }
}
