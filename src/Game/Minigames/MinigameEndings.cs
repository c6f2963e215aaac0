namespace FirstMonth.Game.Minigames;

/// <summary>What the games do alike when they end.</summary>
static class MinigameEndings
{
    extension(Component game)
    {
        public void PlayResultSound(bool isWin)
        {
            if (isWin)
                game.Sfx.SFXWinning();
            else
                game.Sfx.SFXLosing();
        }

        /// <summary>Without a fade: the office brings its own, when it spends the slot.</summary>
        public void ReturnToOffice(bool isTutorial)
        {
            game.Bgm.FadeOut();
            game.Engine.Scenes.Load(isTutorial ? SceneIds.TutorialOffice : SceneIds.Office);
        }

        public void ReturnToBedroom(Button pressed)
        {
            game.Engine.Log.Info("Back to Game");
            game.Bgm.FadeOut();
            pressed.Interactable = false;
            game.Engine.Require<FadeBackgroundManager>().OnStartFadeBlackSceneTransition(SceneIds.UmmuRoom, false);
        }
    }
}
