namespace FirstMonth.Scenes.Figures;

/// <summary>The two curved patches that one face is drawn on.</summary>
sealed class FaceDecals
{
    readonly Look _look;
    readonly FaceArt _art;
    readonly ModelDetail _detail;
    readonly Material _eyes;

    /// <param name="look">Whose figure the face is on; the art may be of another, who shares the figure.</param>
    /// <param name="muzzle">Where the mouth is, when it is not under the eyes.</param>
    public FaceDecals(Look look, Node head, FaceArt art, Oval skull, Oval? muzzle, ModelDetail detail)
    {
        (_look, _art, _detail) = (look, art, detail);
        _eyes = Decal(art.Eyes(Expression.Neutral), 512, cell: 1);
        Talking = Atlas(art.Talking(Expression.Neutral));
        head.Part("Eyes", Patch("eyes", skull, FaceArt.EyesSize * FaceArt.EyesScale, 0, 9, 1), material: _eyes);
        var mouth = muzzle is { } snout
            ? Patch("mouth", snout, new(FaceArt.MouthSize * 2.4f), -16, 4, 1.4f)
            : Patch("mouth", skull, new(FaceArt.MouthSize * 1.22f), -art.Style.EyeLine - art.Style.MouthDrop, 4, 1.4f);
        Mouth = head.Part("Mouth", mouth, material: Talking).Get<MeshRenderer>();
    }

    public MeshRenderer Mouth { get; }
    public Material Talking { get; }

    public Material Atlas(Sprite mouths) => Decal(mouths, 384, cell: 0.5f);

    /// <summary>What <see cref="Show"/> would put on the patches for an expression, to be made ahead.</summary>
    public IEnumerable<Material> Standby(Expression expression) =>
        [
            Decal(_art.Eyes(expression), 512, cell: 1),
            Decal(_art.Eyes(expression, isBlinking: true), 512, cell: 1),
            Atlas(_art.Talking(expression)),
        ];

    public void Show(Expression expression, bool isBlinking) =>
        (_eyes.Texture, Talking.Texture) = (_art.Eyes(expression, isBlinking), _art.Talking(expression));

    Material Decal(Sprite texture, int closeUpWidth, float cell) =>
        new()
        {
            Texture = texture,
            TextureWidth = _detail == ModelDetail.Room ? 128 : closeUpWidth,
            TextureScale = new(cell),
            IsUnlit = _art.Style.Glows,
            CastsShadow = false,
            ReceivesShadow = false,
        };

    Mesh Patch(string name, Oval on, Vector2 degrees, float latitude, int columns, float layer) =>
        Assembly.Shared(
            _look,
            _art.Name,
            name,
            m =>
            {
                // A coarse patch sags between its corners, and has to stand further off the skull.
                var lift = layer * (m.IsCloseUp ? 0.0018f / m.CloseUpShare : 0.0055f);
                using var _ = m.NoInk();
                m.Surface(m.Steps(columns), m.Steps(columns * degrees.Y / degrees.X), Color.White, (u, v) =>
                {
                    var (x, y) = ((0.5f - u) * degrees.X, latitude + (0.5f - v) * degrees.Y);
                    return (on.At(x, y, lift), on.Normal(x, y));
                });
            },
            _detail
        );
}
