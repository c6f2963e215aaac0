/*
 * Builds the phone's contact list in one pass when ContactManager starts. Fixed contacts and hired
 * employees get a picture and a call button, while the remaining applicants get a made-up number
 * and no button. Tapping a button hands over to ContactManager or NotifikasiManager, so
 * _contactManager must be set before then.
 */
namespace FirstMonth.Game.Apps;

/// <summary>The contact list: home, everyone Ummu ever hired, and a bare number for each applicant she has not.</summary>
public sealed class PokedexManeger : Component
{
    const int NumberLength = 11;

    public required Widget ListTranform;
    public required Func<ContactRow> _rowPrefab;
    public required IReadOnlyList<TeleponDataContainer> _teleponDataContainer;
    public required NotifikasiManager _notifikasiManager;
    public ContactManager _contactManager = null!;

    public void Initialized()
    {
        // Clearing first lets the list be built again without doubling its rows.
        ListTranform.DestroyChildren();
        foreach (var (i, contact) in _teleponDataContainer.Index())
        {
            // Outside Ummu's room the position is passed on and used as an index into
            // ContactManager's own contact list, so both lists must be in the same order.
            Action call =
                SceneIndex == SceneIds.UmmuRoom
                    ? _notifikasiManager.OnStartUmmuMomCall
                    : () => _contactManager.OnClickOpenCall(i);
            AddCallable(contact.Data.TeleponName, contact.Data.ImageObject, call);
            Log.Info("EmployeeDataContainerTelepon");
        }

        var dex = this.GameState.SavedIdEmployeeDex;
        // The position is what CallPokedex expects, as it reads the same saved list.
        foreach (var (i, profile) in dex.Index())
            AddCallable(profile.Data.employeeName, profile.Data.ImagePP, () => _contactManager.CallPokedex(i));

        // Compared by employeeID, because the two lists need not share an order.
        foreach (var applicant in Require<Constants>().EmployeeDataContainer)
            if (!dex.Exists(known => known.Data.employeeID == applicant.Data.employeeID))
                AddRow(UnknownNumber()).Call.Hide();
    }

    void AddCallable(string name, Sprite picture, Action call)
    {
        var row = AddRow(name);
        row.Picture.Sprite = picture;
        row.Call.OnClick.AddListener(call);
    }

    ContactRow AddRow(string name)
    {
        var row = _rowPrefab();
        row.Name.Text = name;
        ListTranform.Add(row.Root);
        return row;
    }

    /// <summary>
    /// The digits are drawn anew on each build, so a number does not identify an applicant.
    /// </summary>
    string UnknownNumber() =>
        "+62" + string.Concat(Enumerable.Range(0, NumberLength).Select(_ => Engine.Decor.Range(0, 10)));
}
