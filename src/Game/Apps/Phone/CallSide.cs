namespace FirstMonth.Game.Apps;

/// <summary>One speaker of a call with an employee: her lines, how far she has got, and her speech box.</summary>
sealed class CallSide(Node box, Label text, IReadOnlyList<string> lines, Log log)
{
    string[] _pieces = [];
    int _piece;
    int _line;

    public Node Box => box;

    public void Begin()
    {
        log.Info(lines[_line].Contains('_') ? "Parsing" : "Not Parsing");
        _pieces = Paging.Split(lines[_line]);
        text.Text = _pieces[_piece = 0];
    }

    public bool TryNextPiece()
    {
        if (_piece >= _pieces.Length - 1)
            return false;
        text.Text = _pieces[++_piece];
        log.Info("CPEP" + _piece);
        return true;
    }

    /// <summary>Prepares the next line. After the last, that one stays ready to be said again.</summary>
    public bool TryNextLine()
    {
        if (_line >= lines.Count - 1)
        {
            text.Text = _pieces[_piece = 0];
            return false;
        }
        log.Info("Next Page");
        log.Info("CPE = " + ++_line);
        Begin();
        return true;
    }
}
