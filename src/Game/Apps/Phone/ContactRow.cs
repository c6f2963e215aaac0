/*
 * Groups the widgets of one contact row, which PokedexManeger fills in.
 */
namespace FirstMonth.Game.Apps;

public sealed record ContactRow(Widget Root, Image Picture, Label Name, Button Call);
