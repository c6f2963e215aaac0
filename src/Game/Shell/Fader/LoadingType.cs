namespace FirstMonth.Game.Shell;

/// <summary>The little scenes that play on the black screen.</summary>
public enum LoadingType
{
    /// <summary>Walking home.</summary>
    PulangKerja,

    /// <summary>Walking to work.</summary>
    PergiKerja,

    /// <summary>Waking up.</summary>
    Bangun,

    /// <summary>Lunch.</summary>
    Makan,
    Weekend,
    Sick,

    /// <summary>The bus home.</summary>
    PulangKerjaBis,

    /// <summary>The bus to work.</summary>
    PergiKerjaBis,

    /// <summary>Treating everyone.</summary>
    Traktir,
}
