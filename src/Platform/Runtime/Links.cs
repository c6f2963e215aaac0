namespace FirstMonth.Platform;

/// <summary>The way to the player's browser and mail program. The window answers <see cref="Opened"/>.</summary>
public sealed class Links(Log log)
{
    /// <summary>An address, checked and escaped, that is to be opened outside the game.</summary>
    public event Action<string>? Opened;

    /// <summary>
    /// Only web pages and mail: any other kind of address could start a program. A mail may come with a subject and a
    /// body, and nothing else: a mail program would take an attachment or another recipient from it as well.
    /// </summary>
    public static bool CanOpen(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme is "http" or "https" || uri.Scheme == "mailto" && HasOnlyMailText(uri));

    /// <summary>A new mail to one address; every part is escaped, so that no part of it can add another.</summary>
    /// <returns>Empty when the address is not one.</returns>
    public static string MailTo(string address, string subject, string body)
    {
        var at = address.LastIndexOf('@');
        if (at <= 0 || at == address.Length - 1)
            return "";
        var (name, domain) = (address[..at], address[(at + 1)..]);
        return $"mailto:{Uri.EscapeDataString(name)}@{Uri.EscapeDataString(domain)}"
            + $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
    }

    public void Open(string address)
    {
        if (CanOpen(address))
            Opened?.Invoke(new Uri(address).AbsoluteUri);
        else
            log.Warning("Refused to open an address that is neither a web page nor a mail.");
    }

    static bool HasOnlyMailText(Uri mail) =>
        mail
            .Query.TrimStart('?')
            .Split(['&', ';'], StringSplitOptions.RemoveEmptyEntries)
            .Select(field => Uri.UnescapeDataString(field.Split('=')[0]).ToLowerInvariant())
            .All(name => name is "subject" or "body");
}
