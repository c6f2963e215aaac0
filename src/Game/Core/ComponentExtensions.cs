namespace FirstMonth.Game.Core;

/// <summary>Short ways to the few things that nearly every component needs.</summary>
public static class ComponentExtensions
{
    extension(Component component)
    {
        /// <summary>The active game state: the tutorial's or the real one.</summary>
        public PlayerDataContainer GameState => component.Engine.Require<DataManager>().PlayerDataContainer;

        public ConsistentOutsideofSavefileDataContainer Settings =>
            component.Engine.Require<DataManager>().ConsistentData;

        public BgmManager Bgm => component.Engine.Require<BgmManager>();

        public SfxManager Sfx => component.Engine.Require<SfxManager>();

        public void SelectSavedLocale() => component.Engine.Localization.Select(component.Settings.SavedLanguageIndex);

        /// <summary>Puts a table's entries into a list, in the selected language. A missing one is left out.</summary>
        public void RefillTexts(List<string> texts, string table, IEnumerable<string> keys, string loggedForEach)
        {
            var (localization, log) = (component.Engine.Localization, component.Engine.Log);
            texts.Clear();
            foreach (var key in keys)
            {
                log.Info("Loaded Table for Locale: " + localization.Locale.Code);
                if (localization.GetAll(table, [key]) is not [var text])
                    continue;
                texts.Add(text);
                log.Info(loggedForEach);
            }
        }
    }
}
