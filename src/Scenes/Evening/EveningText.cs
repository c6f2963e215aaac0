/*
 * Makes text keys for the evening screens, all in one table.
 */
namespace FirstMonth.Scenes;

static class EveningText
{
    public static TextKey Key(string key) => new("UmmuRoomTable", key);
}
