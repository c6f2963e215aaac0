namespace FirstMonth.Game.Workday;

/// <summary>The building that Ummu last came out of, which tells a journey home from a journey to work.</summary>
public sealed class CityPersistentData : Singleton<CityPersistentData>
{
    public Building OriginBuilding { get; set; }

    public void SetOriginBuilding(Building building) => OriginBuilding = building;
}
