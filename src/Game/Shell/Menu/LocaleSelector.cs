/*
 * Stores the new language before applying it, because SelectSavedLocale is given no language;
 * Start makes the same call to bring back the earlier choice.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Switches the whole game's language.</summary>
public sealed class LocaleSelector : Component
{
    public void ChangeLocale(int localeID)
    {
        this.Settings.ChangeLanguageValue(localeID);
        this.SelectSavedLocale();
    }

    protected override void Start() => this.SelectSavedLocale();
}
