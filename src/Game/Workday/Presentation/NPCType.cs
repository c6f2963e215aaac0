namespace FirstMonth.Game.Workday;

/// <summary>The kind of creature that a model stands for.</summary>
public enum NPCType
{
    Alien,
    Zombie,
    Skeleton,
    Pocong,
    Human,
    Pelvar,
    Angel,
    Cthulhu,
    Dragon,
    Ghost,
    Quorl,
    Tamsk,
    Robot,
    Devil,
}
