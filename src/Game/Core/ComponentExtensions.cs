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
    }
}
