/*
 * HistoryGenerator fills the labels of each row, then adds Root.
 */
namespace FirstMonth.Game.Core;

public sealed record HistoryRow(Widget Root, Label Number, Label Date, Label Source, Label Amount, Label Status);
