/*
 * Makes rain as a particle system on a node of its own, which the caller places, scales, and shows
 * or hides.
 */
namespace FirstMonth.Scenes;

public static class Weather
{
    /// <summary>
    /// The stroke leans 6 across for 34 down, about 0.18, which matches the fall of 0.9 across for
    /// 5 down. Change one and the drops no longer point along their path.
    /// </summary>
    static readonly SvgSprite Drop = new(
        "raindrop",
        """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40"><path d="M23 3L17 37" stroke="#FFF" stroke-width="2.6" stroke-linecap="round"/></svg>"""
    );

    /// <summary>A curtain of rain that falls from a point, and reaches <paramref name="width"/> to either side.</summary>
    public static Node Rain(Vector3 from, float width, float scale = 1, float strength = 0.8f) =>
        new Node("Rain") { LocalPosition = from, LocalScale = new(scale) }.Having(
            new ParticleSystem(Drop)
            {
                IsPlaying = true,
                PerSecond = 70,
                Lifetime = 0.75f,
                Velocity = new(-0.9f, -5, 0),
                Area = new(width, 0.3f, 0.5f),
                StartSize = 0.24f,
                EndSize = 0.24f,
                Color = Palette.Sky.WithAlpha(strength),
            }
        );
}
