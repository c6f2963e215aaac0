/*
 * Starts out with the row layout, so children run left to right.
 */
namespace FirstMonth.Platform;

public class Row : Widget
{
    public Row(string name = "")
        : base(name) => Layout = Layout.Row;
}
