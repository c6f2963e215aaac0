namespace FirstMonth.Platform;

/// <summary>The way to the player's browser and mail program. The window answers <see cref="Opened"/>.</summary>
public sealed class Links(Log log)
{
    /// <summary>An address, checked and escaped, that is to be opened outside the game.</summary>
    public event Action<string>? Opened;

    /// <summary>Only web pages and mail: any other kind of address could start a program.</summary>
    public static bool CanOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";

    public void Open(string address)
    {
        if (CanOpen(address))
            Opened?.Invoke(new Uri(address).AbsoluteUri);
        else
            log.Warning("Refused to open an address that is neither a web page nor a mail.");
    }
}
