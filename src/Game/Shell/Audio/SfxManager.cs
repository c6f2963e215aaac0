using static System.FormattableString;

namespace FirstMonth.Game.Shell;

/// <summary>The one sound-effect player. Its node also carries its audio source.</summary>
public sealed class SfxManager : Singleton<SfxManager>
{
    public const float VOLUME_VALUE = 0.5f;
    const float FootstepSeconds = 0.4f;

    public required IReadOnlyList<AudioClip> _sfxList;

    double _nextFootstepAt;
    long _clickedInFrame = -1;

    public AudioSource AudioSources => field ??= Node.Get<AudioSource>();

    /// <summary>Plays over whatever is sounding. An index outside the list is ignored.</summary>
    public void PlaySfx(int index, float volume = VOLUME_VALUE)
    {
        if (index >= 0 && index < _sfxList.Count)
            AudioSources.PlayOneShot(_sfxList[index], volume);
    }

    public void StopSFX() => Node.GetComponent<AudioSource>()?.Stop();

    public void SfxBulaCatch() => PlaySfx(0);

    public void SFXMouseDie() => PlaySfx(1);

    public void SFXRingging() => PlaySfx(2);

    public void SFXPhoneHangUp() => PlaySfx(3);

    /// <summary>
    /// Every press of a button asks for this, and many buttons ask for it again themselves: one press is one click, and
    /// one line in the log.
    /// </summary>
    public void SFXLaptopClickButton()
    {
        if (_clickedInFrame == Engine.Frame)
            return;
        _clickedInFrame = Engine.Frame;
        Log.Info(Invariant($"volume sfx : {VOLUME_VALUE}"));
        PlaySfx(4);
    }

    public void SFXPostButton() => PlaySfx(5);

    public void SFXLaptopNofication() => PlaySfx(6);

    public void SFXMorningRooster() => PlaySfx(7);

    public void SFXAlarmGoodMoring() => PlaySfx(8);

    public void SFXUmmuBrushingTeeth() => PlaySfx(9);

    public void SFXGotoHomeAndWork() => PlaySfx(10);

    public void SFXUmmuSneze() => PlaySfx(11);

    public void SFXSwingBullaToys() => PlaySfx(12);

    public void SFXBullaSlap() => PlaySfx(13);

    public void SFXClockTick() => PlaySfx(14);

    public void SFXCVClick() => PlaySfx(15);

    public void SFXStampAcceptedRejectedAndGameOver() => PlaySfx(16);

    public void SFXTyping() => PlaySfx(17);

    public void SFXOpenToiletDoor() => PlaySfx(18);

    public void SFXToiletFlush() => PlaySfx(19);

    public void SFXWalkingUpstairs() => PlaySfx(20);

    public void SFXAmbienceNight() => PlaySfx(22);

    public void SFXWinning() => PlaySfx(25);

    public void SFXLosing() => PlaySfx(26);

    public void SFXTraktir() => PlaySfx(27);

    public void SFXMandi() => PlaySfx(28);

    public void SFXTaman() => PlaySfx(29);

    public void SFXUmmuBus() => PlaySfx(30);

    public void SFXPlop() => PlaySfx(31);

    public void SFXBoil() => PlaySfx(32);

    /// <summary>A footstep on this scene's floor, however many people ask for one.</summary>
    public void SFXWalkingOffice()
    {
        int? footstep = SceneIndex switch
        {
            SceneIds.Office or SceneIds.TutorialOffice => 21,
            SceneIds.CityMap or SceneIds.TutorialCityMap => 23,
            SceneIds.UmmuRoom or SceneIds.TutorialUmmuRoom or SceneIds.CeoRoom or SceneIds.TutorialCeoRoom => 24,
            _ => null,
        };
        if (footstep is null || Engine.Time < _nextFootstepAt)
            return;
        _nextFootstepAt = Engine.Time + FootstepSeconds;
        PlaySfx(footstep.Value);
    }
}
