/*
 * Repeats a shake of its node with the strengths set on it; RestorableMotion notes the resting
 * position before Begin, and RestorePos ends the shake.
 */
namespace FirstMonth.Game.Shell;

public sealed class Animation_CameraShake : RestorableMotion
{
    public required float _duration;
    public required Vector3 _shakeStrength;
    public required int _vibrato;
    public required int _randomness;
    public ShakeMode _shakeMode;

    protected override void Begin() => Node.Shake(_duration, _shakeStrength, _vibrato, _randomness, _shakeMode).Yoyo();
}
