using static FirstMonth.Scenes.Figures.Svg;

namespace FirstMonth.Scenes.Figures;

/// <summary>The pictures of one face, each drawn when it is first needed.</summary>
sealed partial class FaceArt(string name, FaceStyle style)
{
    public const float MouthSize = 40;

    /// <summary>The degrees of skull that a unit of the eyes' picture covers.</summary>
    public const float EyesScale = 1.13f;
    public static readonly Vector2 EyesSize = new(128, 80);

    static readonly int ExpressionCount = Enum.GetValues<Expression>().Length;

    /// <summary>The cells of the reactions' atlas, in the order in which the texture handler counts them.</summary>
    static readonly Expression[] ReactionCells =
    [
        Expression.Crying,
        Expression.Angry,
        Expression.Surprised,
        Expression.Happy,
    ];

    readonly Sprite?[] _eyes = new Sprite?[ExpressionCount];
    readonly Sprite?[] _talking = new Sprite?[ExpressionCount];

    public string Name => name;
    public FaceStyle Style => style;
    public Sprite Reactions => field ??= Atlas("reactions", [.. ReactionCells.Select(Mouth)]);

    public static Expression ReactionAt(Vector2 offset) =>
        ReactionCells[(offset.X > 0 ? 2 : 0) + (offset.Y > 0 ? 1 : 0)];

    public Sprite Eyes(Expression expression, bool isBlinking = false)
    {
        if (isBlinking && !style.Beams && expression is Expression.Neutral or Expression.Tired or Expression.Sad)
            expression = Expression.Asleep;
        return _eyes[(int)expression] ??= Sheet(
            $"{name}/eyes/{expression}",
            EyesSize,
            Moved(EyesSize.X / 2, EyesSize.Y / 2, UpperFace(expression))
        );
    }

    /// <summary>The mouth at rest in the first cell, and three shapes of speech.</summary>
    public Sprite Talking(Expression expression) =>
        _talking[(int)expression] ??= Atlas($"talking/{expression}", [Mouth(expression), .. Speech(expression)]);

    Sprite Atlas(string title, string[] cells) =>
        Sheet(
            $"{name}/{title}",
            new(2 * MouthSize),
            string.Concat(
                cells.Select(
                    (cell, i) =>
                    {
                        var center = (NPCTextureHandler.offsets[i] * 2 + new Vector2(0.5f)) * MouthSize;
                        return Moved(center.X, center.Y, cell);
                    }
                )
            )
        );
}
