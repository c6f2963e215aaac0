/*
 * A widget whose constructor presets Layout to Layout.Column; the rest is Widget's.
 */
namespace FirstMonth.Platform;

public class Column : Widget
{
    public Column(string name = "")
        : base(name) => Layout = Layout.Column;
}
