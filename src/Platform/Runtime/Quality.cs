namespace FirstMonth.Platform;

public enum Quality
{
    /// <summary>No outlines, and a blob under each figure in place of shadows.</summary>
    Low,
    Medium,

    /// <summary>Medium with smoothed edges.</summary>
    High,
}
