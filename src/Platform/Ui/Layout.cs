namespace FirstMonth.Platform;

/// <summary>How a widget places its children.</summary>
public enum Layout
{
    /// <summary>On top of each other, each at its own anchor.</summary>
    Stack,
    Row,
    Column,

    /// <summary>Left to right, starting a new row whenever one is full.</summary>
    Wrap,
}
