/*
 * Outlines of hair on a head, each a list of points that runs from longitude -180 through the brow
 * at 0 to 180. Outlines that match on both sides are given as a right half, which Even mirrors and
 * closes at the nape; lopsided ones list the whole round and repeat the first latitude at the end
 * so that it joins. Doubled points are kept on purpose, since Sculpting.Curve turns a corner at
 * them and rounds off the others.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>
/// Where hair ends, as longitudes and latitudes once round the head from the nape. The eyes are near latitude 0 and
/// the ears at longitude 90; a point given twice is a corner.
/// </summary>
sealed class Hairline(IEnumerable<(float Longitude, float Latitude)> points)
{
    /// <summary>
    /// The brow is given once, so the curve passes over it smoothly. The two points at latitude -6
    /// make a sideburn, and the line then rises to clear the ear.
    /// </summary>
    public static readonly Hairline Short = Even(
        (0, 40),
        (25, 41),
        (48, 38),
        (62, 22),
        (70, -6),
        (78, -6),
        (86, 8),
        (102, 4),
        (120, -28),
        (150, -42)
    );
    /// <summary>
    /// The doubled brow point is a corner, and with the line rising from 40 to 44 beside it, the
    /// hair comes to a small peak there.
    /// </summary>
    public static readonly Hairline SweptBack = Even(
        (0, 40),
        (0, 40),
        (20, 44),
        (42, 38),
        (62, 20),
        (78, 4),
        (100, 2),
        (120, -26),
        (150, -40)
    );
    public static readonly Hairline CentreParting = Even(
        (0, 50),
        (0, 50),
        (16, 36),
        (38, 24),
        (60, 12),
        (78, 0),
        (100, 0),
        (120, -28),
        (150, -42)
    );
    public static readonly Hairline Bowl = Even(
        (0, 21),
        (22, 21),
        (44, 19),
        (66, 12),
        (88, 4),
        (110, -8),
        (132, -20),
        (156, -28)
    );
    /// <summary>
    /// The fringe ends in a corner at 48, then the edge falls from 20 to -52 within 8 degrees,
    /// which leaves the face open between two straight sides.
    /// </summary>
    public static readonly Hairline Bob = Even(
        (0, 21),
        (24, 21),
        (48, 20),
        (48, 20),
        (54, -14),
        (56, -52),
        (56, -52),
        (78, -52),
        (102, -49),
        (128, -46),
        (154, -44)
    );
    public static readonly Hairline Hat = Even((0, 30), (25, 29), (50, 26), (75, 21), (100, 16), (125, 11), (152, 7));

    /// <summary>Ummu's: parted off centre, and swept to both sides.</summary>
    public static readonly Hairline Parted = new([
        (-180, -46),
        (-152, -46),
        (-126, -42),
        (-106, -30),
        (-98, 4),
        (-80, 6),
        (-70, -8),
        (-70, -8),
        (-58, 20),
        (-58, 20),
        (-34, 27),
        (-12, 45),
        (-12, 45),
        (8, 29),
        (32, 21),
        (56, 19),
        (56, 19),
        (70, -8),
        (70, -8),
        (80, 6),
        (98, 4),
        (106, -30),
        (126, -42),
        (152, -46),
        (180, -46),
    ]);

    /// <summary>
    /// The corner at longitude -38 is the parting, on the figure's left, and the hair falls away
    /// from it unevenly to both sides.
    /// </summary>
    public static readonly Hairline SideParting = new([
        (-180, -42),
        (-150, -42),
        (-120, -28),
        (-102, 4),
        (-86, 8),
        (-78, -6),
        (-70, -6),
        (-60, 24),
        (-38, 50),
        (-38, 50),
        (-18, 38),
        (8, 31),
        (34, 27),
        (58, 22),
        (70, -6),
        (78, -6),
        (86, 8),
        (102, 4),
        (120, -28),
        (150, -42),
        (180, -42),
    ]);

    /// <summary>
    /// The doubled points are the low ones, so locks end in sharp tips while the gaps between them
    /// are round.
    /// </summary>
    public static readonly Hairline Ragged = new([
        (-180, -40),
        (-150, -44),
        (-120, -28),
        (-100, 6),
        (-84, 8),
        (-72, -10),
        (-72, -10),
        (-58, 30),
        (-44, 18),
        (-44, 18),
        (-30, 38),
        (-14, 22),
        (-14, 22),
        (2, 40),
        (20, 24),
        (20, 24),
        (32, 38),
        (48, 20),
        (48, 20),
        (58, 30),
        (72, -10),
        (72, -10),
        (84, 8),
        (100, 6),
        (120, -28),
        (150, -44),
        (180, -40),
    ]);

    public IReadOnlyList<Vector2> Points { get; } =
    [.. points.Select(point => new Vector2(point.Longitude, point.Latitude))];

    /// <summary>Parted in the middle and hanging loose, down to a latitude: -60 is the chin.</summary>
    public static Hairline Loose(float ends) =>
        Even(
            (0, 50),
            (0, 50),
            (18, 33),
            (42, 20),
            (57, -6),
            (63, ends * 0.6f),
            (72, ends),
            (86, ends * 0.86f),
            (102, ends),
            (120, ends * 0.9f),
            (140, ends * 1.04f),
            (160, ends * 0.94f)
        );

    /// <summary>The same on both sides, given from the brow to just short of the nape.</summary>
    public static Hairline Even(params (float Longitude, float Latitude)[] half)
    {
        (float Longitude, float Latitude)[] right = [.. half, (180, half[^1].Latitude)];
        // Leaving out longitude 0 keeps the mirror from repeating the brow, so a corner there is
        // only what the caller doubled. Reversing makes longitudes climb: Hat's 7 points gain one
        // at 180, and 7 mirrored ones go before them, 15 in all.
        return new([
            .. right.Where(point => point.Longitude > 0).Select(point => (-point.Longitude, point.Latitude)).Reverse(),
            .. right,
        ]);
    }
}
