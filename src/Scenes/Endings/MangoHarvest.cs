/*
 * Arranges the mango picking in the yard of the porch set and gives the camera positions that go
 * with it. Stage takes the caller's figures, puts them on a fresh home set and returns it without
 * adding it to a world, which is left to the caller. Everything is measured from Yard, so the
 * group and the camera move together.
 */
namespace FirstMonth.Scenes;

/// <summary>The last picture of the happy ending, and the report's backdrop: Ummu picks, her mother directs.</summary>
public static class MangoHarvest
{
    /// <summary>
    /// Must stay above Eye and Target: static fields are set in the order they are written, and
    /// those two would otherwise start from a zero vector.
    /// </summary>
    static readonly Vector3 Yard = new(-4.9f, Porch.YardLevel, -1.6f);

    public static readonly Vector3 Eye = Yard + new Vector3(1, 1.9f, -8);
    public static readonly Vector3 Target = Yard + new Vector3(0.5f, 1.45f, 0);

    public static Node Stage(Figure ummu, Figure mother, Figure bulla)
    {
        var home = EndingSets.Home();
        var light = home.Get<Lighting>();
        (light.Sun, light.ShadowCenter) = (Color.Hex(0xFFF0D2), Yard);
        home.Find("Wheel")?.Hide();
        home.Part(
            "Stool",
            Mesh.Shared("Picking stool", m => m.Table(new(0.6f, 0.45f, 0.5f), Palette.Wood)),
            Yard + new Vector3(-0.3f, 0, 1.3f)
        );
        // The height of 0.45 is that of the stool, so she stands on its top.
        home.Place(ummu, Yard + new Vector3(-0.3f, 0.45f, 1.3f), 160, Moves.Wave).Face.Expression = Expression.Happy;

        var seat = Yard + new Vector3(1.3f, 0, -0.1f);
        home.Part(
            "Chair",
            Mesh.Shared("Garden chair", m => m.Bench(0.56f, Palette.DarkWood, Palette.DarkWood)),
            seat
        ).Yaw = 35;
        // The chair faces -z at yaw 0 and a figure does so at 180, hence 35 + 180 = 215.
        home.Place(mother, seat, 215, Moves.Sit).Face.Expression = Expression.Happy;
        home.Part("Basket", Luggage.Basket, Yard + new Vector3(0.35f, 0, -0.2f))
            .Part("Mangoes", EndingSets.MangoBasket);
        home.Place(bulla, Yard + new Vector3(-0.6f, 0, -0.3f), 140, Moves.Sleep);
        return home;
    }
}
