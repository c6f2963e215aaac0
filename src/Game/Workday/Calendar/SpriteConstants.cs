namespace FirstMonth.Game.Workday;

public sealed class SpriteConstants : Singleton<SpriteConstants>
{
    /// <summary>Ummu's face for each mood, the lowest first.</summary>
    public List<Sprite> _ummuMoodList = [];

    public Sprite GetMoodSpriteByIndex(int index) => _ummuMoodList[index];
}
