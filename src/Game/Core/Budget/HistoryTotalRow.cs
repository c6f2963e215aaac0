/*
 * Closes the history list; HistoryGenerator writes the sum into Total.
 */
namespace FirstMonth.Game.Core;

public sealed record HistoryTotalRow(Widget Root, Label Total);
