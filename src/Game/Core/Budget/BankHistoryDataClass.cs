namespace FirstMonth.Game.Core;

/// <summary>One line of the bank history. The fields, in this order, are keys of the save file.</summary>
public sealed class BankHistoryDataClass
{
    public string date = "";
    public string source = "";
    public int amount;
    public string status = "";

    public void SetData(string newdate, string newsource, int newamount, string newstatus) =>
        (date, source, amount, status) = (newdate, newsource, newamount, newstatus);
}
