namespace FirstMonth.Scenes;

/// <summary>Little pictures that fly from the widget's place and fade: once each time it is shown, or for ever.</summary>
public sealed class Flurry : Widget
{
    readonly Sprite _sprite;
    readonly Vector3[] _whims;
    double _shownAt;

    public Flurry(string effect, int count)
    {
        var chance = new Rng(count);
        _sprite = Sprite.Load("effects/" + effect);
        _whims = [.. Enumerable.Range(0, count).Select(_ => chance.InsideUnitSphere())];
        Floats = true;
        Attach(new Script { Shown = Restart });
    }

    public bool Loops { get; init; }
    public float Seconds { get; init; } = 1;
    public float Grain { get; init; } = 40;

    /// <summary>How many times its first size a picture has at the end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>How far, to either side, a picture may start from the middle.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far all of them travel, and how far one may stray from that.</summary>
    public Vector2 Travel { get; init; }
    public Vector2 Spread { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>For a win, to come out from behind a card or a dish; hidden until then.</summary>
    public static Flurry Sparkles(Vector2 offset) =>
        new("sparkle", 36)
        {
            Active = false,
            Loops = true,
            Seconds = 2.2f,
            Offset = offset,
            Area = new(200, 100),
            Spread = new(480, 240),
        };

    public void Restart() => _shownAt = Engine.Time;

    protected override void Paint(Painter painter)
    {
        var outer = painter.State;
        for (var i = 0; i < _whims.Length; i++)
        {
            var life = (float)(Engine.Time - _shownAt) / Seconds - (Loops ? (float)i / _whims.Length : 0);
            if (life < 0 || (life > 1 && !Loops))
                continue;
            life %= 1;
            var whim = _whims[i];
            var place = Area * whim.XY() + Travel * life + Spread * whim.XY() * Ease.OutCubic.Apply(life);
            var scale = Math.Min(1, life * 7) * float.Lerp(1, Growth, life) * (1 + whim.Z * 0.4f);
            painter.Enter(
                Matrix3x2.CreateScale(scale)
                    * Matrix3x2.CreateRotation(whim.Z * life)
                    * Matrix3x2.CreateTranslation(place),
                Math.Min(1, (1 - life) * 2)
            );
            _sprite.Paint(painter, Rect.Around(Vector2.Zero, new(Grain)), Color, 0);
            painter.State = outer;
        }
    }
}
