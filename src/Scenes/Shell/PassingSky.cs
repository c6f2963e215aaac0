/*
 * Paints the sky for one hour of the day and slides it forward when that hour changes. Show works
 * out the sun, clouds and colours from a single number and keeps it in _hour. Shown jumps straight
 * to the current hour; after that, EachFrame lets _hour run after it.
 */
namespace FirstMonth.Scenes;

/// <summary>The town under the hour counter: the sun crosses it, and the light turns, as a time slot passes.</summary>
public sealed class PassingSky : Box
{
    const float Sunrise = 6.5f;
    const float Sunset = 18.6f;
    const float AfternoonEnds = 14;
    const float Golden = 0.4f;
    const float HoursPerSecond = 1.8f;

    static readonly Color Day = Color.Hex(0x9FD8F0);
    static readonly Color Gold = Color.Hex(0xFFE0A6);
    static readonly Color Evening = Color.Hex(0xF59B7E);
    static readonly Color EveningLight = Color.Hex(0xC9A6C8);

    readonly Image _rays = Icons.Square(Sprite.Load("sky/rays"), 150);
    readonly Image _roofs = new(Sprite.Load("sky/roofs")) { Anchor = Anchors.Bottom };
    readonly Widget _sun;
    readonly Image[] _clouds = [Cloud(190), Cloud(120), Cloud(150)];
    float _hour;

    /// <summary>
    /// The callback is asked again each frame, so the sky follows the hour without being told. The
    /// clamp keeps it at most one hour behind: when 9 becomes 12 it shows 11 at once and reaches 12
    /// about 0.56 s later. An earlier hour is taken at once.
    /// </summary>
    public PassingSky(Func<int> hour)
    {
        (Width, Height) = (Vignette.PictureSize.X, Vignette.PictureSize.Y);
        (Radius, Masks) = (Vignette.PictureRadius, true);
        _sun = new Widget { With = [_rays, Icons.Square(Sprite.Load("sky/sun"), 150)] };
        With = [.. _clouds, _sun, _roofs];
        Attach(
            new Script
            {
                Shown = () => Show(hour()),
                EachFrame = seconds => Show(Math.Clamp(_hour + seconds * HoursPerSecond, hour() - 1, hour())),
            }
        );
    }

    static Image Cloud(float width) => new(Sprite.Load("sky/cloud")) { Width = width, MayOverflow = true };

    void Show(float hour)
    {
        _hour = hour;
        var along = Vectors.FromDegrees(180 * (hour - Sunrise) / (Sunset - Sunrise));
        _sun.Offset = new(-along.X * 360, 70 - along.Y * 235);
        _rays.Angle = hour * 40;

        // Goes from 0 at 14 to 1 at 18.6 and stays there. At 16 it is 2 / 4.6, about 0.43, just
        // past Golden, so the second mix has begun.
        var dusk = Math.Clamp((hour - AfternoonEnds) / (Sunset - AfternoonEnds), 0, 1);
        // By way of gold, because blue mixed straight with pink is grey.
        Fill = dusk < Golden ? Day.Mix(Gold, dusk / Golden) : Gold.Mix(Evening, (dusk - Golden) / (1 - Golden));
        _roofs.Color = Color.White.Mix(EveningLight, dusk);
        for (var i = 0; i < _clouds.Length; i++)
        {
            // Nearer indices drift faster: 60, 48 and 36 per hour. The wrap at 1080 exceeds the
            // picture's 880 plus the widest cloud's 190, which leaves room for the jump back out
            // of sight.
            _clouds[i].Offset = new((hour * (60 - i * 12) + i * 470) % 1080 - 540, -175 + i * 62);
            _clouds[i].Color = Color.White.Mix(Palette.Sun, dusk * 0.2f);
        }
    }
}
