using System.Text;

namespace FirstMonth.Scenes;

/// <summary>How the office looks at one time of day: its light, its walls, and the city in its window.</summary>
public sealed record OfficeLook(
    Vector3 SunDirection,
    Color Sun,
    Color Shade,
    Color Walls,
    Color Backdrop,
    Sprite Sky,
    Sprite Roofs,
    Sprite Blind
)
{
    /// <summary>By the number of slots left, so dusk comes first and the morning last.</summary>
    public static readonly IReadOnlyList<OfficeLook> BySlotsLeft =
    [
        Of(
            new(-0.85f, -0.46f, 0.22f),
            0xDCCCDC,
            0xA8A2D6,
            0xF2ECFA,
            0x2F2B4A,
            "3B3670",
            "E58A7B",
            sunAt: (430, 190),
            blind: 0.08f,
            isLit: true
        ),
        Of(
            new(-0.76f, -0.58f, 0.24f),
            0xFFE2BC,
            0xC2A4CC,
            0xFFEBDC,
            0x5A4263,
            "F2A07E",
            "FFE0A0",
            sunAt: (420, 105),
            blind: 0.2f
        ),
        Of(
            new(-0.58f, -0.76f, 0.26f),
            0xF2F0F2,
            0xB9B8DC,
            0xEDF0F7,
            0x454A68,
            "8FA3BF",
            "CFDBE6",
            sunAt: (0, 400),
            blind: 0.08f,
            rains: true
        ),
        Of(
            new(-0.22f, -0.92f, 0.24f),
            0xFFFFFF,
            0xC8C2E6,
            0xFFFFFF,
            0x4A4C78,
            "7CC7EE",
            "D7F1FA",
            sunAt: (250, 70),
            blind: 0.36f
        ),
        Of(
            new(-0.5f, -0.7f, 0.42f),
            0xFFFCF4,
            0xC2B8E0,
            0xFFFBF2,
            0x4A4368,
            "A9DDF3",
            "FFF0D2",
            sunAt: (95, 92),
            blind: 0.12f
        ),
    ];

    static OfficeLook Of(
        Vector3 sunDirection,
        uint sun,
        uint shade,
        uint walls,
        uint backdrop,
        string zenith,
        string horizon,
        (int X, int Y) sunAt,
        float blind,
        bool rains = false,
        bool isLit = false
    ) =>
        new(
            sunDirection,
            Color.Hex(sun),
            Color.Hex(shade),
            Color.Hex(walls),
            Color.Hex(backdrop),
            DrawSky(zenith, horizon, sunAt, isLit),
            DrawRoofs(rains, isLit),
            DrawBlind(blind)
        );

    static SvgSprite DrawSky(string zenith, string horizon, (int X, int Y) sunAt, bool isDark) =>
        Svg(
            "sky",
            $"""
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#{zenith}"/><stop offset=".8" stop-color="#{horizon}"/></linearGradient>
            <rect width="528" height="200" fill="url(#sky)"/>
            <circle cx="{sunAt.X}" cy="{sunAt.Y}" r="36" fill="#FFF6E5" opacity=".4"/><circle cx="{sunAt.X}" cy="{sunAt.Y}" r="22" fill="#FFE08A"/>
            <path d="M170 66h74m-52-12h34M365 52h84m-56-13h36" stroke="#FFF" stroke-width="20" stroke-linecap="round" opacity="{(
                isDark ? ".15" : ".75"
            )}"/>
            """
        );

    static SvgSprite DrawRoofs(bool rains, bool isLit)
    {
        var (chance, svg) = (new Rng(8), new StringBuilder());
        for (var x = 4; x < 528; x += chance.Range(40, 62))
        {
            var top = chance.Range(75, 140);
            svg.Append(
                $"""<rect x="{x}" y="{top}" width="36" height="200" fill="#{(isLit ? "2E2A4F" : "6A86B8")}" opacity="{(isLit ? "1" : ".55")}"/>"""
            );
            svg.Append(
                $"""<path d="M{x + 11} {top + 9}V200m14 0V{top + 9}" stroke="#{(isLit ? "FFC857" : "FFFFFF")}" stroke-width="6" stroke-dasharray="7 9" opacity=".7"/>"""
            );
        }
        for (var x = -20; x < 528; x += 96)
            svg.Append(
                $"""<circle cx="{x + 88}" cy="180" r="24" fill="#{(isLit ? "33505A" : "6DB56D")}"/><path d="M{x} 200l20-{chance.Range(28, 44)}h46l20 44z" fill="#{(isLit ? "6B3F55" : "E07F62")}"/>"""
            );
        for (var drop = 0; rains && drop < 70; drop++)
            svg.Append(
                $"""<path d="M{chance.Range(0, 540)} {chance.Range(0, 190)}l-6 18" stroke="#FFF" stroke-width="2" opacity=".6"/>"""
            );
        return Svg("roofs", svg.ToString());
    }

    /// <summary>A bamboo blind, let down by a fraction of the window.</summary>
    static SvgSprite DrawBlind(float lowered)
    {
        var y = (int)(200 * lowered);
        return Svg(
            "blind",
            $"""
            <rect width="528" height="{y}" fill="#E8BF85"/><path d="M264 0V{y}" stroke="#C9955A" stroke-width="528" stroke-dasharray="2 7"/>
            <path d="M0 {y}H528" stroke="#9A6842" stroke-width="12"/><path d="M88 0V{y + 7}M264 0V{y + 7}M440 0V{y
                + 7}" stroke="#F2765E" stroke-width="5"/>
            """
        );
    }

    static SvgSprite Svg(string name, string body) =>
        new(
            name,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="528" height="200" viewBox="0 0 528 200">{body}</svg>"""
        );

    public void Light(Lighting light) =>
        (light.SunDirection, light.Sun, light.Shade, light.Background) = (SunDirection, Sun, Shade, Backdrop);
}
