namespace FirstMonth.Scenes.Figures;

enum Footwear
{
    Shoes,
    Trainers,
    Sandals,
    Boots,

    /// <summary>The look models its own feet.</summary>
    Own,
}
