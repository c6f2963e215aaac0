/*
 * Names the resting mouths that FaceArt.Resting draws; Gentle, being first, is what a FaceStyle
 * has when it sets none.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>A mouth at rest.</summary>
enum Smile
{
    Gentle,
    Wide,
    Small,
    Grin,
    Open,
    Smirk,
    Flat,
    Wobbly,
    Pout,
    Fangs,
    Teeth,
    Slack,
    Cat,
}
