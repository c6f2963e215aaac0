namespace FirstMonth.Game.Shell;

/// <summary>Turns the events of an animation into sounds.</summary>
public sealed class PlayerSfxAnimationHandler : Component
{
    /// <summary>A looping animation is heard this often between resets, and is silent after that.</summary>
    const int MostRepeats = 3;

    int _sfxLoop;

    public void ResetSfxLoop() => _sfxLoop = 0;

    public void OnPlayWalkSFX() => this.Sfx.SFXWalkingOffice();

    public void OnPlayMorningRoosterSFX() => this.Sfx.SFXMorningRooster();

    public void OnPlayAlarmSFX() => this.Sfx.SFXAlarmGoodMoring();

    public void OnPlayUmmuBrushing() => Counted(this.Sfx.SFXUmmuBrushingTeeth);

    public void OnplaySneezeSFX() => this.Sfx.SFXUmmuSneze();

    public void OnPlaySwingBulaToy() => Counted(this.Sfx.SFXSwingBullaToys);

    public void OnPlayBullaSlap() => this.Sfx.SFXBullaSlap();

    public void PlayTraktirMakan() => this.Sfx.SFXTraktir();

    public void PlayMandi() => this.Sfx.SFXMandi();

    public void PlayTaman() => this.Sfx.SFXTaman();

    public void PlayUmmuBus() => Counted(this.Sfx.SFXUmmuBus);

    void Counted(Action play)
    {
        if (++_sfxLoop <= MostRepeats)
            play();
    }
}
